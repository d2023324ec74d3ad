using SkiaSharp;

namespace Tessella.Engine;

/// <summary>The application's font as an atlas of distance fields, which is sharp at any size and outlines for free.</summary>
sealed class Font
{
    /// <summary>How far outside a glyph, in ems, its field reaches; the widest outline is a little less.</summary>
    public const float Reach = 0.2f;

    const int Em = 60;
    const int AtlasWidth = 1024;
    const int AtlasHeight = 640;

    static readonly string Characters = string.Concat(Enumerable.Range(' ', 95).Select(code => (char)code)) + "’…×·";
    static readonly Lazy<Task<Font?>> Loading = new(() => Task.Run(Load));

    readonly Dictionary<char, Glyph> _glyphs = [];

    Font(string path)
    {
        using var data = SKData.CreateCopy(Content.Read(path, File.ReadAllBytes));
        using var typeface = SKTypeface.FromData(data) ?? throw new ContentException(path, "It is not a font.");
        using var font = new SKFont(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

        var outlines = Characters.Select(character => new GlyphOutline(font, character, Reach * Em)).ToList();
        var placed = Shelve(outlines);
        var atlas = new Bitmap(AtlasWidth, AtlasHeight);
        Parallel.ForEach(placed, glyph => glyph.Outline.PaintField(atlas, glyph.X, glyph.Y));

        foreach (var (outline, x, y) in placed)
        {
            var uv = new Rect(new Vector2(x, y), outline.Area.Size).Over(new Vector2(AtlasWidth, AtlasHeight));
            _glyphs[outline.Character] = new Glyph(outline.Area.Over(new Vector2(Em)), uv, outline.Advance / Em);
        }

        Atlas = new Texture(atlas) { Name = path };
        CapHeight = font.Metrics.CapHeight / Em;
    }

    /// <summary>None if the font could not be loaded, which is logged once.</summary>
    public static Font? Current => Loading.Value.Result;

    public Texture Atlas { get; }
    public float CapHeight { get; }

    public Glyph this[char character] => _glyphs.TryGetValue(character, out var glyph) ? glyph : _glyphs['?'];

    public static void Prepare() => _ = Loading.Value;

    static Font? Load()
    {
        Font? font = null;
        Log.Guard(() => font = new Font(App.Definition.Font));
        return font;
    }

    /// <summary>Lines the glyphs up in rows, the tallest first.</summary>
    static List<(GlyphOutline Outline, int X, int Y)> Shelve(List<GlyphOutline> outlines)
    {
        List<(GlyphOutline, int, int)> placed = [];
        int x = 0, y = 0, rowHeight = 0;
        foreach (var outline in outlines.OrderByDescending(outline => outline.Area.Height))
        {
            if (x + outline.Area.Width > AtlasWidth)
                (x, y, rowHeight) = (0, y + rowHeight, 0);
            placed.Add((outline, x, y));
            x += (int)outline.Area.Width;
            rowHeight = Math.Max(rowHeight, (int)outline.Area.Height);
        }

        return placed;
    }
}
