namespace Tessella.Bench;

/// <summary>Rests on the largest board, solves it, and goes on into the next theme: all for the first time in its process.</summary>
sealed record PlayTrial(long BytesAtRest, FrameTimes InPlay, int ResponseFrames, FrameTimes BetweenLevels, double PeakMemory)
{
    public const int RestingFrames = 300;

    public static PlayTrial Run(string dataFolder)
    {
        var player = Autoplayer.InWindow(Autoplayer.SavedAt(Autoplayer.LargestLevel, dataFolder));
        var clock = player.Clock;
        clock.Step(RestingFrames);

        var before = GC.GetAllocatedBytesForCurrentThread();
        clock.Step(RestingFrames);
        var bytesAtRest = GC.GetAllocatedBytesForCurrentThread() - before;

        var inPlay = clock.Measure(player.Solve);
        var betweenLevels = clock.Measure(() => player.WaitForLevel(Autoplayer.LargestLevel + 1));
        return new PlayTrial(bytesAtRest, inPlay, player.SlowestResponse, betweenLevels, Memory.Peak);
    }
}
