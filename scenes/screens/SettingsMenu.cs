/*
 * Builds the gear button and the drawer of support, vibration, music and sound buttons that opens
 * below it. Build gives the Menu component the buttons, their resting slots and the clips from
 * Unfolding, then connects the gear and debug presses to it. Unfolding keeps the current openness
 * in variables shared by both clips, and its Pose function alone applies that value to the tray,
 * the gear and the drawer's opacity.
 */
using UI.Panels.MainUIAdditional;
using Menu = UI.MainUI.SettingsButton;
using Toggle = Korvane.Core.Ui.SettingsButton;

namespace Tessella.Recipes;

/// <summary>The gear, and the tray of buttons that unfolds from under it.</summary>
static class SettingsMenu
{
    /// <summary>
    /// The distance from one button to the next. The slots, the open tray's height and the debug
    /// button's offset all depend on it.
    /// </summary>
    const float Pitch = 148;
    const float Padding = 20;
    const float ClosedHeight = Ui.ButtonSize + 2 * Padding + 12;
    const float OpenTime = 0.5f;
    const float CloseTime = 0.4f;
    const float OpenGearAngle = -90;

    /// <summary>
    /// Four buttons lie below the gear, and a development build adds the debug button as a fifth,
    /// so the tray grows by 592 or 740.
    /// </summary>
    static float OpenHeight => ClosedHeight + Pitch * (App.IsDevelopmentBuild ? 5 : 4);

    /// <param name="tray">What the open menu lays over the board.</param>
    public static SceneObject Build(out SceneObject tray)
    {
        var drawer = Ui.Group("Drawer",
            Tray().As(out tray),
            SupportEntry(out var debug).As(out Button support),
            ToggleEntry("Vibration", "vibration", Settings.Vibration).As(out Toggle vibration),
            ToggleEntry("Music", "music", Settings.Music).As(out Toggle music),
            ToggleEntry("Sound", "sound", Settings.Sound).As(out Toggle sound));
        // Kept in a variable because its Image is turned by the clips and its OnClick is set once
        // the menu exists.
        var gear = new ButtonController();
        var root = Ui.Box("Settings menu", Ui.ButtonSize, Ui.ButtonSize, drawer, Ui.IconButton("Settings", "gear", gear));

        var menu = root.Add(new Menu
        {
            _animationComponent = root.Animate(Unfolding(drawer, tray.Rect, gear.Image!.Rect)),
            _soundButton = sound,
            _musicButton = music,
            _vibroButton = vibration,
            _supportButton = support,
            _openedPositionSound = Slot(1),
            _openedPositionMusic = Slot(2),
            _openedPositionVibration = Slot(3),
            _openedSupportButton = Slot(4),
            _disabledPosition = Slot(0),
            _animationOpenTime = OpenTime,
            _animationHideTime = CloseTime,
        });
        (gear.OnClick, debug.OnClick) = (menu.ShowSettings, menu.OpenDebug);
        return root;
    }

    /// <summary>
    /// Slot 0 is the gear's own place, where closed buttons gather; slot 3 is 444 below it.
    /// </summary>
    static Vector2 Slot(int number) => new(0, -Pitch * number);

    /// <summary>
    /// The pivot is at the top, so a greater height extends the tray downwards while its upper edge
    /// stays Padding above the gear.
    /// </summary>
    static SceneObject Tray() => Ui.Rounded("Tray", Palette.Ink, 56)
        .Sized(Ui.ButtonSize + 2 * Padding, ClosedHeight).Pivoted(Anchor.Top).At(Anchor.Top, y: Padding).TakingInput();

    static SceneObject ToggleEntry(string name, string art, bool isOn)
    {
        // The art name yields both pictures, as "music" gives "music-on" and "music-off"; isOn
        // picks the one shown at first.
        var (on, off) = ($"{art}-on", $"{art}-off");
        return Ui.IconButton(name, isOn ? on : off, new Toggle { m_onStateSprite = Ui.Art(on), m_offStateSprite = Ui.Art(off) });
    }

    // The debug button hangs from the support button, and so unfolds with it.
    static SceneObject SupportEntry(out ButtonController debug)
    {
        // One pitch below the support button, which opens to slot 4, so this lands at slot 5, the
        // extra space OpenHeight allows for.
        var debugEntry = Ui.IconButton("Debug", "debug", debug = new ButtonController(), ButtonStyle.Red).Moved(y: -Pitch);
        // The button is built either way and merely left inactive, so Build can set its OnClick
        // without a null check.
        debugEntry.Active = App.IsDevelopmentBuild;
        var support = new SupportButton();
        return Ui.IconButton("Support", "support", support.OpenSupportScreen, ButtonStyle.Gold).With(support).Holding(debugEntry);
    }

    /// <summary>Poses the menu as the player left it, and makes clips that open and close it from any pose.</summary>
    static Clip[] Unfolding(SceneObject drawer, UiRect tray, UiRect gear)
    {
        drawer.Fading(out var group);
        // The first is the pose now shown, the second the pose from which the running clip
        // started.
        var (openness, from) = (0f, 0f);
        Pose(Menu.isOpened ? 1 : 0);
        return [Towards("Open", 1, OpenTime), Towards("Close", 0, OpenTime)];

        // At progress 0 the clip records the current openness as its start, then keeps it. If
        // closing begins at 0.6, half progress gives 0.3, so interrupting an opening causes no
        // jump. This relies on each play beginning with progress 0.
        Clip Towards(string name, float target, float time) => new Clip(name).Drive(
            progress => Pose(float.Lerp(from = progress == 0 ? openness : from, target, progress)), (0, 0), (time, 1, Ease.OutQuad));

        // Opacity is full from a quarter open: 0.1 gives 0.4, and 0.25 gives 1. At exactly 0 the
        // drawer stops blocking the pointer, so presses pass through the closed menu.
        void Pose(float value)
        {
            openness = value;
            tray.Size = tray.Size with { Y = float.Lerp(ClosedHeight, OpenHeight, value) };
            gear.LocalAngles = new Vector3(0, 0, OpenGearAngle * value);
            (group.Alpha, group.BlocksPointer) = (MathF.Min(value * 4, 1), value > 0);
        }
    }
}
