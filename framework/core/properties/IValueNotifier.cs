namespace Korvane.Core;

public interface IValueNotifier<T>
{
    event Action<T>? OnValueChanged;
}
