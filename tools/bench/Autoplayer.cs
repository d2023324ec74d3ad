using Silk.NET.OpenGL;
using Tessella.Desktop;
using Tessella.Recipes;

namespace Tessella.Bench;

using Move = ((int Row, int Column) Cell, Game.Board.TypeSide Side);

/// <summary>Starts the game and plays it by touches, knowing the way back through each scramble.</summary>
sealed class Autoplayer(IHost host, FrameClock clock)
{
    /// <summary>The level, counted from 1, with the largest board. A new theme follows it.</summary>
    public const int LargestLevel = 30;

    /// <summary>In screen widths; just enough to be recognised.</summary>
    public const float SwipeLength = 0.12f;

    static readonly string[] Curtains = [GameScenes.LoadingScreen, GameScenes.EndLevel, GameScenes.VictoryScreen];

    public IHost Host => host;
    public FrameClock Clock => clock;

    /// <summary>The most frames that a block has taken to move, counting the one that reads the swipe.</summary>
    public int SlowestResponse { get; private set; }

    static PuzzleController Controller => PuzzleManager.Instance.Object.Get<PuzzleController>();
    static PuzzleGenerator Generator => PuzzleManager.Instance.Object.Get<PuzzleGenerator>();
    static PuzzleElementsInfo?[,] Grid => Controller.TutorialCells!;

    static bool IsPlayable =>
        Scenes.Find(GameScenes.MainUI) is not null && Curtains.All(curtain => Scenes.Find(curtain) is null) && Controller.TakesInput;

    public static Autoplayer InWindow(string dataFolder)
    {
        var host = new DesktopHost(new Options { DataFolder = dataFolder }, TessellaApp.Definition);
        var gl = GL.GetApi(name => SDL.SDL3.SDL_GL_GetProcAddress(name));
        return Arrived(host, elapsed =>
        {
            host.RunFrame(elapsed);
            gl.Finish();
        });
    }

    public static Autoplayer Headless(string dataFolder)
    {
        var host = new HeadlessHost(dataFolder, Path.Combine(AppContext.BaseDirectory, "content"));
        App.Start(host, TessellaApp.Definition);
        return Arrived(host, App.RunFrame);
    }

    /// <summary>Makes the folder that of a player who has come as far as this level, counted from 1.</summary>
    public static string SavedAt(int level, string dataFolder)
    {
        Chance.Source = new Random(1);
        var records = Directory.CreateDirectory(Path.Combine(dataFolder, "FileData")).FullName;
        File.WriteAllText(Path.Combine(records, "Player.json"), $$"""{ "_level": {{level - 1}}, "_tutorial": true, "_rateUs": true }""");
        return dataFolder;
    }

    /// <summary>Stops as the solving move begins.</summary>
    public void Solve() => Solve(pause: 0);

    /// <param name="pause">The frames to wait, once the blocks have stopped, before each swipe.</param>
    public void Solve(int pause)
    {
        foreach (var move in WayBack(Generator).TakeWhile(_ => Controller.TakesInput))
        {
            clock.StepUntil(() => !Grid.Blocks().Any(block => block.IsManualMove));
            clock.Step(pause);
            Swipe(move);
        }
    }

    public void WaitForLevel(int level) => clock.StepUntil(() => Player.Level + 1 == level && IsPlayable);

    public void SkipTo(int level)
    {
        for (var next = Player.Level + 2; next <= level; next++)
        {
            UIEvents.InvokeSkipButtonPressed();
            WaitForLevel(next);
        }
    }

    static Autoplayer Arrived(IHost host, Action<double> frame)
    {
        var player = new Autoplayer(host, new FrameClock(frame));
        player.Clock.StepUntil(() => IsPlayable);
        return player;
    }

    /// <summary>The moves that undo the scramble, without those that only undo each other.</summary>
    public static List<Move> WayBack(PuzzleGenerator generator)
    {
        List<Move> moves = [];
        foreach (var (row, column, side) in generator.Steps.Reverse())
        {
            if (moves is [.., var last] && last.Side == side && last.Cell.Neighbour(side) == (row, column))
                moves.RemoveAt(moves.Count - 1);
            else
                moves.Add(((row, column), side.Opposite()));
        }

        return moves;
    }

    void Swipe(Move move)
    {
        var (block, step) = (Grid.ValueAt(move.Cell)!.Transform, move.Side.Step());
        var (resting, from) = (block.LocalPosition, Camera.Main!.WorldToScreen(block.Position).WithoutZ());
        var to = from + new Vector2(step.Column, -step.Row) * Screen.Width * SwipeLength;

        Touch(InputEventKind.Press, from);
        clock.Step();
        Touch(InputEventKind.Move, to);
        SlowestResponse = Math.Max(SlowestResponse, clock.StepUntil(() => block.LocalPosition != resting));
        Touch(InputEventKind.Release, to);
    }

    void Touch(InputEventKind kind, Vector2 pixel) => host.InputEvents.Enqueue(new InputEvent(kind, InputEvent.Mouse, pixel));
}
