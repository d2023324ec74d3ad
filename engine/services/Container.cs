namespace Tessella.Engine;

/// <summary>Services by type and, optionally, an identifier. Each is made once; binding the same again replaces it.</summary>
public sealed class Container
{
    readonly Dictionary<(Type, string?), Lazy<object>> _bindings = [];
    readonly Queue<Lazy<object>> _eager = [];

    /// <summary>The container of the whole run, which scenes install into.</summary>
    public static Container Project { get; } = new();

    /// <param name="eager">Make the service as soon as the scene's installers have run, not on first request.</param>
    public void Bind<T>(Func<T> make, bool eager = false) where T : class
    {
        var service = _bindings[(typeof(T), null)] = new Lazy<object>(() => Injected(make()), LazyThreadSafetyMode.None);
        if (eager)
            _eager.Enqueue(service);
    }

    public void BindInstance(Type type, string? id, object instance) => _bindings[(type, id)] = new Lazy<object>(instance);

    public bool Has(Type type, string? id = null) => _bindings.ContainsKey((type, id));

    public T Resolve<T>(string? id = null) => _bindings.TryGetValue((typeof(T), id), out var service)
        ? (T)service.Value
        : throw new InvalidOperationException($"Nothing is bound to {typeof(T).Name}{(id is null ? "" : $" as \"{id}\"")}.");

    internal void Wire(SceneObject[] roots)
    {
        foreach (var installer in roots.SelectMany(root => root.FindBelow<Installer>()))
            installer.Install(this);
        while (_eager.TryDequeue(out var service))
            _ = service.Value;
        foreach (var component in roots.SelectMany(root => root.FindBelow<IInjected>()))
            component.Inject(this);
    }

    object Injected(object service)
    {
        (service as IInjected)?.Inject(this);
        return service;
    }
}
