using System.Diagnostics;

namespace Tessella.Bench;

/// <summary>Tries a swipe that undoes the scramble's last move from the first frame that has a board, until a block moves.</summary>
sealed class FirstSwipe(FrameClock clock, SystemMouse mouse)
{
    /// <summary>Frames that a block may take to answer before the swipe is taken to have been refused.</summary>
    const int Patience = 3;

    /// <summary>After this long the game is taken never to answer: a first launch on a busy machine can take a while.</summary>
    static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    public void Make()
    {
        var start = Stopwatch.GetTimestamp();
        while (!TrySwipe())
        {
            if (Stopwatch.GetElapsedTime(start) > Limit)
                throw new TimeoutException($"No swipe moved a block in {Limit.TotalMinutes:0} minutes.");
            clock.Step();
        }
    }

    static PuzzleController? Controller => Scenes.FindAll<PuzzleController>() is [var controller] ? controller : null;

    bool TrySwipe()
    {
        if (Controller is not { TutorialCells: { } grid } controller || Autoplayer.WayBack(controller.Object.Get<PuzzleGenerator>()) is not [var move, ..])
            return false;
        if (grid.ValueAt(move.Cell)?.Transform is not { } block)
            return false;

        var (resting, from) = (block.LocalPosition, Camera.Main!.WorldToScreen(block.Position).WithoutZ());
        var step = move.Side.Step();
        var to = from + new Vector2(step.Column, -step.Row) * Screen.Width * Autoplayer.SwipeLength;

        mouse.Press(from);
        clock.Step();
        mouse.MoveTo(to);
        clock.Step();
        var isMoving = block.LocalPosition != resting;
        mouse.Release(to);
        for (var frame = 0; !isMoving && frame < Patience; frame++)
        {
            clock.Step();
            isMoving = block.LocalPosition != resting;
        }

        return isMoving;
    }
}
