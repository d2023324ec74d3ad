namespace Korvane.Core.Ui;

/// <summary>
/// Shows and hides panels by name, loading and unloading their scenes. A name goes from loading to initialised, shown,
/// hiding and unloading, and stays among the initialised until its scene is gone.
/// </summary>
public class UiManager
{
    const int PollMs = 10;

    protected readonly Dictionary<string, UiPanelBase> m_showedPanels = [];
    readonly Dictionary<string, UiPanelBase> m_panelsToHide = [];
    readonly Dictionary<string, UiPanelBase> m_initedPanels = [];
    readonly HashSet<string> m_loadingUi = [];
    readonly HashSet<string> m_targetUnloadPanels = [];
    readonly Dictionary<string, SceneOperation> _unloading = [];
    readonly List<ShowRequest> _waitingShows = [];

    public event Action<string>? OnSceneLoaded;
    public event Action<string>? OnSceneUnloaded;

    /// <summary>The panel shown last; empty once that one is hidden.</summary>
    public string PanelName { get; private set; } = "";

    /// <summary>Shows a panel over the others, or in place of them; later, if its scene has to be loaded first.</summary>
    public virtual void ShowUiPanel(string panelName, bool unloadCurrentOtherPanels)
    {
        if (panelName == PanelName || m_panelsToHide.ContainsKey(panelName))
            return;

        if (unloadCurrentOtherPanels)
        {
            m_targetUnloadPanels.UnionWith([.. m_loadingUi, .. m_initedPanels.Keys]);
            _waitingShows.RemoveAll(request => request.PanelName != panelName);
        }

        m_targetUnloadPanels.Remove(panelName);
        if (FindInitialisedUiPanel(panelName) is { } panel && !IsLeaving(panelName))
            ShowUiPanelInternal(panel, unloadCurrentOtherPanels);
        else
            ShowWhenLoaded(new ShowRequest(panelName), unloadCurrentOtherPanels).LogFailure();
    }

    /// <summary>Hides a shown panel; its scene is unloaded when the hide animation has ended.</summary>
    public virtual void HidePanel(string panelNameToHide)
    {
        if (IsLeaving(panelNameToHide) || !m_showedPanels.Remove(panelNameToHide, out var panel))
            return;

        // The books come first, because a hide without animation completes inside the call.
        m_panelsToHide[panelNameToHide] = panel;
        ClearIfCurrent(panelNameToHide);
        panel.Hide(TryDeinitAsync);
    }

    /// <summary>Shows a panel from a fresh scene, without waiting for the old one's hide animation.</summary>
    public virtual void ReloadPanel(string panelName, bool unloadCurrentOtherPanels)
    {
        if (!IsShowed(panelName) || IsLeaving(panelName))
        {
            ShowUiPanel(panelName, unloadCurrentOtherPanels);
            return;
        }

        m_showedPanels[panelName].Hide(null);
        DeInitAsyncBasePanel(panelName, name => ShowUiPanel(name, unloadCurrentOtherPanels));
        ClearIfCurrent(panelName);
    }

    /// <summary>Loads and initialises a panel without showing it.</summary>
    public virtual void InitPanel(string panelName)
    {
        if (IsInitialised(panelName) || !m_loadingUi.Add(panelName))
            return;

        var item = new AsyncLoadingSceneUi(Scenes.Load(panelName), panelName);
        item.Operation.Completed += OnCompleted;

        void OnCompleted(SceneOperation operation)
        {
            operation.Completed -= OnCompleted;
            OnUiPanelLoaded(item);
        }
    }

    /// <summary>De-initialises a panel and unloads its scene. A second call meanwhile waits for the same unload.</summary>
    public void DeInitAsyncBasePanel(string panelName, Action<string>? callback)
    {
        if (_unloading.TryGetValue(panelName, out var unload))
        {
            unload.Completed += _ => callback?.Invoke(panelName);
            return;
        }

        var panel = FindInitialisedUiPanel(panelName)
            ?? throw new InvalidOperationException($"The panel \"{panelName}\" is not initialised.");
        unload = _unloading[panelName] = Scenes.Unload(panelName);
        unload.Completed += _ =>
        {
            Forget(panelName);
            callback?.Invoke(panelName);
            OnSceneUnloaded?.Invoke(panelName);
        };
        panel.DeInit();
    }

