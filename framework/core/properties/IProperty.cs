namespace Korvane.Core;

/// <summary>A value that can be read, written and watched.</summary>
public interface IProperty<T> : IReadonlyProperty<T>, IValueSetter<T>
{
    new T Value { get; set; }
}
