using System.Diagnostics;

namespace Tessella.Bench;

/// <summary>From the start of a new player's process until the loading screen is gone and the board takes a swipe.</summary>
sealed record LaunchTrial(double Seconds)
{
    public static LaunchTrial Run(string dataFolder, long launchedAt)
    {
        Autoplayer.InWindow(dataFolder);
        return new LaunchTrial(Stopwatch.GetElapsedTime(launchedAt).TotalSeconds);
    }
}
