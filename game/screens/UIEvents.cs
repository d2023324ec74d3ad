namespace UI;

/// <summary>How the game's components talk across scenes, without holding references to each other.</summary>
public static class UIEvents
{
    /// <summary>Start or restart the current level.</summary>
    public static event Action? PlayButtonPressed;

    /// <summary>Clear the board; always raised just before <see cref="PlayButtonPressed"/>.</summary>
    public static event Action? MenuOpened;

    /// <summary>The victory screen has run its course, so the level may advance.</summary>
    public static event Action? VictoryScreenClose;

    /// <summary>The wall covers the screen: switch to the next theme now.</summary>
    public static event Action? ChangeBackground;

    /// <summary>A newly loaded level configuration has become the active one.</summary>
    public static event Action? LevelLoaded;

    /// <summary>Apply the current theme again.</summary>
    public static event Action? ResetBackground;

    /// <summary>The victory picture covers the board, so the blocks may be switched off.</summary>
    public static event Action? CompleteFadeVictoryAnimation;

    /// <summary>The level is built and playable.</summary>
    public static event Action? LevelInitialised;

    /// <summary>The player has earned a skip of this level.</summary>
    public static event Action? SkipButtonPressed;

    public static event Action? UpdateLevelText;

    /// <summary>The closed cell at this world position has been opened.</summary>
    public static event Action<Vector3>? AdsBlockReward;

    /// <summary>Keep touches off the board (true), or let them through again.</summary>
    public static event Action<bool>? InputLock;

    public static void InvokePlayButtonPressed() => PlayButtonPressed?.Invoke();
    public static void InvokeMenuOpened() => MenuOpened?.Invoke();
    public static void InvokeVictoryScreenClosed() => VictoryScreenClose?.Invoke();
    public static void InvokeChangeBackground() => ChangeBackground?.Invoke();
    public static void InvokeLevelLoaded() => LevelLoaded?.Invoke();
    public static void InvokeResetBackground() => ResetBackground?.Invoke();
    public static void InvokeCompleteFadeVictoryAnimation() => CompleteFadeVictoryAnimation?.Invoke();
    public static void InvokeLevelInitialised() => LevelInitialised?.Invoke();
    public static void InvokeSkipButtonPressed() => SkipButtonPressed?.Invoke();
    public static void InvokeUpdateLevelText() => UpdateLevelText?.Invoke();
    public static void InvokeAdsBlockReward(Vector3 point) => AdsBlockReward?.Invoke(point);
    public static void InvokeInputLock(bool state) => InputLock?.Invoke(state);
}
