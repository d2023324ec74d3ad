using System.Text.Json;
using Tessella.Recipes;
using Mode = Game.Level.PuzzleController.TypeModeTouchController;

namespace Tessella.Tests;

/// <summary>The whole game, started headless inside <see cref="Fresh.Host"/>.</summary>
public sealed class RunningGame(HeadlessHost host)
{
    /// <summary>The panels that lie over the board between two levels.</summary>
    static readonly string[] Curtains = [GameScenes.LoadingScreen, GameScenes.EndLevel, GameScenes.VictoryScreen];

    public HeadlessHost Host => host;
    public PuzzleController Controller => PuzzleManager.Instance.Object.Get<PuzzleController>();
    public PuzzleGenerator Generator => PuzzleManager.Instance.Object.Get<PuzzleGenerator>();
    public PuzzleElementsInfo?[,] Grid => Controller.TutorialCells ?? throw new InvalidOperationException("No board is built.");

    /// <summary>A board is in view and at its full size. A hint or a dialog may still lie over it.</summary>
    public bool ShowsLevel =>
        IsOpen(GameScenes.MainUI) && !Curtains.Any(IsOpen)
        && Controller.TutorialCells is not null && Tweens.Of(Intro.content).Count == 0;

    static PuzzleGenerateAnimation Intro => PuzzleManager.Instance.Object.Get<PuzzleGenerateAnimation>();

    /// <summary>Starts the game and waits for its first board.</summary>
    /// <param name="level">Counted from 0. Without one, the game finds whatever progress the data folder holds.</param>
    /// <param name="publisher">The text of publisher.json.</param>
    public static RunningGame Start(
        HeadlessHost host,
        int? level = null,
        int seed = 1,
        Mode? mode = null,
        bool tutorialDone = false,
        bool rateUsDone = false,
        string? publisher = null)
    {
        if (level is not null || tutorialDone || rateUsDone)
            WriteRecord(host, "Player", new { _level = level ?? 0, _tutorial = tutorialDone, _rateUs = rateUsDone });
        if (mode is not null)
            WriteRecord(host, "Settings", new { _modeTouch = mode });
        if (publisher is not null)
            File.WriteAllText(Path.Combine(host.DataFolder, "publisher.json"), publisher);

        Chance.Source = new Random(seed);
        App.Start(host, TessellaApp.Definition);
        var game = new RunningGame(host);
        game.WaitForLevel();
        return game;
    }

    /// <summary>Puts the text of a level file in the place of the current level, and waits for its board.</summary>
    public void Launch(string level, bool scrambled = true)
    {
        var file = Path.Combine(host.DataFolder, "board.json");
        File.WriteAllText(file, level);
        var levels = Preloader.GameCollections.LevelsCollection;
        levels._puzzleLevels[Player.Level] = new AssetReference<PuzzleConfig>(file);
        levels.Reset();

        var before = PuzzleManager.Instance.GeneralMatrix;
        PuzzleManager.isOnTest = !scrambled;
        UIEvents.InvokeMenuOpened();
        UIEvents.InvokePlayButtonPressed();
        host.StepUntil(() => PuzzleManager.Instance.GeneralMatrix != before && ShowsLevel);
        PuzzleManager.isOnTest = false;
    }

    public void WaitForLevel() => host.StepUntil(() => ShowsLevel);

    /// <summary>Waits until the game has moved on from <paramref name="level"/> and shows the next board.</summary>
    public void WaitForLevelAfter(int level) => host.StepUntil(() => Player.Level != level && ShowsLevel);

    /// <summary>Waits until no block is sliding.</summary>
    public void WaitForRest() => host.StepUntil(() => Controller.TutorialCells?.Blocks().Any(block => block.IsManualMove) != true);

    /// <param name="panel">One of <see cref="GameScenes"/>.</param>
    public bool IsOpen(string panel) => Scenes.Find(panel) is not null;

    /// <summary>The live objects of that name that carry a component.</summary>
    public IEnumerable<SceneObject> FindAll(string name) =>
        Scenes.FindAll<Component>().Select(component => component.Object).Distinct().Where(found => found.Name == name);

    public SceneObject Find(string name) => Assert.Single(FindAll(name));

    /// <summary>Whether a finger could work a control of that name now.</summary>
    public bool CanTap(string name) => Reachable(name) is not null;

    /// <summary>The controls that a finger could work now.</summary>
    public IEnumerable<SceneObject> TappableControls() =>
        Scenes.FindAll<Control>().Select(control => control.Object).Distinct().Where(IsReachable);

    /// <summary>Taps the control of that name, as soon as a finger can reach it.</summary>
    public void Tap(string name)
    {
        host.StepUntil(() => CanTap(name), what: $"\"{name}\" can be tapped");
        host.Tap(Reachable(name)!);
    }

    /// <summary>Sits through the advertisement card that is showing.</summary>
    public void WatchAdvertisement()
    {
        Assert.NotEmpty(FindAll("Advertisement"));
        host.StepUntil(() => !FindAll("Advertisement").Any());
    }

    /// <summary>The pixel over a cell of the grid, or a number of cells from it towards a side.</summary>
    public Vector2 PixelOf((int Row, int Column) cell, TypeSide side = TypeSide.Center, float cells = 0)
    {
        var step = side.Step();
        var local = CentreOf(cell) + new Vector3(step.Column, 0, -step.Row) * cells;
        return Camera.Main!.WorldToScreen(Generator.content.ToWorldPoint(local)).WithoutZ();
    }

    /// <summary>A quick stroke from a cell of the grid, just long enough for the swipe mode.</summary>
    public void Swipe((int Row, int Column) cell, TypeSide side)
    {
        var (from, step) = (PixelOf(cell), side.Step());
        host.Swipe(from, from + new Vector2(step.Column, -step.Row) * Screen.Width * 0.12f);
    }

    /// <summary>Presses a cell of the grid, pulls that many cells towards a side, holds still, and lets go.</summary>
    public void Drag((int Row, int Column) cell, TypeSide side, float cells, int heldFrames = 1)
    {
        var to = PixelOf(cell, side, cells);
        host.Press(PixelOf(cell));
        host.Move(to);
        host.Step(heldFrames);
        host.Release(to);
    }

    /// <summary>Fails unless every block is in the one slot that agrees with its cell, and is drawn there.</summary>
    public void ShouldBeSound()
    {
        Assert.Equal(Grid.Blocks().ToHashSet(), Scenes.FindAll<PuzzleElementsInfo>().ToHashSet());
        foreach (var (row, column) in Grid.ReadingOrder())
        {
            if (Grid[row, column] is not { } block)
                continue;

            Assert.Equal((row, column), block.Cell);
            Assert.Equal(CentreOf(block.Cell), block.Transform.LocalPosition);
        }
    }

    static void WriteRecord(HeadlessHost host, string name, object record)
    {
        var folder = Directory.CreateDirectory(Path.Combine(host.DataFolder, "FileData")).FullName;
        File.WriteAllText(Path.Combine(folder, $"{name}.json"), JsonSerializer.Serialize(record));
    }

    static bool IsReachable(SceneObject target) =>
        target.Transform is UiRect rect
        && Control.At(Canvas.ToScreen(rect.ToWorldPoint(new Vector3(rect.Area.Centre, 0)).WithoutZ()))?.Object == target;

    Vector3 CentreOf((int Row, int Column) cell) => Grids.CentreOf(cell.Row, cell.Column, Grid.GetLength(1), Grid.GetLength(0));

    SceneObject? Reachable(string name) => FindAll(name).FirstOrDefault(IsReachable);
}
