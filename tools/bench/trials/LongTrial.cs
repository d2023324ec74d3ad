using Tessella.Desktop;

namespace Tessella.Bench;

/// <summary>Skips from level to level in the window, and counts what the game holds early and late.</summary>
sealed record LongTrial(LongTrial.Holdings Early, LongTrial.Holdings Late, double PeakMemory)
{
    public const int EarlyLevel = 50;
    public const int LateLevel = 300;

    public static LongTrial Run(string dataFolder)
    {
        // Starting on the largest board fills the pools.
        var player = Autoplayer.InWindow(Autoplayer.SavedAt(Autoplayer.LargestLevel, dataFolder));
        player.Clock.Hurries = true;
        return new LongTrial(HeldAt(EarlyLevel, player), HeldAt(LateLevel, player), Memory.Peak);
    }

    static Holdings HeldAt(int level, Autoplayer player)
    {
        player.SkipTo(level);
        player.Clock.Step(60);
        return new Holdings(Scenes.ObjectCount, ((DesktopHost)player.Host).Graphics.TextureCount, Memory.Now);
    }

    public sealed record Holdings(int Objects, int Textures, double Memory);
}
