/*
 * Gives scene names as constants that nameof derives from their own identifiers, so renaming a
 * constant also changes the name used to load the scene. Panels lists those shown as panels,
 * without PreLoader and Main; a new panel needs a constant and an entry there.
 */
namespace Game.Flow;

/// <summary>The names of the scenes. Each panel is a scene of its own name.</summary>
public static class GameScenes
{
    public const string PreLoader = nameof(PreLoader);
    public const string Main = nameof(Main);

    public const string LoadingScreen = nameof(LoadingScreen);
    public const string MainUI = nameof(MainUI);
    public const string EndLevel = nameof(EndLevel);
    public const string VictoryScreen = nameof(VictoryScreen);
    public const string Settings = nameof(Settings);
    public const string Debug = nameof(Debug);
    public const string Support = nameof(Support);
    public const string RateUs = nameof(RateUs);

    public static IReadOnlyList<string> Panels { get; } =
        [LoadingScreen, MainUI, EndLevel, VictoryScreen, Settings, Debug, Support, RateUs];
}
