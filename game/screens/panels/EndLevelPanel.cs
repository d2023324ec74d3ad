namespace UI;

/// <summary>Leads from a solved level to the next: through the victory screen and, between two themes, behind a wall.</summary>
public sealed class EndLevelPanel : UiPanelBase
{
    const int CloseWallClip = 0;
    const int OpenWallClip = 1;

    // Between the report of the solved level and the step to the next one.
    bool _isAdvancePending;

    public required UiAnimationComponent _animation { get; init; }
    public required Image _backgroundWall { get; init; }

    static BackgroundCollection Backgrounds => Preloader.GameCollections.BackgroundCollection;

    public override void Init()
    {
        base.Init();
        _backgroundWall.Color = Backgrounds.GetCloseWallColor(Player.Level + 1);
        Preloader.GameUIManager.ShowUiPanel(GameScenes.VictoryScreen, false);
        UIEvents.VictoryScreenClose += OnSceneUnloaded;
        _isAdvancePending = true;
        GameAnalytics.AnalyticsCompleteLevel();
    }

    /// <summary>The victory screen has run its course: on to the next level.</summary>
    public void OnSceneUnloaded()
    {
        if (AdvanceLevel())
            PlayWallHideAnimation();
        else
            QuickLoadLevel();
    }

    public void QuickLoadLevel()
    {
        StartNextLevel();
        Leave();
    }

    public void PlayWallHideAnimation()
    {
        SoundManager.Instance?.SoundUiWallHide();
        _animation.PlayByIndex(CloseWallClip, ChangeThemeBehindWall);
    }

    // The player was told the level is done, so closing the game on the victory screen must not take it back.
    protected override void OnQuit()
    {
        if (_isAdvancePending)
            AdvanceLevel();
    }

    protected override void OnDestroyed()
    {
        UIEvents.VictoryScreenClose -= OnSceneUnloaded;
        UIEvents.LevelInitialised -= OpenWall;
        base.OnDestroyed();
    }

    /// <summary>Moves the saved progress on by one level, and tells whether a new theme begins there.</summary>
    bool AdvanceLevel()
    {
        UIEvents.VictoryScreenClose -= OnSceneUnloaded;
        _isAdvancePending = false;
        Player.IncrementLevel();
        var isNewTheme = Backgrounds.IsLevelToChangeBackground(Player.Level) && Settings.BackgroundsActive;
        if (isNewTheme)
            Preloader.GameCollections.LevelsCollection.TryIncrementCurrentRandomIndex();
        return isNewTheme;
    }

    static void StartNextLevel() => Preloader.GameUIManager.ShowUiPanel(GameScenes.MainUI, false);

    static void Leave() => Preloader.GameUIManager.HidePanel(GameScenes.EndLevel);

    void ChangeThemeBehindWall()
    {
        UIEvents.LevelInitialised += OpenWall;
        UIEvents.InvokeChangeBackground();
        StartNextLevel();
    }

    void OpenWall()
    {
        UIEvents.LevelInitialised -= OpenWall;
        _animation.PlayByIndex(OpenWallClip, Leave);
    }
}
