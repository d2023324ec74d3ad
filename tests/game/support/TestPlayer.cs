using UI.Hints;
using Mode = Game.Level.PuzzleController.TypeModeTouchController;

namespace Tessella.Tests;

/// <summary>A player who knows the way back through the scramble, and who acts by touches alone.</summary>
public sealed class TestPlayer(RunningGame game)
{
    /// <summary>Past the point at which a drag counts, and short of the next cell.</summary>
    const float DragCells = 0.6f;

    /// <summary>Solves that many levels, and stops with the next one in view.</summary>
    public void Play(int levels = 1)
    {
        for (var i = 0; i < levels; i++)
        {
            var level = Player.Level;
            Solve();
            game.WaitForLevelAfter(level);
        }
    }

    /// <summary>Solves a board on which nothing has been moved yet, and stops as the last block arrives.</summary>
    public void Solve()
    {
        ClearTheWay();
        foreach (var move in WayBack().TakeWhile(_ => game.Controller.TakesInput))
            Make(move);
        Assert.False(game.Controller.TakesInput, $"Undoing the scramble did not solve level {Player.Level + 1}.");
    }

    /// <summary>Waits for the board, and taps away whatever the level puts over it.</summary>
    public void ClearTheWay()
    {
        game.WaitForLevel();
        if (game.FindAll("Advertisement").Any())
            game.WatchAdvertisement();
        if (!Player.RateUs && Player.Level == UIGlobal.RateUsLevel)
        {
            game.Host.StepUntil(() => game.IsOpen(GameScenes.RateUs));
            game.Tap("Close");
        }

        if (Scenes.FindAll<FullScreenHint>().Count > 0)
            game.Tap("Continue");
        game.Host.StepUntil(() => game.Controller.TakesInput && !game.IsOpen(GameScenes.RateUs));
    }

    /// <summary>The moves that undo the scramble, without those that only undo each other.</summary>
    public List<((int Row, int Column) Cell, TypeSide Side)> WayBack()
    {
        List<((int Row, int Column) Cell, TypeSide Side)> moves = [];
        foreach (var (row, column, side) in game.Generator.Steps.Reverse())
        {
            if (moves is [.., var last] && last.Side == side && last.Cell.Neighbour(side) == (row, column))
                moves.RemoveAt(moves.Count - 1);
            else
                moves.Add(((row, column), side.Opposite()));
        }

        return moves;
    }

    /// <summary>Moves the block on a cell one step, with its piece, in the control mode of the settings.</summary>
    public void Make(((int Row, int Column) Cell, TypeSide Side) move)
    {
        if (Settings.ModeTouch == Mode.Swipe)
        {
            game.Swipe(move.Cell, move.Side);
            game.WaitForRest();
            return;
        }

        foreach (var member in FrontFirst(game.Grid.ValueAt(move.Cell)!, move.Side))
        {
            game.Drag(member.Cell, move.Side, DragCells);
            game.WaitForRest();
        }
    }

    /// <summary>A drag takes no piece along, so its members go one by one.</summary>
    static List<PuzzleElementsInfo> FrontFirst(PuzzleElementsInfo block, TypeSide side) => block.IsGrouping
        ? [.. block.GroupingBlocks!.ListGroup.OrderByDescending(member => Along(side, member.Cell))]
        : [block];

    static int Along(TypeSide side, (int Row, int Column) cell) => cell.Row * side.Step().Row + cell.Column * side.Step().Column;
}
