namespace Tessella.Recipes;

public static partial class Ui
{
    public const float ButtonSize = 120;

    const float ButtonDepth = 12;

    public static SceneObject IconButton(string name, string art, Action onClick, ButtonStyle? style = null) =>
        IconButton(name, art, new ButtonController { OnClick = onClick }, style);

    /// <summary>A square button of any kind; its icon is the picture that the button may swap.</summary>
    public static SceneObject IconButton(string name, string art, Button button, ButtonStyle? style = null)
    {
        var colours = style ?? ButtonStyle.Plain;
        var icon = Icon(art, 84, colours.Ink);
        button.Image = icon.Get<Image>();
        return ThickButton(name, button, colours, ButtonSize, ButtonSize, icon);
    }

    /// <summary>A wide button with a text and, if <paramref name="art"/> names one, an icon before it.</summary>
    public static SceneObject TextButton(
        string name, string text, Action onClick, ButtonStyle? style = null, float width = 640, string? art = null)
    {
        var colours = style ?? ButtonStyle.Gold;
        var label = Text(text, 52, colours.Ink);
        SceneObject[] content = art is null ? [label] : [Icon(art, 72, colours.Ink).At(Anchor.Left, x: 40), label.Moved(x: 40)];
        return ThickButton(name, new ButtonController { OnClick = onClick }, colours, width, 128, content);
    }

    /// <summary>
    /// A slab whose face, with the content on it, sinks under a press. The face of a <see cref="ButtonController"/> darkens
    /// as well, through the button's state event.
    /// </summary>
    public static SceneObject ThickButton(
        string name, Button button, ButtonStyle style, float width, float height, params ReadOnlySpan<SceneObject> content)
    {
        const float radius = 40;
        var face = Rounded("Face", style.Face, radius).Holding(content);
        (button.Face, button.SinkDepth) = (face.Rect, ButtonDepth - 2);
        var slab = Box(name, width, height,
                Shadow(blur: 24, drop: ButtonDepth + 6, strength: 0.18f),
                Rounded("Side", style.Side, radius).Moved(y: -ButtonDepth).TakingInput(),
                face)
            .TakingInput()
            .With(button);
        if (button is ButtonController controller)
            controller.m_changeButtonState = slab.Tweening(ShadeWhenPressed(face.Get<Image>()));
        return slab;
    }
}
