namespace UI;

/// <summary>Leads from a solved level to the next: through the victory screen and, between two themes, behind a wall.</summary>
public sealed class EndLevelPanel : UiPanelBase
{
    const int CloseWallClip = 0;
    const int OpenWallClip = 1;

    public required UiAnimationComponent _animation { get; init; }
    public required Image _backgroundWall { get; init; }

    static BackgroundCollection Backgrounds => Preloader.GameCollections.BackgroundCollection;

    public override void Init()
    {
        base.Init();
        _backgroundWall.Color = Backgrounds.GetCloseWallColor(Player.Level + 1);
        Preloader.GameUIManager.ShowUiPanel(GameScenes.VictoryScreen, false);
        UIEvents.VictoryScreenClose += OnSceneUnloaded;
        GameAnalytics.AnalyticsCompleteLevel();
    }

    /// <summary>The victory screen has run its course: on to the next level.</summary>
    public void OnSceneUnloaded()
    {
        UIEvents.VictoryScreenClose -= OnSceneUnloaded;
        Player.IncrementLevel();
        if (Backgrounds.IsLevelToChangeBackground(Player.Level) && Settings.BackgroundsActive)
        {
            Preloader.GameCollections.LevelsCollection.TryIncrementCurrentRandomIndex();
            PlayWallHideAnimation();
        }
        else
        {
            QuickLoadLevel();
        }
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

    protected override void OnDestroyed()
    {
        UIEvents.VictoryScreenClose -= OnSceneUnloaded;
        UIEvents.LevelInitialised -= OpenWall;
        base.OnDestroyed();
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
