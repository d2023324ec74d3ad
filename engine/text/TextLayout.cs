namespace Tessella.Engine;

/// <summary>Text broken into lines, each centred, and centred vertically; laid out again only when it changes.</summary>
sealed class TextLayout
{
    const float LineHeight = 1.25f;
    const float Contour = 0.5f;

    readonly List<(Rect Area, Rect Uv)> _quads = [];
    (string Text, float Width) _laidOut;

    public void Draw(
        DrawList list, Material material, in Matrix4x4 toWorld, Rect box,
        string text, float size, Color color, Outline outline)
    {
        if (color.A <= 0 || size <= 0 || text.Length == 0 || Font.Current is not { } font)
            return;

        LayOutFor(font, text, box.Width / size);

        var inEms = Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(new Vector3(box.Centre, 0)) * toWorld;
        list.Use(material, font.Atlas);

        // All outlines go first so that none covers a neighbour. Fading text has them hollowed out, or they would show through.
        if (outline.Width > 0)
        {
            var thresholds = new Vector3(Contour - outline.Width / (2 * Font.Reach), Contour, color.A < 1 ? 1 : 0);
            DrawPass(list, inEms, outline.Color.Faded(color.A), thresholds);
        }

        DrawPass(list, inEms, color, new Vector3(Contour, Contour, 0));
    }

    /// <summary>Where the words are seen, outline included, in the box's own units; a point at its centre when there are none.</summary>
    public Rect Extent(Rect box, string text, float size, Outline outline)
    {
        if (size <= 0 || text.Length == 0 || Font.Current is not { } font)
            return new Rect(box.Centre, Vector2.Zero);

        LayOutFor(font, text, box.Width / size);
        if (_quads.Count == 0)
            return new Rect(box.Centre, Vector2.Zero);

        // A glyph's quad reaches as far out as its field; what is drawn ends at the outline.
        var inset = new Vector2(Font.Reach - Math.Max(outline.Width, 0));
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var (area, _) in _quads)
            (low, high) = (Vector2.Min(low, area.Min), Vector2.Max(high, area.Max));
        return new Rect(box.Centre + (low + inset) * size, (high - low - 2 * inset) * size);
    }

    /// <summary>Lays the text out for the width, unless it already is.</summary>
    void LayOutFor(Font font, string text, float width)
    {
        if (_laidOut != (text, width))
            LayOut(font, _laidOut = (text, width));
    }

    static float WidthOf(Font font, string line) => line.Sum(character => font[character].Advance);

    /// <summary>Breaks between words; a box without width never breaks.</summary>
    static IEnumerable<string> Wrap(Font font, string paragraph, float width)
    {
        string? line = null;
        foreach (var word in paragraph.Split(' '))
        {
            if (line is not null && width > 0 && WidthOf(font, $"{line} {word}") > width)
            {
                yield return line;
                line = null;
            }

            line = line is null ? word : $"{line} {word}";
        }

        yield return line!;
    }

    void LayOut(Font font, (string Text, float Width) wanted)
    {
        _quads.Clear();
        var lines = wanted.Text.Split('\n').SelectMany(paragraph => Wrap(font, paragraph, wanted.Width)).ToList();
        var baseline = ((lines.Count - 1) * LineHeight - font.CapHeight) / 2;
        foreach (var line in lines)
        {
            var pen = new Vector2(-WidthOf(font, line) / 2, baseline);
            foreach (var character in line)
            {
                var glyph = font[character];
                if (character != ' ')
                    _quads.Add((new Rect(pen + glyph.Area.Min, glyph.Area.Size), glyph.Uv));
                pen.X += glyph.Advance;
            }

            baseline -= LineHeight;
        }
    }

    void DrawPass(DrawList list, in Matrix4x4 inEms, Color color, Vector3 thresholds)
    {
        foreach (var (area, uv) in _quads)
            list.Quad(inEms, area, uv, color, thresholds);
    }
}
