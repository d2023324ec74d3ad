namespace Tessella.Engine;

/// <summary>How a pool makes its items, and what it does to one that is taken, returned, or returned to a full pool.</summary>
public sealed record PoolCallbacks<T>(Func<T> Create, Action<T> OnTake, Action<T> OnReturn, Action<T> OnDestroy);
