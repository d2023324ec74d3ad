using SkiaSharp;
using Svg.Skia;

namespace Tessella.Tests;

/// <summary>Plays the first level by eye. Its six cells are numbered from 0 in reading order, as are the five blocks.</summary>
sealed class FirstLevel(AppWindow window)
{
    const int Columns = 3;
    const int Cells = 6;
    const float Pitch = 285;

    static readonly SKBitmap Picture = Draw("content/pictures/ladybird.svg");

    /// <summary>A ring around a cell's middle, which keeps clear of the number and of the bevel.</summary>
    static readonly Vector2[] Spots =
        [.. Enumerable.Range(0, 40).Select(i => 95 * new Vector2(MathF.Cos(i * MathF.Tau / 40), MathF.Sin(i * MathF.Tau / 40)))];

    /// <summary>
    /// Slides the block that belongs on the empty cell home, if the board can be made out. The scramble is three moves
    /// of three different blocks, so that always undoes the last of them.
    /// </summary>
    public void TryMove()
    {
        if (Read() is not { } cellOf)
            return;
        var empty = Enumerable.Range(0, Cells).Except(cellOf).Single();
        if (empty < cellOf.Length)
            window.Swipe(Middle(cellOf[empty]), Middle(empty));
    }

    /// <summary>Whether the board can be made out: every block in view and at rest, ready to be played.</summary>
    public bool IsInView() => Read() is not null;

    /// <summary>The cell that each block is on; none unless all are in view and at rest.</summary>
    int[]? Read()
    {
        var screenshot = window.Look();
        var cellOf = Enumerable.Range(0, Cells - 1)
            .Select(block => Enumerable.Range(0, Cells).FirstOrDefault(cell => Shows(screenshot, cell, block), -1)).ToArray();
        return cellOf.Contains(-1) || cellOf.Distinct().Count() < cellOf.Length ? null : cellOf;
    }

    static Vector2 Middle(int cell) => Canvas.Area / 2 + new Vector2(cell % Columns - 1, 0.5f - cell / Columns) * Pitch;

    /// <summary>The tutorial's hand may hide some of the spots.</summary>
    static bool Shows(Screenshot screenshot, int cell, int block) => Spots.Length * 0.6f < Spots.Count(spot =>
    {
        var (seenAt, inPicture) = (Middle(cell) + spot, Middle(block) + spot - Canvas.Area / 2);
        var drawn = Picture.GetPixel(Picture.Width / 2 + (int)inPicture.X, Picture.Height / 2 - (int)inPicture.Y);
        var expected = new Color(drawn.Red / 255f, drawn.Green / 255f, drawn.Blue / 255f);
        return Screenshot.Difference(screenshot[seenAt.X, seenAt.Y], expected) < 0.05f;
    });

    static SKBitmap Draw(string path)
    {
        using var svg = SKSvg.CreateFromFile(Path.Combine(AppContext.BaseDirectory, path));
        var bitmap = new SKBitmap((int)Pitch * Columns, (int)Pitch * Cells / Columns);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(bitmap.Width / svg.Picture!.CullRect.Width);
        canvas.DrawPicture(svg.Picture);
        return bitmap;
    }
}