    static UiPanelBase? PanelOf(string sceneName) =>
        Scenes.Find(sceneName)?.Roots.Select(root => root.Find<UiPanelBase>()).FirstOrDefault(panel => panel is not null);

    async Task ShowWhenLoaded(ShowRequest request, bool unloadCurrentOtherPanels)
    {
        var name = request.PanelName;
        _waitingShows.Add(request);
        while (_unloading.ContainsKey(name))
            await Wait.Milliseconds(PollMs);

        if (_waitingShows.Contains(request) && !IsLoading(name))
            InitPanel(name);
        while (IsLoading(name))
            await Wait.Milliseconds(PollMs);

        if (_waitingShows.Remove(request) && FindInitialisedUiPanel(name) is { } panel && !IsLeaving(name))
            ShowUiPanelInternal(panel, unloadCurrentOtherPanels);
    }

    void ShowUiPanelInternal(UiPanelBase activate, bool unloadCurrentOtherPanels)
    {
        if (unloadCurrentOtherPanels)
            HideMarkedPanels();

        foreach (var shown in m_showedPanels.Values.ToList())
            shown.ApplyOverlay(activate.Scene);
        activate.Show();
        activate.ApplyOverlay(PanelName);
        m_showedPanels.TryAdd(activate.Scene, activate);
        PanelName = activate.Scene;
    }

    void HideMarkedPanels()
    {
        foreach (var name in m_showedPanels.Keys.Where(m_targetUnloadPanels.Contains).ToList())
        {
            m_targetUnloadPanels.Remove(name);
            HidePanel(name);
        }
    }

    void TryDeinitAsync(UiPanelBase showedPanel)
    {
        if (showedPanel.IsNotDeInitAsync)
            m_panelsToHide.Remove(showedPanel.Scene);
        else if (showedPanel.Exists)
            DeInitAsyncBasePanel(showedPanel.Scene, null);
    }

    void OnUiPanelLoaded(AsyncLoadingSceneUi item)
    {
        var name = item.UiPanelType;
        var panel = item.Operation.Failed ? null : InitialiseOrDiscard(name);
        m_loadingUi.Remove(name);
        var isUnwanted = m_targetUnloadPanels.Remove(name);
        if (panel is null)
            return;

        m_initedPanels[name] = panel;
        if (isUnwanted)
            TryDeinitAsync(panel);
        OnSceneLoaded?.Invoke(name);
    }

    /// <summary>A scene that yields no working panel is unloaded, so that the name can be asked for again.</summary>
    static UiPanelBase? InitialiseOrDiscard(string name)
    {
        try
        {
            var panel = PanelOf(name) ?? throw new InvalidOperationException($"The scene \"{name}\" has no panel at its root.");
            panel.Init();
            return panel;
        }
        catch (Exception error)
        {
            Logger.Error(error.ToString());
            Scenes.Unload(name);
            return null;
        }
    }

    void Forget(string name)
    {
        m_initedPanels.Remove(name);
        m_showedPanels.Remove(name);
        m_panelsToHide.Remove(name);
        _unloading.Remove(name);
        ClearIfCurrent(name);
    }

    void ClearIfCurrent(string name)
    {
        if (PanelName == name)
            PanelName = "";
    }

    UiPanelBase? FindInitialisedUiPanel(string name) => m_initedPanels.GetValueOrDefault(name);

    bool IsInitialised(string name) => m_initedPanels.ContainsKey(name);

    bool IsShowed(string name) => m_showedPanels.ContainsKey(name);

    bool IsLoading(string name) => m_loadingUi.Contains(name);

    bool IsLeaving(string name) => m_panelsToHide.ContainsKey(name) || _unloading.ContainsKey(name);

    public sealed record AsyncLoadingSceneUi(SceneOperation Operation, string UiPanelType);

    /// <summary>A show that waits for its scene. It is told apart by identity, so two for one panel both count.</summary>
    sealed class ShowRequest(string panelName)
    {
        public string PanelName => panelName;
    }
}
