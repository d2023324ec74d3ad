/*
 * Builds the collection and hands the pool its push and pop as delegates.
 */
namespace Tessella.Engine;

/// <summary>Makes a <see cref="Pool{T}"/> in either storage.</summary>
public static class Pools
{
    public static Pool<T> Stacked<T>(PoolCallbacks<T> callbacks, bool refusesDoubleReturns, int capacity, int maxIdle) where T : class
    {
        // The capacity only sizes the stack at first; maxIdle is what limits the idle items.
        var idle = new Stack<T>(capacity);
        return new Pool<T>(callbacks, refusesDoubleReturns, maxIdle, idle, idle.Push, idle.Pop);
    }

    public static Pool<T> Linked<T>(PoolCallbacks<T> callbacks, bool refusesDoubleReturns, int maxIdle) where T : class
    {
        var idle = new LinkedList<T>();
        // Adding and taking both happen at the front, so the last one in comes out first.
        return new Pool<T>(callbacks, refusesDoubleReturns, maxIdle, idle, item => idle.AddFirst(item), TakeFirst);

        T TakeFirst()
        {
            var item = idle.First!.Value;
            idle.RemoveFirst();
            return item;
        }
    }
}
