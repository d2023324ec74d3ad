namespace Korvane.Core;

/// <summary>A value that reports every write, also one that changes nothing.</summary>
public sealed class NotifiedProperty<T> : IProperty<T>
{
    T m_value = default!;

    public event Action<T>? OnValueChanged;

    public T Value
    {
        get => m_value;
        set
        {
            m_value = value;
            OnValueChanged?.Invoke(value);
        }
    }

    public static implicit operator T(NotifiedProperty<T> property) => property.Value;
}
