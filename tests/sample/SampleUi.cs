/*
 * Builds the canvas of the sample application and reports through the log what its controls do.
 * Build places boxes by their offset and size and gives the buttons their actions. Sounds go
 * through Play, which starts a routine that logs their end, while Echo watches the text field for
 * changes.
 */
namespace Tessella.Tests;

/// <summary>Outlined text, a veil, a text field and a row of buttons.</summary>
static class SampleUi
{
    public static SceneObject Build()
    {
        // Captured by the first button's action, so the count lasts as long as the canvas.
        var clicks = 0;
        // Both play the same clip and report its end alike; only the first can be heard.
        var (loud, muted) = (new AudioSource(), new AudioSource { Muted = true });
        var chime = AudioClip.Load("sounds/complete-1.ogg");
        return new SceneObject("Canvas", UiRect.Stretched()).With(new Canvas(), new Raycaster(), new InputModule(), loud, muted).Holding(
            Box(0, 700, 1000, 400).With(new Label("Hi 8!") { Size = 360, Outline = new(Color.Black, 0.08f) }),
            Box(-400, 0, 200, 200).With(new Image { Color = Color.White.WithAlpha(0.5f) }),
            Button(0, -500, 800, () => Log.Info($"click {++clicks}")),
            Button(-360, -800, 300, () => Play(loud, chime)),
            Button(0, -800, 300, () => Play(muted, chime)),
            Field(360, -800));
    }

    static SceneObject Box(float x, float y, float width, float height) =>
        new("Box", new UiRect { AnchoredPosition = new(x, y), Size = new(width, height) });

    static SceneObject Button(float x, float y, float width, Action onClick) => Box(x, y, width, 200)
        .With(new Image(Sprite.Rounded(60)) { Color = new Color(1, 0.5f, 0), TakesInput = true }, new Button { OnClick = onClick });

    static SceneObject Field(float x, float y)
    {
        // The field writes into this label and Echo reads it from the field, so the label has to
        // be set before Echo first updates.
        var label = new Label { Color = Color.Black };
        var field = new TextField { Label = label };
        return Box(x, y, 300, 200).With(new Image { TakesInput = true }, field, new Echo(field)).Holding(Box(0, 0, 0, 0).With(label));
    }

    static void Play(AudioSource source, AudioClip clip)
    {
        source.PlayOnce(clip);
        source.Run(ReportEnd(source));
    }

    static IEnumerator<Wait> ReportEnd(AudioSource source)
    {
        // Looks once a frame, so "played" is logged in the first frame that finds the source
        // quiet.
        while (source.IsPlaying)
            yield return Wait.NextFrame;
        Log.Info("played");
    }

    sealed class Echo(TextField field) : Component
    {
        /// <summary>
        /// Starts empty, so an untouched field logs nothing.
        /// </summary>
        string _shown = "";

        protected override void OnUpdate()
        {
            // The assignment inside the message also remembers the text, so each change is logged
            // once.
            if (field.Label.Text != _shown)
                Log.Info($"field {_shown = field.Label.Text}");
        }
    }
}
