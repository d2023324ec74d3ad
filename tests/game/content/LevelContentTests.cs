/*
 * Checks the level files that ship with the game, by scrambling and solving them and not by
 * reading them alone. For each file `ShouldBeWellMade` looks at the layout once, then
 * `ShouldPlayBack` scrambles the board from 200 seeds and undoes each scramble with the moves
 * `TestPlayer` finds. `Rescramble` sets the random source before it restarts the level, so a seed
 * named in a failure gives the same board again. The remaining tests cover the length of the first
 * level, a long run of play and the levels at which lessons appear.
 */
namespace Tessella.Tests;

public class LevelContentTests
{
    const int Seeds = 200;

    static string[] LevelFiles => Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "levels"));

    /// <summary>
    /// The files are split into groups of 15 that run in parallel, each with a host and a running
    /// game of its own. `Launch` must come before the layout check, which reads the current level's
    /// configuration and grid.
    /// </summary>
    [Fact]
    public void Every_level_scrambles_well_and_can_be_played_back_whatever_the_seed() => Parallel.ForEach(LevelFiles.Chunk(15), files =>
        Fresh.Host(host =>
        {
            var game = RunningGame.Start(host, level: 1, tutorialDone: true, rateUsDone: true);
            foreach (var file in files)
            {
                game.Launch(File.ReadAllText(file));
                ShouldBeWellMade(game, Path.GetFileName(file));
                for (var seed = 0; seed < Seeds; seed++)
                    ShouldPlayBack(game, seed, $"{Path.GetFileName(file)}, seed {seed}");
            }
        }));

    [Fact]
    public void The_first_level_takes_two_to_four_moves() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, tutorialDone: true);
        for (var seed = 0; seed < Seeds; seed++)
        {
            Rescramble(game, seed);
            Assert.InRange(new TestPlayer(game).WayBack().Count, 2, 4);
        }
    });

    [Fact]
    public void Seventy_five_levels_from_a_fresh_start_go_by_without_a_complaint() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host);
        new TestPlayer(game).Play(levels: 75);

        Assert.Equal(75, Player.Level);
        // The first order of groups is logged as well, so a single line would only show that
        // groups were dealt once. Two or more show that an order ran out and was replaced.
        Assert.True(Logged.Infos.Count(line => line.StartsWith("Generate new Random Group")) > 1, "The groups were never reshuffled.");
        // Nothing is stored at a fresh start, so complaints about missing keys are expected; any
        // other warning fails the test.
        Assert.All(Logged.Warnings, warning => Assert.Contains("No exist data with key", warning));
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Each_lesson_comes_on_the_first_level_that_needs_it(int collection) => Fresh.App(host =>
    {
        var levels = Content.Load<LevelsCollection>($"collections/levels-{collection}.json");
        var boards = levels._puzzleLevels.ConvertAll(level => Content.Load<PuzzleConfig>(level.Path).PuzzleAreaDifficulty);
        var hints = levels.HintsConfig;

        // `FindIndex` counts from zero and the hint levels from one, hence the + 1. If no board
        // has the feature, -1 + 1 gives 0, so the configured hint level must then be 0.
        Assert.Equal(hints.FullScreenStoneHintLevel, boards.FindIndex(board => board.baseAdditionalBlockSetting.Length > 0) + 1);
        Assert.Equal(hints.FullScreenIceHintLevel, boards.FindIndex(board => board.LockedBlockInfos.Length > 0) + 1);
        Assert.Equal(hints.FullScreenAdsHintLevel, boards.FindIndex(board => board.ModeEmptyBlockSettings.Any(pocket => pocket.IsAdsBlock)) + 1);
        Assert.Equal(hints.FullScreenAdsHintLevel, hints.AdsHintLevels[0]);
    });

    static void ShouldBeWellMade(RunningGame game, string level)
    {
        var config = Preloader.GameCollections.LevelsCollection.GetLevelUiData()!;
        var (area, picture) = (config.PuzzleAreaDifficulty, config.PuzzleSprite.Rect);
        var open = game.Grid.Blocks().Count(block => block.TypePuzzleBlock == TypePuzzleBlock.EmptyBlock);

        // A board of 4 by 4 has 16 cells and needs two open ones; one of 3 by 5 has 15 and needs
        // one.
        Assert.True(open >= (area.CountRow * area.CountColumn >= 16 ? 2 : 1), $"{level} has too few open cells.");
        // The width is divided by `CountRow` and the height by `CountColumn`, so `CountRow` is the
        // number of cells across. A picture of 300 by 400 fits counts of 3 and 4, as both
        // quotients are 100.
        Assert.True(MathF.Abs(picture.Width / area.CountRow - picture.Height / area.CountColumn) < 1, $"{level} stretches its picture.");
        foreach (var closed in game.Grid.Blocks().Where(block => block.TypePuzzleBlock == TypePuzzleBlock.EmptyAdsBlock))
        {
            // Blocks can jump a closed cell to reach an empty one behind it. With exactly one
            // neighbour the cell is a dead end, so no straight line can pass through it.
            var neighbours = Sides.Straight.Count(side => game.Grid.ValueAt(closed.Cell.Neighbour(side)) is not null);
            Assert.True(neighbours == 1, $"A line of play runs through the closed cell of {level}.");
        }
    }

    /// <summary>Drives the swipe rules directly: twelve thousand boards are too many to wait for every slide.</summary>
    static void ShouldPlayBack(RunningGame game, int seed, string board)
    {
        Rescramble(game, seed);
        var rules = game.Controller.modeSwipeController;
        var pieces = game.Grid.Blocks().Where(block => block.IsGrouping).DistinctBy(block => block.IdGroup).Count();
        Assert.True(game.Generator.GetProgressGame() <= 0.5f && !rules.IsComplete(), $"{board} is not scrambled.");
        Assert.True(pieces == Preloader.GameCollections.LevelsCollection.GetLevelUiData()!.PuzzleAreaDifficulty.TetrisBlockInfos.Length, $"{board} lacks a piece.");

        // `TakeWhile` asks before each move whether input is still taken. The picture may count as
        // solved before the list runs out, and the remaining moves must then not be played.
        foreach (var (cell, side) in new TestPlayer(game).WayBack().TakeWhile(_ => game.Controller.TakesInput))
        {
            // Blocks still sliding are put at their goal at once, which stands in for stepping the
            // host until they arrive.
            foreach (var block in game.Grid.Blocks().Where(block => block.IsManualMove))
                block.FinishTweens();
            // The start picks the block under the pixel and the second call moves it, so the two
            // must stay in this order.
            rules.SwipeStart(new Vector3(game.PixelOf(cell), 0));
            rules.TileTapControlMove(side);
        }

        Assert.True(rules.IsComplete(), $"The way back does not solve {board}.");
    }

    /// <summary>
    /// Opening the menu and pressing play makes a new scramble of the same level. The seed has to
    /// be set before that, and the opening animation is killed with its end state applied, so that
    /// one step is enough before the board is used.
    /// </summary>
    static void Rescramble(RunningGame game, int seed)
    {
        Chance.Source = new Random(seed);
        UIEvents.InvokeMenuOpened();
        UIEvents.InvokePlayButtonPressed();
        Tweens.Kill(PuzzleManager.Instance.Object.Get<PuzzleGenerateAnimation>().content, complete: true);
        game.Host.Step();
    }
}
