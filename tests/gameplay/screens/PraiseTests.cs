/*
 * Watches a whole victory frame by frame to see that the phrases stay on the canvas and clear of
 * everything else worth seeing. Each phrase and each obstacle becomes a Shape in canvas
 * coordinates, so parts of the board and of the interface can be compared directly. The obstacles
 * are gathered anew for each phrase in each frame, because the picture moves from the board to the
 * card meanwhile.
 */
using UI.MainUI;
using UI.VictoryScreenAdditional;

namespace Tessella.Tests;

public class PraiseTests
{
    [Theory]
    [InlineData(0, 720, 1280)]
    [InlineData(10, 563, 1000)]
    [InlineData(21, 506, 900)]
    [InlineData(26, 720, 1280)]
    [InlineData(27, 563, 1000)]
    [InlineData(29, 506, 900)]
    public void Praise_never_covers_the_picture_the_clip_or_the_level(int level, int width, int height) => Fresh.Host(host =>
    {
        host.Graphics.ScreenSize = new Vector2Int(width, height);
        var game = RunningGame.Start(host, level, tutorialDone: true, rateUsDone: true);
        // Runs after the start, once the game's collections are loaded, and before the victory
        // picks from them.
        WidestPraiseOnly();
        List<string> faults = [];
        HashSet<string> seen = [];

        new TestPlayer(game).Solve();
        host.StepUntil(() => game.IsOpen(GameScenes.VictoryScreen));
        var start = Time.Now;
        while (game.IsOpen(GameScenes.VictoryScreen))
        {
            host.Step();
            foreach (var phrase in Phrases())
            {
                seen.Add(phrase.Name);
                var when = $"{Time.Now - start:0.00} s";
                faults.AddRange(Others().Where(phrase.Meets).Select(other => $"{when}: \"{phrase.Name}\" covers the {other.Name}"));
                if (!phrase.Within(new Rect(Vector2.Zero, Canvas.Area)))
                    faults.Add($"{when}: \"{phrase.Name}\" is cut off");
            }
        }

        Assert.Empty(faults.Take(10));
        // Without this an empty list of faults could just mean that no phrase was ever shown.
        Assert.Equal(2, seen.Count);
    });

    /// <summary>The two longest phrases at the largest size, which are the hardest to fit.</summary>
    static void WidestPraiseOnly()
    {
        var praise = Preloader.GameCollections.Phrases;
        // Length is counted in characters. The list is completed here because the next line
        // removes entries from the one it was drawn from.
        var widest = praise._phrases.OrderByDescending(words => words.Length).Take(praise._phrasesCount).ToList();
        praise._phrases.RemoveAll(words => !widest.Contains(words));
        // Entries equal to the maximum are kept, so the maximum holds throughout the pass: 60, 90,
        // 70 leaves 90.
        praise._fontSizes.RemoveAll(size => size < praise._fontSizes.Max());
    }

    // One that has not sprung up yet is a point, and is not seen.
    static IEnumerable<Shape> Phrases() => Scenes.FindAll<PhrasesText>()
        .Where(phrase => phrase.Text.Color.A > 0.01f && phrase.Text.Transform.WorldScale.X * phrase.Text.Extent.Height > 1)
        .Select(phrase => Shape.Of(phrase.Text.Text, phrase.Text.Rect, phrase.Text.Extent));

    /// <summary>
    /// The photograph counts once the card is live, and until then the plane on the board does. In
    /// a frame with neither, no picture is yielded.
    /// </summary>
    static IEnumerable<Shape> Others()
    {
        var screen = Scenes.FindAll<VictoryScreenPanel>().Single();
        var card = screen._victoryTexture._underlay;
        if (card.Object.IsLive)
        {
            var paper = card.Object.Transform.Children.Single(child => child.Object.Name == "Paper").Object.Rect;
            yield return Shape.Of("photograph", paper, paper.Area);
        }
        else if (Scenes.FindAll<PuzzleCompleteAnimation>().Single()._finalTexture is { Object.IsLive: true } plane)
        {
            yield return PictureOnBoard(plane);
        }

        var clip = screen._clipAnimation._clipImage;
        if (clip.Object.IsLive && clip.Object.Get<CanvasGroup>().Alpha > 0)
            yield return Shape.Of("paper clip", clip, clip.Area);

        foreach (var label in Scenes.FindAll<LevelText>())
            yield return Shape.Of("level", label._text.Rect, label._text.Extent);
        foreach (var bar in Scenes.FindAll<Canvas>().SelectMany(canvas => canvas.Object.Tree()).Where(found => found is { IsLive: true, Name: "Bar" }))
            yield return Shape.Of("progress bar", bar.Rect, bar.Rect.Area);
    }

    static Shape PictureOnBoard(MeshRenderer plane)
    {
        // Finds the mesh's bounds in its own space, starting from the first vertex. The picture
        // lies in X and Z.
        var (low, high) = (plane.Mesh!.Vertices[0].Position, plane.Mesh.Vertices[0].Position);
        foreach (var vertex in plane.Mesh.Vertices)
            (low, high) = (Vector3.Min(low, vertex.Position), Vector3.Max(high, vertex.Position));

        // The corners run round the edge in order, as an outline needs, and are projected one by
        // one, since perspective may turn the rectangle into another quadrilateral.
        return new("picture on the board", [
            .. new[] { (low.X, low.Z), (high.X, low.Z), (high.X, high.Z), (low.X, high.Z) }
                .Select(corner => plane.Transform.ToWorldPoint(new Vector3(corner.Item1, high.Y, corner.Item2)))
                .Select(inWorld => Canvas.FromScreen(Camera.Main!.WorldToScreen(inWorld).WithoutZ())),
        ]);
    }
}
