namespace Tessella.Engine;

/// <summary>The running application: a host starts it once and then calls it for every frame.</summary>
public static class App
{
    static IHost? _host;
    static AppDefinition? _definition;

    public static event Action? LowMemory;

    public static IHost Host => _host ?? throw NotStarted();

    /// <summary>The host, once one has taken the application up; none before.</summary>
    internal static IHost? HostIfAny => _host;
    public static bool IsRunning { get; private set; }
    public static bool IsPaused { get; private set; }
    public static string Identifier => Definition.Identifier;
    public static string Version => Definition.Version;
    public static string DataFolder => Host.DataFolder;
    public static bool IsDevelopmentBuild => Host.IsDevelopmentBuild;
    public static IDevice Device => Host.Device;

    internal static AppDefinition Definition => _definition ?? throw NotStarted();

    /// <summary>
    /// Gets the font and the reading of data assets ready in the background. They use only the host's content folder and
    /// the application's own code, so a window can open meanwhile.
    /// </summary>
    public static void WarmUp(IHost host, AppDefinition definition)
    {
        (_host, _definition) = (host, definition);
        Font.Prepare();
        if (definition.Scenes.Values.FirstOrDefault() is { } recipe)
            ContentJson.Prepare(recipe.Method.Module.Assembly).LogFailure();
    }

    /// <summary>Makes the calling thread the main thread, runs the start-up hooks and loads the first scene.</summary>
    public static void Start(IHost host, AppDefinition definition)
    {
        if (IsRunning)
            throw new InvalidOperationException("The application has been started already.");

        (_host, _definition, IsRunning) = (host, definition, true);
        SynchronizationContext.SetSynchronizationContext(new Scheduler());
        Preferences.Load();
        Screen.Refresh();

        RunHooks(definition.BeforeSplash);
        RunHooks(definition.BeforeFirstScene);
        if (definition.FirstScene is { } firstScene)
            Log.Guard(firstScene, Scenes.LoadNow);
        RunHooks(definition.AfterFirstScene);
    }

    /// <summary>One frame, <paramref name="elapsed"/> real seconds after the last.</summary>
    public static void RunFrame(double elapsed)
    {
        Time.Advance(elapsed);
        Scheduler.FrameHasEnded = false;
        Screen.Refresh();

        Input.Read();
        InputModule.Dispatch();
        Scenes.FinishPending();
        Scheduler.RunDue();
        Lifecycle.RunStarts();
        Lifecycle.RunUpdates();
        Routine.RunDue();
        Tweens.Advance();
        ClipPlayer.AdvanceAll();
        Body.AdvanceAll();
        ParticleEmitter.AdvanceAll();
        Screen.Draw();

        Scheduler.FrameHasEnded = true;
        Routine.RunDue();
        Scheduler.RunDue();
        Lifecycle.DestroyDoomed();
    }

    /// <summary>Tells every live component. The host runs no frames while the application is paused.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        Scenes.FindAll<Component>().ForEach(component => component.Pause(paused));
    }

    /// <summary>Raises pause and then quit.</summary>
    public static void Quit()
    {
        SetPaused(true);
        Scenes.FindAll<Component>().ForEach(component => component.Quit());
    }

    public static void ReportLowMemory() => Log.Guard(static () => LowMemory?.Invoke());

    static void RunHooks(IReadOnlyList<Action> hooks)
    {
        foreach (var hook in hooks)
            Log.Guard(hook);
    }

    static InvalidOperationException NotStarted() => new("The application has not been started.");
}
