/*
 * Turns an SVG file into artwork. Load reads the text and takes the size from the root element's
 * width and height; Rasterise parses the kept text again on each call and draws the wanted part at
 * the wanted number of pixels. Unusable files fail in Load with a ContentException, while a
 * drawing that Parse rejects leaves the bitmap transparent.
 */
using System.Globalization;
using System.Xml;
using Svg.Skia;

namespace Tessella.Engine;

sealed class SvgArtwork : Artwork
{
    readonly string _path;
    readonly string _source;

    SvgArtwork(string path, string source, Vector2 size) : base(size) => (_path, _source) = (path, source);

    /// <summary>Reads and checks the file; the slow part, drawing it, waits until someone needs pixels.</summary>
    public static SvgArtwork Load(string path)
    {
        var source = Content.Read(path, File.ReadAllText);
        try
        {
            using var xml = XmlReader.Create(new StringReader(source));
            xml.MoveToContent();
            var size = new Vector2(Length(xml, path, "width"), Length(xml, path, "height"));
            // Reads through to the end of the root element, so broken XML inside it fails here and
            // not at the first drawing.
            xml.Skip();
            return new SvgArtwork(path, source, size);
        }
        catch (XmlException error)
        {
            throw new ContentException(path, error.Message);
        }
    }

    internal override Bitmap Rasterise(Rect part, int width, int height) => Bitmap.Paint(width, height, canvas =>
    {
        using var svg = new SKSvg();
        if (!Log.Guard(() => Parse(svg)))
            return;

        canvas.Scale(width / (Size.X * part.Width), height / (Size.Y * part.Height));
        // Parts are measured from the bottom but the canvas from the top, so the part's top edge
        // lies 1 - Max.Y down. For the lower half, Max.Y is 0.5 and the picture moves up by half
        // its height.
        canvas.Translate(-Size.X * part.X, -Size.Y * (1 - part.Max.Y));
        canvas.DrawPicture(svg.Picture);
    });

    /// <summary>
    /// A missing attribute, a unit as in "100px" or a percentage does not parse, and so is refused
    /// like a number out of range.
    /// </summary>
    static float Length(XmlReader xml, string path, string name) =>
        float.TryParse(xml.GetAttribute(name), CultureInfo.InvariantCulture, out var length) && length is > 0 and <= 4096
            ? length
            : throw new ContentException(path, name, "must be a plain number from 1 to 4096");

    void Parse(SKSvg svg)
    {
        try
        {
            _ = svg.FromSvg(_source) ?? throw new FormatException("It holds no drawing.");
        }
        catch (Exception error)
        {
            throw new ContentException(_path, error.Message);
        }
    }
}
