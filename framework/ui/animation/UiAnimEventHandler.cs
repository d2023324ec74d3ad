namespace Korvane.Core.Ui;

/// <summary>Raises an animation event and counts the reports, to tell when every play that it started has ended.</summary>
public sealed class UiAnimEventHandler
{
    // The raising counts as a play of its own, so that a listener that ends at once cannot finish ahead of the next.
    int m_counter = 1;
    Action? m_callback;

    UiAnimEventHandler(Action? callback) => m_callback = callback;

    /// <param name="callback">Runs once: when the last play ends, or inside this call if none is left running.</param>
    public static UiAnimEventHandler Invoke(AnimTypeEvent? changeButtonState, AnimType type, Action? callback = null)
    {
        var handler = new UiAnimEventHandler(callback);
        changeButtonState?.Invoke(type, handler.Counter);
        handler.Counter(-1);
        return handler;
    }

    void Counter(int count)
    {
        m_counter += count;
        if (m_counter != 0)
            return;

        var callback = m_callback;
        m_callback = null;
        callback?.Invoke();
    }
}
