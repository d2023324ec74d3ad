namespace Korvane.Core.Ui;

/// <summary>A screen. It sits on a root object of the scene that bears its name, and <see cref="UiManager"/> drives it.</summary>
public class UiPanelBase : Component
{
    protected CanvasGroup? m_canvasGroup;

    /// <summary>Keeps the scene loaded after a hide, ready to be shown again.</summary>
    public bool m_isNotDeInitAsync { get; init; }

    /// <summary>The visual root: on from a show until the end of the hide animation.</summary>
    public SceneObject? m_dummy { get; set; }
    public AnimTypeEvent m_showHide { get; set; } = new();

    /// <summary>The panel's name.</summary>
    public string Scene => Object.Scene?.Name ?? "";
    public bool IsNotDeInitAsync => m_isNotDeInitAsync;

    /// <summary>Runs once, when the scene has loaded.</summary>
    public virtual void Init()
    {
        if (Object.Find<Canvas>() is not { } canvas)
            return;

        canvas.Camera = Camera.Main;
        m_canvasGroup = m_dummy?.Find<CanvasGroup>();
    }

    /// <summary>Runs once, before the scene is unloaded.</summary>
    public virtual void DeInit()
    {
    }

    public virtual void Reset()
    {
    }

    /// <summary>Names the panel that now lies over this one or, right after a show, the one under it.</summary>
    public virtual void ApplyOverlay(string panelType)
    {
    }

    public virtual void Show()
    {
        m_dummy?.Active = true;
        UiAnimEventHandler.Invoke(m_showHide, AnimType.Show, null);
    }

    /// <param name="onCompleted">Runs when the hide animations have ended; at once if there are none.</param>
    public virtual void Hide(Action<UiPanelBase>? onCompleted) => UiAnimEventHandler.Invoke(m_showHide, AnimType.Hide, () =>
    {
        m_dummy?.Active = false;
        onCompleted?.Invoke(this);
    });

    public virtual bool IsInAnimation() => false;

    protected T? GetParam<T>(string key)
    {
        if (Container.Project.Has(typeof(T), key))
            return Container.Project.Resolve<T>(key);

        Logger.Error($"No exist parameter in container with key {key}");
        return default;
    }
}
