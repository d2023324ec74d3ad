using Game.Control;
using UI.Panels.MainUIAdditional;

namespace Tessella.Tests;

/// <summary>
/// A player who does anything at any moment, from a seed: strokes on the board, taps on whatever control is in reach, jumps
/// through the debug panel, pauses, rewards that come late, and frames of uneven length. After every frame it checks that
/// the board still holds together.
/// </summary>
public sealed partial class RandomPlayer
{
    /// <summary>The numbers that the debug panel is given, beside ordinary ones.</summary>
    static readonly string[] OddLevels = ["2147483647", "2147483646", "0", "-3", "99999999999", "x"];

    readonly RunningGame _game;
    readonly int _seed;
    readonly Random _random;
    readonly Queue<string> _story = [];
    bool _isPressed;

    /// <summary>Nothing has touched the board since it was dealt, so the way back through the scramble solves it.</summary>
    bool _isUntouched = true;

    public RandomPlayer(RunningGame game, int seed)
    {
        (_game, _seed, _random) = (game, seed, new Random(seed));
        UIEvents.LevelInitialised += () => _isUntouched = true;
        PuzzleController.OnPuzzleComplete += () => LevelsEnded++;
    }

    /// <summary>The levels solved or skipped so far.</summary>
    public int LevelsEnded { get; private set; }

    HeadlessHost Host => _game.Host;

    /// <summary>Plays until that many frames have run since the game started, and leaves the game alone now and then.</summary>
    public void Play(long frames, int actionsBetweenRests = 60)
    {
        for (var action = 1; Time.Frame < frames; action++)
        {
            Act();
            if (action % actionsBetweenRests == 0)
                LeaveAlone();
        }

        LeaveAlone();
    }

    /// <summary>
    /// Takes the finger off and waits: the game must come back to a board that takes input, with at most a dialog or an
    /// advertisement over it that a tap or a little patience removes.
    /// </summary>
    public void LeaveAlone()
    {
        Note("left alone");
        LiftFinger();
        App.SetPaused(false);
        for (var waited = 0.0; !IsPlayable(); waited += HeadlessHost.FrameTime)
        {
            if (waited > 60)
                Fail("The game did not come back to a level that a player can go on with.");
            if (waited > 10 && ClosingControl() is { } close)
                Tap(close);
            else
                Step();
        }
    }

    /// <summary>One thing a player might do.</summary>
    void Act()
    {
        switch (_random.Next(100))
        {
            case < 6:
                Solve();
                break;
            case < 40:
                Stroke();
                break;
            case < 60:
                TapAControl();
                break;
            case < 64:
                TapAnywhere();
                break;
            case < 68:
                JumpThroughTheDebugPanel();
                break;
            case < 71:
                Pause();
                break;
            case < 74:
                RewardLate();
                break;
            default:
                Wait();
                break;
        }
    }

    /// <summary>Solves the board if it is as it was dealt, and does the next thing at once, in the midst of the victory.</summary>
    void Solve()
    {
        if (!_isUntouched || !_game.Controller.TakesInput)
        {
            Stroke();
            return;
        }

        // A dialog or the settings tray over the board may stop a move, and then the way back leads nowhere.
        Note("solve");
        var player = new TestPlayer(_game);
        var way = player.WayBack().TakeWhile(move => _game.Controller.TakesInput && _game.Grid.ValueAt(move.Cell) is not null);
        foreach (var move in way)
            player.Make(move);
        _isUntouched = false;
    }

    /// <summary>A press on a cell of the board, a pull of any length towards a side, held for a while or not.</summary>
    void Stroke()
    {
        if (_game.Controller.TutorialCells is not { } grid)
        {
            Wait();
            return;
        }

        var cell = (_random.Next(grid.GetLength(0)), _random.Next(grid.GetLength(1)));
        var side = (TypeSide)_random.Next(4);
        var cells = (float)_random.NextDouble() * 2.5f;
        Note($"stroke from {cell} {cells:0.00} cells {side}");
        _isUntouched = false;

        // The board may go while the finger is on it, so the whole way is worked out first.
        var moves = _random.Next(1, 4);
        var way = Enumerable.Range(0, moves + 1).Select(i => _game.PixelOf(cell, side, cells * i / moves)).ToList();
        Input(InputEventKind.Press, way[0]);
        _isPressed = true;
        foreach (var pixel in way.Skip(1))
        {
            Step(_random.Next(3));
            Input(InputEventKind.Move, pixel);
        }

        Step(_random.Next(4));
        LiftFinger(way[^1]);
    }

    void TapAControl()
    {
        var controls = _game.TappableControls().ToList();
        if (controls.Count == 0)
            Wait();
        else
            Tap(controls[_random.Next(controls.Count)]);
    }

    void TapAnywhere()
    {
        var pixel = new Vector2((float)_random.NextDouble() * Screen.Width, (float)_random.NextDouble() * Screen.Height);
        Note($"tap at {pixel}");
        _isUntouched = false;
        Input(InputEventKind.Press, pixel);
        Input(InputEventKind.Release, pixel);
    }

    /// <summary>Opens the panel by its buttons and types a level, or steps one level on or back.</summary>
    void JumpThroughTheDebugPanel()
    {
        foreach (var name in new[] { "Settings", "Debug" })
        {
            if (!_game.CanTap("Level field") && Reachable(name) is { } control)
            {
                Tap(control);
                Step(40);
            }
        }

        if (Reachable("Level field") is not { } field)
            return;

        switch (_random.Next(4))
        {
            case 0:
                TapIfThere("Next");
                break;
            case 1:
                TapIfThere("Previous");
                break;
            default:
                Tap(field);
                var typed = _random.Next(2) == 0 ? OddLevels[_random.Next(OddLevels.Length)] : $"{_random.Next(1, 80)}";
                Note($"type {typed}");
                foreach (var character in typed)
                    Enqueue(new InputEvent(InputEventKind.Character, Character: character));
                TapIfThere("Set level");
                break;
        }

        Step(_random.Next(60));
        TapIfThere("Close");
    }

    /// <summary>The host runs no frames while the game is paused, so the first frame after it is a long one.</summary>
    void Pause()
    {
        Note("pause");
        App.SetPaused(true);
        App.SetPaused(false);
        Step(1, _random.Next(1, 30));
    }

    /// <summary>The rewards that an advertisement gives when it closes, whatever has happened meanwhile.</summary>
    void RewardLate()
    {
        if (Scenes.FindAll<SkipButton>().FirstOrDefault(skip => skip.Object.Get<CanvasGroup>().Interactable) is { } skip)
        {
            Note("skip reward");
            skip.SkipButtonClick();
        }

        if (Scenes.FindAll<ModeSwipeController>().FirstOrDefault() is { } swipe)
        {
            Note("closed-cell reward");
            swipe.OpenRewardAdsEmptyBlock();
        }

        Step();
    }

    /// <summary>Frames of every length, from a blink to a stall of seconds.</summary>
    void Wait()
    {
        var frames = _random.Next(1, 30);
        Note($"wait {frames} frames");
        for (var i = 0; i < frames; i++)
        {
            Step(1, _random.Next(10) switch
            {
                0 => 0,
                1 => _random.NextDouble() * 0.25,
                2 when _random.Next(10) == 0 => _random.NextDouble() * 3,
                _ => HeadlessHost.FrameTime,
            });
        }
    }
}
