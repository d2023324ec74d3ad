using System.Diagnostics;

namespace Tessella.Bench;

/// <summary>Ten minutes of play from the largest board on, level after level with a pause before each swipe, and the most memory that they took.</summary>
sealed record PaceTrial(double PeakMemory)
{
    public static readonly TimeSpan Length = TimeSpan.FromMinutes(10);

    /// <summary>A player looks for a while before each swipe.</summary>
    const int FramesBeforeSwipe = 40;

    public static PaceTrial Run(string dataFolder)
    {
        var player = Autoplayer.InWindow(Autoplayer.SavedAt(Autoplayer.LargestLevel, dataFolder));
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < Length)
        {
            var next = Player.Level + 2;
            player.Solve(FramesBeforeSwipe);
            player.WaitForLevel(next);
        }

        return new PaceTrial(Memory.Peak);
    }
}
