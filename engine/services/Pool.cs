/*
 * Hands out an idle item where there is one and makes one otherwise. Storage is reached only
 * through the count, push and pop given to the constructor, which must all act on one collection.
 */
namespace Tessella.Engine;

/// <summary>Keeps idle items for reuse; the one returned last is handed out first.</summary>
public sealed class Pool<T> where T : class
{
    readonly PoolCallbacks<T> _callbacks;
    readonly bool _refusesDoubleReturns;
    readonly int _maxIdle;
    readonly IReadOnlyCollection<T> _idle;
    readonly Action<T> _push;
    readonly Func<T> _pop;

    internal Pool(
        PoolCallbacks<T> callbacks, bool refusesDoubleReturns, int maxIdle, IReadOnlyCollection<T> idle, Action<T> push, Func<T> pop)
    {
        (_callbacks, _refusesDoubleReturns, _maxIdle) = (callbacks, refusesDoubleReturns, maxIdle);
        (_idle, _push, _pop) = (idle, push, pop);
    }

    public int IdleCount => _idle.Count;

    public T Get()
    {
        var item = _idle.Count > 0 ? _pop() : _callbacks.Create();
        _callbacks.OnTake(item);
        return item;
    }

    public void Release(T item)
    {
        // Compares the item with the idle ones in turn, so the check costs more the more are idle.
        if (_refusesDoubleReturns && _idle.Contains(item))
            throw new InvalidOperationException($"\"{item}\" has been returned to its pool already.");

        _callbacks.OnReturn(item);
        // With a maximum of 2 and two idle, a third item gets OnReturn, then OnDestroy, and is not
        // kept.
        if (_idle.Count < _maxIdle)
            _push(item);
        else
            _callbacks.OnDestroy(item);
    }
}
