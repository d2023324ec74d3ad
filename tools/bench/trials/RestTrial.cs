using System.Diagnostics;

namespace Tessella.Bench;

/// <summary>The processor time, on every thread, that five seconds at rest on the largest board take.</summary>
sealed record RestTrial(double Seconds)
{
    public const int Frames = 300;

    public static RestTrial Run(string dataFolder)
    {
        var player = Autoplayer.InWindow(Autoplayer.SavedAt(Autoplayer.LargestLevel, dataFolder));
        player.Clock.Step(120);
        return new RestTrial(ProcessorSeconds(() => player.Clock.Step(Frames)));
    }

    public static double ProcessorSeconds(Action action)
    {
        using var process = Process.GetCurrentProcess();
        var before = process.TotalProcessorTime;
        action();
        process.Refresh();
        return (process.TotalProcessorTime - before).TotalSeconds;
    }
}
