/*
 * Each frame that the player steps ends in Check, which walks the grid once, gathers its blocks
 * into a set and hands that set to two further checks on pieces and on drawn positions. A broken
 * rule ends in Fail, which throws with the seed and the recent steps that Note has queued, so that
 * the run can be played again.
 */
using Mode = Game.Level.PuzzleController.TypeModeTouchController;

namespace Tessella.Tests;

/// <summary>What the random player checks after every frame, and the story it tells when a check fails.</summary>
public sealed partial class RandomPlayer
{
    /// <summary>The board's invariants, which hold at every frame.</summary>
    void Check()
    {
        if (Logged.Errors.Count > 0)
            Fail($"An error was logged: {Logged.Errors[0]}");
        // Without a grid there is nothing to compare, but logged errors have been looked at
        // already.
        if (_game.Controller.TutorialCells is not { } grid)
            return;

        var blocks = new HashSet<PuzzleElementsInfo>();
        foreach (var (row, column) in grid.ReadingOrder())
        {
            if (grid[row, column] is not { } block)
                continue;
            if (!blocks.Add(block))
                Fail($"Block {block.Object.Name} stands in two slots of the grid.");
            if (block.Cell != (row, column))
                Fail($"Block {block.Object.Name} is in the slot {(row, column)} but believes it is on {block.Cell}.");
        }

        // In the other mode a drag moves the members of a piece one by one, so their shifts may
        // rightly differ.
        if (Settings.ModeTouch == Mode.Swipe)
            ShouldKeepPiecesWhole(blocks);
        // Drawn positions lag behind the grid while a finger holds a block or a tween runs, so
        // they are compared only at rest.
        if (!_isPressed && _game.ShowsLevel && _game.Controller.TakesInput && !blocks.Any(IsMoving))
            ShouldBeDrawnWhereTheyStand(blocks);
    }

    void ShouldKeepPiecesWhole(HashSet<PuzzleElementsInfo> blocks)
    {
        foreach (var block in blocks.Where(block => block.IsGrouping && block.GroupingBlocks is not null))
        {
            // Members dealt on (0, 1) and (1, 1) that now stand on (0, 2) and (1, 2) share the
            // shift (0, 1); one left behind would add (0, 0), a second distinct shift.
            var shifts = block.GroupingBlocks!.ListGroup.Select(member => (member.GridY - member.OriginGridY, member.GridX - member.OriginGridX));
            if (shifts.Distinct().Count() > 1)
                Fail($"The piece of block {block.Object.Name} has come apart.");
        }
    }

    void ShouldBeDrawnWhereTheyStand(HashSet<PuzzleElementsInfo> blocks)
    {
        // Equality works both ways: it catches a block left in the scene after leaving the grid,
        // and one in the grid that the scene has lost.
        if (!blocks.SetEquals(Scenes.FindAll<PuzzleElementsInfo>()))
            Fail("The blocks in view are not those of the grid.");
        foreach (var block in blocks)
        {
            var centre = Grids.CentreOf(block.GridY, block.GridX, _game.Grid.GetLength(1), _game.Grid.GetLength(0));
            if (Vector3.Distance(centre, block.Transform.LocalPosition) > 1e-4f)
                Fail($"Block {block.Object.Name} on {block.Cell} is drawn at {block.Transform.LocalPosition}, not {centre}.");
        }
    }

    static bool IsMoving(PuzzleElementsInfo block) => block.IsManualMove || Tweens.Of(block.Transform).Count > 0;

    void Note(string what)
    {
        _story.Enqueue($"frame {Time.Frame}, level {Player.Level + 1}: {what}");
        if (_story.Count > 25)
            _story.Dequeue();
    }

    void Fail(string what) =>
        throw new Xunit.Sdk.XunitException($"Seed {_seed}, frame {Time.Frame}: {what}\nThe last steps:\n{string.Join('\n', _story)}");
}
