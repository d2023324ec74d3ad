namespace Tessella.Engine;

/// <summary>Text, centred in the rectangle and wrapped at its width, if it has one.</summary>
public sealed class Label(string text = "") : Graphic
{
    static readonly Material Ink = Material.Transparent(Shaders.Text, testsDepth: false);

    readonly TextLayout _layout = new();

    public string Text { get; set; } = text;

    /// <summary>The font size, in canvas units.</summary>
    public float Size { get; set; } = 56;
    public Outline Outline { get; set; }

    /// <summary>Where the words are seen, outline included, in the label's own units, for keeping other things clear of them.</summary>
    public Rect Extent => _layout.Extent(Rect.Area, Text, Size, Outline);

    internal override void Draw(DrawList list, Color color) =>
        _layout.Draw(list, Ink, Rect.ToWorld, Rect.Area, Text, Size, color, Outline);
}
