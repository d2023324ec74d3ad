namespace Korvane.Core;

public abstract class Poolable : Component, IPoolable
{
    Pool<SceneObject>? _pool;

    public virtual void InitPool(Pool<SceneObject> pool) => _pool = pool;

    public virtual void Release() =>
        (_pool ?? throw new InvalidOperationException($"\"{Object}\" did not come from a pool.")).Release(Object);
}
