/*
 * Checks that neither the moving glints nor the drawn marks on ice get in the way of a frozen
 * block's number. The first test plays a level with locked blocks and, through GlintsOver,
 * compares every live particle with the number's box on screen in each frame. The second draws the
 * ice picture and looks for contrast in its middle.
 */
using SkiaSharp;
using Svg.Skia;

namespace Tessella.Tests;

/// <summary>Whatever sparkles on ice must leave its number readable.</summary>
public class IceLookTests
{
    // The extent of a digit of the game's font with its outline, in ems, as it shows in the window.
    const float DigitHalfWidth = 0.31f;
    const float DigitHalfHeight = 0.38f;

    [Theory]
    [InlineData(null)]
    [InlineData("""{ "WithoutImage": 1 }""")]
    public void No_glint_ever_lies_over_a_frozen_number(string? publisher) => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 1, tutorialDone: true, rateUsDone: true, publisher: publisher);
        game.Launch(LevelFile.Text(5, 6, 29, LevelFile.Locks(1, 11, 23)));
        var frozen = game.Grid.Blocks().Where(block => block.TypePuzzleBlock == TypePuzzleBlock.LockedBlock).ToList();
        // A two-digit number makes the widest box, so the test insists on having one.
        Assert.Contains(frozen, block => block.lockedText.Text.Length == 2);

        var glints = 0;
        for (var frame = 0; frame < 8 * 60; frame++)
        {
            host.Step();
            foreach (var block in frozen)
                glints += GlintsOver(block.lockedText, block.lockedBlock.FindBelow<ParticleEmitter>());
        }

        // A glint is counted again in every frame it lives. The minimum keeps the test from
        // passing merely because hardly any appeared.
        Assert.True(glints > 100, $"Only {glints} glints were seen.");
    });

    [Fact]
    public void The_ice_keeps_its_cracks_and_streaks_out_of_the_middle()
    {
        using var svg = SKSvg.CreateFromFile(Path.Combine(AppContext.BaseDirectory, "content", "sprites", "ice.svg"));
        using var bitmap = new SKBitmap(256, 256);
        using (var canvas = new SKCanvas(bitmap))
            canvas.DrawPicture(svg.Picture);

        // Where two digits of the largest numbers lie, with a little room.
        var middle = bitmap.GetPixel(128, 128);
        // The area reaches 56 pixels above and below the centre and 84 to either side.
        for (var y = 72; y <= 184; y++)
        {
            for (var x = 44; x <= 212; x++)
            {
                var pixel = bitmap.GetPixel(x, y);
                // The channel that differs most decides, so a mark in a single colour is not
                // averaged away.
                var change = Math.Max(Math.Abs(pixel.Red - middle.Red), Math.Max(Math.Abs(pixel.Green - middle.Green), Math.Abs(pixel.Blue - middle.Blue)));
                Assert.True(change < 24, $"The ice is marked at ({x}, {y}) by {change}.");
            }
        }
    }

    /// <summary>Counts the live glints, and fails on one that reaches into the number's digits on screen.</summary>
    static int GlintsOver(WorldText number, IEnumerable<ParticleEmitter> emitters)
    {
        var camera = Camera.Main!;
        // The width grows with the digits: a number of two digits reaches 0.62 of its size to
        // either side of its centre.
        var (halfWidth, halfHeight) = (number.Size * DigitHalfWidth * number.Text.Length, number.Size * DigitHalfHeight);
        var corners = new[] { new Vector3(-halfWidth, -halfHeight, 0), new Vector3(halfWidth, halfHeight, 0) }
            .Select(corner => camera.WorldToScreen(number.Transform.ToWorldPoint(corner)).WithoutZ()).ToArray();
        // Projection may swap which corner has the smaller coordinate, and Clamp needs a true
        // lower and upper bound.
        var (low, high) = (Vector2.Min(corners[0], corners[1]), Vector2.Max(corners[0], corners[1]));
        var right = Vector3.Transform(Vector3.UnitX, camera.Transform.Rotation);

        var count = 0;
        foreach (var emitter in emitters)
        {
            foreach (var glint in emitter.Particles)
            {
                var centre = camera.WorldToScreen(glint.Position).WithoutZ();
                // The glint's radius in pixels, found by projecting a point half its size away
                // along the camera's right.
                var reach = Vector2.Distance(centre, camera.WorldToScreen(glint.Position + right * glint.StartSize / 2).WithoutZ());
                // Clamping gives the point of the box nearest to the glint. For a box from 0 to 10
                // and a centre at (13, 4) that is (10, 4), so a reach of up to 3 passes. A centre
                // inside the box is at distance 0.
                var nearest = Vector2.Clamp(centre, low, high);
                Assert.True(Vector2.Distance(centre, nearest) >= reach, $"A glint lies over the number {number.Text}: {centre} reach {reach} box {low} {high}.");
                count++;
            }
        }

        return count;
    }
}
