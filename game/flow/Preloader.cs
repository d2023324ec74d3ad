using Effects;
using Korvane.Core.Effects;
using UI.MainUI.Progress;

namespace Game.Flow;

/// <summary>Brings the game up behind the loading panel, publishes its services, and saves when the application pauses.</summary>
public sealed partial class Preloader : Component, IInjected
{
    const int FrameRate = 60;
    const float PublisherStepTime = 0.25f;

    Container _services = null!;
    LoadingState _loadingState;

    /// <summary>The progress of the whole start-up, from 0 to 1.</summary>
    public static event Action<float>? ChangeProgress;

    public enum LoadingState
    {
        None,
        Game,
        Ombrix,
        Scene,
    }

    public static GameCollections GameCollections { get; set; } = null!;
    public static GameUIManager GameUIManager { get; set; } = null!;
    public static EffectManager EffectManager { get; set; } = null!;

    public required PuzzleElementsPool _puzzleElementsPool { get; init; }
    public required PuzzleFloorPool _puzzleFloorPool { get; init; }
    public required PuzzleWallPool _puzzleWallPool { get; init; }
    public required ProgressElementsPool _progressElementsPool { get; init; }
    public required PhrasesPool _phrasesPool { get; init; }

    // Resolved on use rather than on injection, so that broken content fails with the loading panel already on its way.
    GameCollections _gameCollections => _services.Resolve<GameCollections>();
    GameUIManager _gameUIManager => _services.Resolve<GameUIManager>();
    EffectManager _effectManager => _services.Resolve<EffectManager>();

    /// <summary>The very first start-up hook.</summary>
    public static void Init()
    {
        (Time.VerticalSync, Time.TargetFrameRate) = (false, FrameRate);
        Scenes.LoadFailed += OnSceneFailed;
    }

    public static void CheckVersions()
    {
        if (Settings.Version == App.Version)
            return;

        // The version seen last comes from the settings file, which may hold anything.
        Logger.Warning($"Version has been changed from {Printable.Of(Settings.Version)} to {App.Version}");
        if (Settings.Version is "1.0.1" or "1.0.1.1" && Player.RateUs)
            Ombrix.showCustomRateAppPopup(0);
        Settings.UpdateVersion();
    }

    public void Inject(Container container) => _services = container;

    /// <summary>Reports the progress of the running stage as its share of the whole.</summary>
    public void SetProgress(float progress) => ChangeProgress?.Invoke(_loadingState switch
    {
        LoadingState.None => 0,
        LoadingState.Ombrix => float.Lerp(0, 0.33f, progress),
        LoadingState.Game => float.Lerp(0.33f, 0.66f, progress),
        LoadingState.Scene => float.Lerp(0.66f, 1, progress),
        _ => UnexpectedState(),
    });

    public void InitPools()
    {
        _puzzleElementsPool.Init();
        _puzzleWallPool.Init();
        _puzzleFloorPool.Init();
        _progressElementsPool.Init();
        _phrasesPool.Init();
    }

    public void InitBack() => GameCollections.BackgroundCollection.SetNextLevel(Player.Level);

    protected override void OnCreated() => Object.KeepAcrossScenes();

    protected override void OnStarted() => StartUp().LogFailure();

    protected override void OnPaused(bool paused)
    {
        if (!paused)
        {
            Network.CheckConnection();
            return;
        }

        Player.Save();
        Settings.Save();
        Network.StopCheckConnection();
    }

    protected override void OnDestroyed()
    {
        UIEvents.ChangeBackground -= InitBack;
        UIEvents.LevelInitialised -= HideLoadingScreen;
        Scenes.Loaded -= HandOver;
    }

    async Task StartUp()
    {
        try
        {
            Network.SetCheckConnectionState(false);
            GameUIManager = _gameUIManager;
            GameUIManager.ShowUiPanel(GameScenes.LoadingScreen, true);
            GameCollections = _gameCollections;
            EffectManager = _effectManager;
            LoadThemesMeanwhile();

            await WaitForPublisher();
            await PrepareGame();
            await LoadScenes();
        }
        catch (Exception error)
        {
            ReportFailure(error);
        }
    }

    async Task WaitForPublisher()
    {
        _loadingState = LoadingState.Ombrix;
        do
        {
            await Wait.EndOfFrame.For(this);
        }
        while (!Ombrix.isInitialized);

        SetProgress(0);
        await Wait.Seconds(PublisherStepTime).For(this);
        SetProgress(0.5f);
        await Wait.Seconds(PublisherStepTime).For(this);
        SetProgress(1);
    }

    /// <summary>
    /// The themes' art takes a while to draw, so it starts during the publisher's wait. The game stage loads them as ever,
    /// and finds them there. Until the publisher is up, it is not known which collection's themes are wanted.
    /// </summary>
    void LoadThemesMeanwhile()
    {
        if (Ombrix.isInitialized)
            GameCollections.BackgroundCollection.LoadLevels(Player.Level).LogFailure();
    }

    async Task PrepareGame()
    {
        _loadingState = LoadingState.Game;
        CheckVersions();
        SetProgress(0.25f);
        InitPools();
        SetProgress(0.5f);
        await GameCollections.BackgroundCollection.LoadLevels(Player.Level).For(this);

        UIEvents.ChangeBackground += InitBack;
        UiParticleManager.Instance?.Init();
        VibroManager.ChangeState(Settings.Vibration);
        Tweens.SafeMode = true;
        Time.TargetFrameRate = FrameRate;
        Input.MultiTouch = true;
        Logger.SetLogLevel(LogLevel.FullLog);
        SetProgress(1);
    }

    async Task LoadScenes()
    {
        _loadingState = LoadingState.Scene;

        // Loading the victory screen once now keeps its first showing smooth.
        if (!await Load(GameScenes.VictoryScreen))
            return;
        Scenes.Unload(GameScenes.VictoryScreen);

        Scenes.Loaded += HandOver;
        if (!await Load(GameScenes.Main))
            return;

        SetProgress(1);
        Content.UnloadUnused();
        _loadingState = LoadingState.None;
        Ombrix.trackAplicationLoaded();
    }

    async Task<bool> Load(string scene)
    {
        var load = Scenes.Load(scene);
        SetProgress(load.Progress);
        await load.Done.For(this);
        return !load.Failed;
    }

    void HandOver(Scene scene)
    {
        if (scene.Name != GameScenes.Main)
            return;

        Scenes.Loaded -= HandOver;
        UIEvents.LevelInitialised += HideLoadingScreen;
        GameUIManager.ShowUiPanel(GameScenes.MainUI, false);
        Scenes.Unload(GameScenes.PreLoader);
    }

    void HideLoadingScreen()
    {
        UIEvents.LevelInitialised -= HideLoadingScreen;
        GameUIManager.HidePanel(GameScenes.LoadingScreen);
    }

    float UnexpectedState()
    {
        Log.Info($"Unexpected state {_loadingState}");
        return 1;
    }
}
