namespace Tessella.Engine;

/// <summary>
/// A named node of a scene that carries components. A new one belongs to no scene, so a recipe can assemble it in peace;
/// it comes to life when its scene loads, when it is spawned, or when it is put under a living parent.
/// </summary>
public sealed class SceneObject : IMortal
{
    readonly List<Component> _components = [];
    bool _active = true;

    public SceneObject(string name) : this(name, new Transform())
    {
    }

    /// <summary>An object placed by the given transform, which for the interface is a <see cref="UiRect"/>.</summary>
    public SceneObject(string name, Transform transform)
    {
        Name = name;
        Transform = transform;
        transform.Object = this;
    }

    public string Name { get; set; }
    public Transform Transform { get; }
    public bool Exists { get; internal set; } = true;

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>The object's own switch. See <see cref="IsLive"/> for the effect of its parents.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            Lifecycle.Refresh(this);
        }
    }

    /// <summary>In a scene and switched on, as are all its parents.</summary>
    public bool IsLive { get; internal set; }

    public Scene? Scene => Transform.Parent is { } parent ? parent.Object.Scene : RootOf;

    public UiRect Rect => Transform as UiRect ?? throw new InvalidOperationException($"\"{Name}\" is not an interface object.");

    internal Scene? RootOf { get; set; }
    internal List<Component> Components => _components;

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        if (IsLive)
            component.Refresh();
        return component;
    }

    /// <summary>Adds components; for recipes.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    /// <summary>Adds children, which keep their local placement; for recipes.</summary>
    public SceneObject Holding(params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children)
            child.Transform.SetParent(Transform, keepWorldPlacement: false);
        return this;
    }

    /// <summary>Switches the object off; for recipes.</summary>
    public SceneObject Inactive()
    {
        Active = false;
        return this;
    }

    /// <summary>Brings a finished recipe to life under <paramref name="parent"/>, or as a root that no unload touches.</summary>
    public SceneObject Spawn(Transform? parent = null)
    {
        if (parent is null)
            KeepAcrossScenes();
        else
            Transform.SetParent(parent, keepWorldPlacement: false);
        return this;
    }

    /// <summary>Takes the whole tree that this object belongs to out of its scene, so that it survives the unload.</summary>
    public void KeepAcrossScenes()
    {
        if (Transform.Parent is { } parent)
        {
            parent.Object.KeepAcrossScenes();
            return;
        }

        Scenes.Lasting.Adopt(this);
        Lifecycle.Refresh(this);
    }

    /// <summary>Destroys the object and everything under it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>Every match on this object and under it, switched on or not, depth first.</summary>
    public IEnumerable<T> FindBelow<T>() where T : class => Tree().SelectMany(node => node._components.OfType<T>());

    /// <summary>This object and everything under it, depth first.</summary>
    public List<SceneObject> Tree()
    {
        List<SceneObject> nodes = [];
        Collect(nodes);
        return nodes;
    }

    public override string ToString() => Name;

    void Collect(List<SceneObject> nodes)
    {
        nodes.Add(this);
        foreach (var child in Transform.ChildList)
            child.Object.Collect(nodes);
    }
}
