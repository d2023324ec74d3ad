/*
 * Builds a debug dialog whose keys call DebugButtons and DebugPanel, and a board shield to go with
 * it. The controls come first, because both components need references to them; the keys reach the
 * components through captured variables that are filled afterwards. The helpers below lay out the
 * card as a stack of rows of equal width.
 */
using UI.GameUIAdditional;

namespace Tessella.Recipes;

/// <summary>The developer's controls, on a card that leaves the level label in view.</summary>
public static class DebugScene
{
    const float RowWidth = 760;
    const float Gap = 20;

    public static SceneObject[] Build()
    {
        // Both stay null while the card is built. The handlers capture the variables, not their
        // values, so the two must be assigned before anything is pressed.
        DebugPanel panel = null!;
        DebugButtons buttons = null!;
        // The rows end 1272 units below the card's top, which leaves 108 of its 1380. Another row
        // of keys takes 154, so it needs a taller card.
        var card = Ui.Dialog("Debug", 1380, () => panel.Close(), Rows(
            Row(Key("Previous", () => buttons.PreviousLevel()), Key("Next", () => buttons.NextLevel())),
            Row(LevelField().As(out TextField field), Key("Set level", () => buttons.SetLevel())),
            Row(Key("Finish", () => buttons.CompleteLevel()), Key("Backs", () => buttons.SwitchBackgroundState()).As(out var backs)),
            Caption("Control mode"),
            Row(Key("Swipe", () => buttons.SwitchControl(0)), Key("Glide", () => buttons.SwitchControl(1)), Key("Drag", () => buttons.SwitchControl(2))),
            Caption("Swipe sensitivity"),
            Sensitivity(out var slider, out var reading),
            Caption("Block type (restarts the game)"),
            Row(
                Key("Normal", () => buttons.SetGameState(BlockType.Normal)),
                Key("Smooth", () => buttons.SetGameState(BlockType.Smooth)),
                Key("Relaunch", () => buttons.Restart(), ButtonStyle.Red))));
        var history = Ui.TextButton("History", "Replay scramble", () => panel.ShowHistorySteps()).At(Anchor.Bottom, y: 30);
        // Starts transparent; the Show tweeners bring it to 1. The group sits on the content, not
        // on the root, so that the shield can find it there.
        var content = Ui.Group("Content", Ui.Veil(0.3f), Ui.Safe(card.Moved(y: -130), history)).Fading(out var screen, alpha: 0);
        var root = Ui.Layer("Debug panel", Order.Dialog, content);

        // Single relies on a key having exactly one label, and throws if Key ever gains a second.
        buttons = root.Add(new DebugButtons
        {
            _backgroundButtonText = backs.FindBelow<Label>().Single(),
            _inputField = field,
            sliderSensorSwipe = slider,
            sliderTextSensorSwipe = reading,
        });
        // Rounds to two places, so 0.7534 is passed on as 0.75.
        slider.ValueChanged += value => buttons.SensorTouchValueChanged(MathF.Round(value, 2));
        // Show springs the card up and fades the content in; Hide reverses this and lets the
        // pointer through as it leaves.
        panel = root.Add(new DebugPanel
        {
            m_showHide = root.Tweening(Ui.SpringUp(card, screen)),
            _historySteps = root.Add(new HistorySteps()),
            _historyButton = history,
        });
        // The shield is a second root beside the canvas, since it works in the world in front of
        // the camera. It watches the content's liveness and its group.
        return [root, BoardShield.Behind(content)];
    }

    /// <summary>Stacks sized rows downwards from under the heading.</summary>
    static SceneObject Rows(params SceneObject[] rows)
    {
        // Offsets are negative because up is positive. After a row of 120 at -130, the next starts
        // at -284. Rows must have a fixed size, since their height moves the next one down.
        var y = -130f;
        foreach (var row in rows)
        {
            row.At(Anchor.Top, y: y);
            y -= row.Rect.Size.Y + 34;
        }

        return Ui.Group("Rows", rows);
    }

    /// <summary>
    /// Keys and the level field are built with width 0, so they depend on this RowLayout for their
    /// width.
    /// </summary>
    static SceneObject Row(params SceneObject[] cells) => Ui.Box("Row", RowWidth, Ui.ButtonSize, cells).With(new RowLayout { Gap = Gap });

    static SceneObject Caption(string text) => Ui.Text(text, 40, Palette.SoftInk).Sized(RowWidth, 50);

    static SceneObject Key(string text, Action onClick, ButtonStyle? style = null) => Ui.ThickButton(
        text, new ButtonController { OnClick = onClick }, style ?? ButtonStyle.Blue, width: 0, Ui.ButtonSize, Ui.Text(text, 42, Color.White));

    /// <summary>
    /// The paper is inset by 6 and its radius is 6 smaller, so the edge shows as an even border,
    /// round the corners too.
    /// </summary>
    static SceneObject LevelField() => Ui.Box("Level field", 0, Ui.ButtonSize,
            Ui.Rounded("Edge", Palette.Mist, 40).TakingInput(),
            Ui.Rounded("Paper", Color.White, 34).Inset(6),
            Ui.Text("Level number", 42, Palette.Mist).As(out Label placeholder),
            Ui.Text("", 46).As(out Label typed))
        .With(new TextField { Label = typed, Placeholder = placeholder, MaxLength = 10 });

    static SceneObject Sensitivity(out Slider slider, out Label reading)
    {
        var track = Ui.Box("Sensitivity", 560, Ui.ButtonSize,
            Ui.Strip("Track", Anchor.Centre, 28,
                Ui.Rounded("Groove", Palette.Mist, 14),
                Ui.Rounded("Fill", Palette.Sky, 14).As(out var fill)),
            Ui.Disc("Handle", Palette.Teal, 72).As(out var handle));
        // Input is taken by the whole 120-high box, not just the 28-high track, which makes it
        // easier to grab. The starting value must match the "0.75" written below, because no
        // handler is attached yet to update that text.
        slider = track.TakingInput().Add(new Slider { Fill = fill.Rect, Handle = handle.Rect, Value = 0.75f });
        // The track covers 30 to 590 and the reading 630 to 760, so a wider track soon runs into
        // the number.
        return Ui.Box("Row", RowWidth, Ui.ButtonSize,
            track.At(Anchor.Left, x: 30),
            Ui.Text("0.75", 46).Sized(130, 60).At(Anchor.Right).As(out reading));
    }
}
