namespace Korvane.Core;

/// <summary>The component by which a pooled object knows its way back.</summary>
public interface IPoolable
{
    void InitPool(Pool<SceneObject> pool);

    /// <summary>Returns the object to the pool that made it.</summary>
    void Release();
}
