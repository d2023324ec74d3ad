namespace Korvane.Core;

/// <summary>A value that can be read and watched.</summary>
public interface IReadonlyProperty<T> : IValueGetter<T>, IValueNotifier<T>;
