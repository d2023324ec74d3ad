namespace Tessella.Recipes;

public static partial class Ui
{
    /// <summary>Dims and blocks the controls beneath. The board needs a <see cref="BoardShield"/> too.</summary>
    public static SceneObject Veil(float strength = 0.6f) => Fill("Veil", Palette.Night.WithAlpha(strength)).TakingInput();

    /// <summary>A thick sheet of paper.</summary>
    public static SceneObject Card(string name, float width, float height, params ReadOnlySpan<SceneObject> children) =>
        Box(name, width, height,
                Shadow(blur: 60, drop: 36),
                Rounded("Side", Palette.Mist, 64).Moved(y: -18),
                Rounded("Paper", Palette.Paper, 64).TakingInput())
            .Holding(children);

    /// <summary>A card with a heading on its upper edge and a button called "Close" on its corner.</summary>
    public static SceneObject Dialog(string heading, float height, Action onClose, params ReadOnlySpan<SceneObject> children) =>
        Card("Dialog", 860, height,
                Heading(heading).At(Anchor.Top, y: 70),
                IconButton("Close", "close", onClose, ButtonStyle.Red).At(Anchor.TopRight, x: 36, y: 48))
            .Holding(children);

    public static SceneObject Heading(string text, float width = 520) => Box("Heading", width, 140,
        Rounded("Side", Palette.Teal, 56).Moved(y: -12),
        Rounded("Face", Palette.Sky, 56),
        Title(text, 76));

    /// <summary>The clip in which a card springs up while its whole screen fades in.</summary>
    public static Clip PopIn(SceneObject card, CanvasGroup screen) => new Clip(nameof(AnimType.Show))
        .Scale(card.Rect, (0, 0.8f), (0.3f, 1, Ease.OutBack))
        .Fade(screen, (0, 0), (0.2f, 1));

    public static Clip PopOut(SceneObject card, CanvasGroup screen) =>
        new Clip(nameof(AnimType.Hide)).Scale(card.Rect, (0, 1), (0.2f, 0.88f, Ease.InQuad)).Fade(screen, (0, 1), (0.2f, 0));
}
