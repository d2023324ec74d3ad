namespace Tessella.Engine;

/// <summary>
/// Behaviour on a scene object. Its life: created (once, when its object is first live), enabled, started (before its
/// first update), updated, disabled, destroyed. An error thrown by a hook is logged and the frame goes on.
/// </summary>
public abstract class Component : IMortal
{
    SceneObject? _object;
    bool _enabled = true;
    bool _created;
    bool _started;
    bool _isDying;

    public SceneObject Object => _object ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");
    public Transform Transform => Object.Transform;
    public bool Exists { get; private set; } = true;

    /// <summary>The component's own switch. It does not stop the component's routines.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            CatchUp();
        }
    }

    /// <summary>Enabled, on a live object.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Runs the routine's first step now and the rest as it asks, until the object is switched off.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutines() => Routine.StopAll(this);

    /// <summary>Removes the component, not its object, at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    /// <summary>Removes the component, not its object, at once.</summary>
    public void DestroyNow()
    {
        if (_isDying)
            return;

        _isDying = true;
        Enabled = false;
        if (_created)
            Guard(static component => component.OnDestroyed());
        StopRoutines();
        Exists = false;
        Object.Components.Remove(this);
    }

    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    protected virtual void OnStarted()
    {
    }

    /// <summary>Runs every frame. The base takes the component off the update list, so an override must not call it.</summary>
    protected virtual void OnUpdate() => Lifecycle.Updating.Remove(this);

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Parents hear of it before their children, in time to move a borrowed child to safety.</summary>
    protected virtual void OnDestroyed()
    {
    }

    protected virtual void OnPaused(bool paused)
    {
    }

    protected virtual void OnQuit()
    {
    }

    internal void AttachTo(SceneObject owner) =>
        _object = _object is null ? owner : throw new InvalidOperationException($"This {GetType().Name} is already on \"{_object}\".");

    internal void Create()
    {
        if (_created || _isDying || !Object.IsLive)
            return;

        _created = true;
        Guard(static component => component.OnCreated());
    }

    /// <summary>Runs whichever hooks bring the component in line with its switches.</summary>
    internal void Refresh()
    {
        Create();
        if (_created && !Object.IsLive)
            StopRoutines();

        var shouldRun = _enabled && !_isDying && Object.IsLive;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            (_started ? Lifecycle.Updating : Lifecycle.Starting).Add(this);
            Guard(static component => component.OnEnabled());
        }
        else
        {
            (_started ? Lifecycle.Updating : Lifecycle.Starting).Remove(this);
            Guard(static component => component.OnDisabled());
        }
    }

    internal void Start()
    {
        _started = true;
        Lifecycle.Starting.Remove(this);
        Lifecycle.Updating.Add(this);
        Guard(static component => component.OnStarted());
    }

    internal void Update() => Guard(static component => component.OnUpdate());

    internal void Pause(bool paused) => Guard(component => component.OnPaused(paused));

    internal void Quit() => Guard(static component => component.OnQuit());

    /// <summary>Whether it runs, once it has had any hooks still due: a caller that wakes with it may come first.</summary>
    private protected bool CatchUp()
    {
        if (_object is not null)
            Refresh();
        return IsRunning;
    }

    void Guard(Action<Component> hook) => Log.Guard(this, hook);
}
