using Korvane.Core.Ui;

namespace Korvane.Core;

/// <summary>The one pool of a kind of scene object. <typeparamref name="T"/> is the deriving class itself.</summary>
public abstract class CustomPool<T> : Component where T : CustomPool<T>, new()
{
    static T? instance;

    Pool<SceneObject>? _pool;
    bool _warnedOfNoPoolable;

    /// <summary>The pool of this kind; one is made if there is none.</summary>
    public static T Instance =>
        instance is { Exists: true } ? instance : new SceneObject(typeof(T).Name).With(new T()).Spawn().Get<T>();

    public Template? _mainObject { get; init; }

    /// <summary>How many objects <see cref="Init"/> makes in advance.</summary>
    public int _defaultCapacity { get; init; } = 4;
    public PoolType _poolType { get; init; }

    /// <summary>Whether returning an object twice is an error.</summary>
    public bool _collectionChecks { get; init; } = true;

    /// <summary>The most idle objects kept; one returned beyond that is destroyed.</summary>
    public int _maxPoolSize { get; init; } = 25;
    public bool _initPoolInStart { get; init; }

    public Pool<SceneObject> Pool
    {
        get
        {
            if (_pool is null)
                InitPool();
            return _pool!;
        }
    }

    /// <summary>Builds a new store and stocks it. Objects of an earlier store go on returning to that one.</summary>
    public virtual void Init()
    {
        InitPool();
        Object.KeepAcrossScenes();
        for (var i = 0; i < _defaultCapacity; i++)
            Stock(CreatePooledItem());
    }

    protected override void OnCreated()
    {
        if (instance is { Exists: true })
            DestroyNow();
        else
            instance = (T)this;
    }

    protected override void OnStarted()
    {
        if (_initPoolInStart)
            Init();
    }

    protected virtual void InitPool()
    {
        var callbacks = new PoolCallbacks<SceneObject>(CreatePooledItem, OnTakeFromPool, OnReturnedToPool, OnDestroyPoolObject);
        _pool = _poolType == PoolType.Stack
            ? Pools.Stacked(callbacks, _collectionChecks, _defaultCapacity, _maxPoolSize)
            : Pools.Linked(callbacks, _collectionChecks, _maxPoolSize);
    }

    protected virtual SceneObject CreatePooledItem() => CreateFrom(_mainObject);

    protected virtual void OnReturnedToPool(SceneObject poolItem)
    {
        poolItem.Transform.SetParent(Transform);
        poolItem.Active = false;
    }

    protected virtual void OnTakeFromPool(SceneObject poolItem) => poolItem.Active = true;

    protected virtual void OnDestroyPoolObject(SceneObject poolItem) => poolItem.Destroy();

    /// <summary>A copy of the template that returns to this pool, if the template lets it.</summary>
    protected SceneObject CreateFrom(Template? template)
    {
        var item = template?.Invoke() ?? throw new InvalidOperationException($"{typeof(T).Name} has no template to copy.");
        if (item.Find<IPoolable>() is { } poolable)
            poolable.InitPool(Pool);
        else
            WarnOnceOfNoPoolable(item);
        return item.Spawn();
    }

    // What cannot return by itself is put back by the pool, so that the stock is idle all the same.
    void Stock(SceneObject item)
    {
        if (item.Find<IPoolable>() is { } poolable)
            poolable.Release();
        else
            Pool.Release(item);
    }

    void WarnOnceOfNoPoolable(SceneObject item)
    {
        if (_warnedOfNoPoolable)
            return;

        _warnedOfNoPoolable = true;
        Logger.Warning($"The template \"{item.Name}\" of {typeof(T).Name} has no {nameof(IPoolable)}: its copies cannot return.");
    }
}
