namespace Tessella.Bench;

/// <summary>Solves the largest board with nothing drawn.</summary>
sealed record UpdateTrial(FrameTimes InPlay)
{
    public static UpdateTrial Run(string dataFolder)
    {
        var player = Autoplayer.Headless(Autoplayer.SavedAt(Autoplayer.LargestLevel, dataFolder));
        return new UpdateTrial(player.Clock.Measure(player.Solve));
    }
}
