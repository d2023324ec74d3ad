/*
 * Builds walls and floors from small matrices and checks what ends up in the scene. Two tests run
 * a whole game through `RunningGame`; the others put a zone of their own under a spawned root, so
 * that `FindBelow` sees that zone's objects and not the level's. In the matrices -1 stands for a
 * cell outside the board. Fades run on the host's clock, so alpha is read after the host has been
 * stepped. `NewZone` builds the alternative kinds for the theory that runs them all through the
 * same life cycle.
 */
using static Tessella.Tests.LevelFile;

namespace Tessella.Tests;

public class ZoneTests
{
    /// <summary>Two floors and a closed cell in a row, walled all round.</summary>
    static int[,] Lane => new[,] { { -1, -1, -1, -1, -1 }, { -1, 2, 0, 1, -1 }, { -1, -1, -1, -1, -1 } };

    /// <summary>
    /// The closed cell lies at row 2, column 4 of the grid. While it is closed its own wall carries
    /// the rim; once it is open the rim has moved to its neighbour at row 1. Comparing the two sets
    /// of floors shows that the update neither creates nor destroys a floor.
    /// </summary>
    [Fact]
    public void The_rim_runs_past_a_closed_cell_until_it_opens() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, tutorialDone: true);
        game.Launch(Text(3, 3, 9, Pockets("Upper 1 1 closed")));
        var floors = Scenes.FindAll<PuzzleFloor>().ToHashSet();
        Assert.Equal((true, false), (HasRim(2, 4), HasRim(1, 4)));

        game.Grid[2, 4]!.SetBlockIsEmpty();
        game.Grid[2, 4]!.UpdateGrid();

        Assert.Equal((false, true), (HasRim(2, 4), HasRim(1, 4)));
        Assert.Equal(floors, Scenes.FindAll<PuzzleFloor>().ToHashSet());

        static bool HasRim(int row, int column) =>
            Scenes.FindAll<PuzzleWall>().Any(wall => wall.IsInit && (wall.BaseGridY, wall.BaseGridX) == (row, column));
    });

    // The walls share one material, which outlives the level that painted it.
    [Fact]
    public void Each_level_paints_its_walls_in_the_rim_colour_of_its_theme() => Fresh.Host(host =>
    {
        // Level 4 is chosen because the level after it has a different theme. Starting in the
        // middle of a theme would make the last assertion fail, as both colours would be equal.
        var game = RunningGame.Start(host, level: 4, tutorialDone: true, rateUsDone: true);
        var first = WallColour();
        Assert.Equal(Themes().CurrentConfig.BordersColor, first);

        new TestPlayer(game).Play();

        Assert.Equal(Themes().CurrentConfig.BordersColor, WallColour());
        Assert.NotEqual(first, WallColour());

        static BackgroundCollection Themes() => Preloader.GameCollections.BackgroundCollection;

        // `Single` after `Distinct` also asserts that the walls agree on one colour; a wall left
        // with an older paint would make two.
        static Color WallColour() => Assert.Single(Scenes.FindAll<PuzzleWall>()
            .Select(wall => wall.blockBorder.SharedMaterial!.ColorOf(ShaderGlobal.ColorMain)).Distinct());
    });

    [Fact]
    public void A_board_with_no_cell_outside_it_gets_no_walls_and_no_rim() => Fresh.Host(host =>
    {
        RunningGame.Start(host, level: 1);
        var root = new SceneObject("Zone").Spawn();
        var zone = root.Add(new ZoneAreaWithoutBorders
        {
            content = root.Transform,
            materialWall = new Material(Shaders.Unlit),
            materialFloor = new Material(Shaders.Unlit),
        });

        // The matrix holds no -1, so there is nothing to wall. The cast to a nullable cell lets
        // `IsType` fail on a gap in the result as well as on a wrong type.
        zone.InitArea(new[,] { { 2, 0 }, { 3, 4 } }, Of(2, 2, 3), out var cells);

        Assert.Empty(root.FindBelow<PuzzleWall>());
        Assert.All(cells.Cast<PuzzleCellMatrix?>(), cell => Assert.IsType<PuzzleFloor>(cell));
    });

    /// <summary>
    /// `Lane` has twelve cells of -1: five above, five below and one at each end. Eight of them
    /// share a side with a lane cell and the other four are corners, which is how 8 and 12 framed
    /// walls differ. A change to `Lane` changes these numbers.
    /// </summary>
    [Theory]
    [InlineData(nameof(ZoneArea), 12, 8)]
    [InlineData(nameof(ZoneAreaUnder), 12, 0)]
    [InlineData(nameof(ZoneAreaPrepared), 0, 0)]
    [InlineData(nameof(ZoneAreaWithoutBordersSmooth), 12, 12)]
    public void An_alternative_zone_builds_fades_and_builds_again_but_serves_no_level(string kind, int walls, int framed) =>
        Fresh.Host(host =>
        {
            RunningGame.Start(host, tutorialDone: true);
            var (root, level) = (new SceneObject("Zone").Spawn(), Of(2, 1, 1));
            var zone = root.Add(NewZone(kind, root.Transform));

            // The second round shows that `Reset` clears the zone: walls or floors left over from
            // the first would raise the counts and repeat the numbers.
            for (var round = 0; round < 2; round++)
            {
                zone.Generate();
                zone.InitArea(Lane, level);
                host.Step(60);

                Assert.Equal(["1", "2", "3"], root.FindBelow<PuzzleFloor>().Select(floor => floor.textNumber.Text));
                Assert.Equal(walls, root.FindBelow<PuzzleWall>().Count());
                Assert.Equal(framed, root.FindBelow<PuzzleWall>().Count(wall => wall.IsInit));
                // A renderer without a material passes. What fails is one that still holds a
                // material already destroyed, which is what a careless second build would leave.
                Assert.All(root.FindBelow<MeshRenderer>(), mesh => Assert.False(mesh.SharedMaterial is { Exists: false }));
                Assert.Equal(1, FloorAlpha());

                zone.DisableEnvironmentZone();
                host.Step(60);
                Assert.Equal(0, FloorAlpha());
                zone.Reset();
            }

            // These zones take the two-argument `InitArea`. The overloads that hand back cells
            // throw, so such a zone cannot take the place of a level's own.
            Assert.Throws<NotImplementedException>(() => zone.InitArea(Lane, level, out _));
            Assert.Throws<NotImplementedException>(() => zone.UpdateGridEnvironment(Lane, out _));

            float FloorAlpha() => root.FindBelow<PuzzleFloor>().First().Object.Get<MeshRenderer>().SharedMaterial!.Color.A;
        });

    // A zone of its own beside the level's, with fade times apart, hears the same solve.
    [Theory]
    [InlineData("{}", 0.5f)]
    [InlineData("""{ "WithoutImage": 1 }""", 1)]
    public void The_zone_fades_out_at_the_solve_in_the_time_for_its_look(string publisher, float seconds) => Fresh.Host(host =>
    {
        // The publisher settings choose the look, and the look chooses which of the zone's two
        // times applies: 0.5 seconds by default, 1 second without an image.
        var game = RunningGame.Start(host, level: 1, publisher: publisher);
        var root = new SceneObject("Zone").Spawn();
        var (walls, floors) = (new Material(Shaders.Unlit), new Material(Shaders.Unlit));
        var zone = root.Add(new ZoneAreaWithoutBorders
        {
            content = root.Transform,
            materialWall = walls,
            materialFloor = floors,
            timeHideEnvironmentDefault = 0.5f,
            timeHideEnvironmentForModeWithoutImage = 1,
        });
        zone.InitArea(Lane, Of(2, 1, 1), out _);
        var floor = root.FindBelow<PuzzleFloor>().First();
        // The tile's material is read from the renderer, so the test follows what is drawn and not
        // just the material handed to the zone.
        var tile = floor.Object.Get<MeshRenderer>().SharedMaterial!;
        // NaN means not solved yet. The handler must be attached before `Solve`, or the event
        // could pass unheard and the wait would have nothing to end it.
        var solvedAt = float.NaN;
        PuzzleController.OnPuzzleComplete += () => solvedAt = Time.Now;

        new TestPlayer(game).Solve();
        host.StepUntil(() => !float.IsNaN(solvedAt));
        // The two checks stand a tenth of a second either side of the end of the fade. For 0.5
        // seconds they fall at 0.4, where all three alphas must still be above zero, and at 0.6,
        // where they must be exactly zero.
        host.StepSeconds(seconds - 0.1);
        Assert.True(walls.Float(ShaderGlobal.Alfa) > 0 && tile.Float(ShaderGlobal.Alfa) > 0 && floor.textNumber.Color.A > 0);

        host.StepSeconds(0.2);
        Assert.Equal((0, 0, 0), (walls.Float(ShaderGlobal.Alfa), tile.Float(ShaderGlobal.Alfa), floor.textNumber.Color.A));
    });

    /// <summary>
    /// A kind that is not listed falls through to the smooth zone, so a new kind needs an arm of
    /// its own here. The mesh is spawned under the root for all kinds, though just the prepared
    /// zone is given it, and so the test's check of renderers covers it too.
    /// </summary>
    static AlternativeZone NewZone(string kind, Transform root)
    {
        var (floor, wall) = (new Material(Shaders.Unlit), new Material(Shaders.Unlit));
        var mesh = new SceneObject("Board").With(new MeshRenderer(null, wall)).Spawn(root);
        return kind switch
        {
            nameof(ZoneArea) => new ZoneArea { content = root, materialFloor = floor, materialWall = wall },
            nameof(ZoneAreaUnder) => new ZoneAreaUnder { content = root, materialFloor = floor },
            nameof(ZoneAreaPrepared) => new ZoneAreaPrepared { content = root, _materialFloor = floor, _grid = mesh },
            _ => new ZoneAreaWithoutBordersSmooth { content = root, materialFloor = floor, materialWall = wall },
        };
    }
}
