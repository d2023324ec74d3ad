namespace Korvane.Core.Ui;

/// <summary>Raises an animation event and counts the reports, to tell when every play that it started has ended.</summary>
public sealed class UiAnimEventHandler
{
    int m_counter;
    Action? m_callback;

    // A listener that ends at once must not finish ahead of the listeners still to be asked.
    bool _isRaising = true;

    UiAnimEventHandler(Action? callback) => m_callback = callback;

    /// <param name="callback">Runs once: when the last play ends, or inside this call if none is left running.</param>
    public static UiAnimEventHandler Invoke(AnimTypeEvent? changeButtonState, AnimType type, Action? callback = null)
    {
        var handler = new UiAnimEventHandler(callback);
        changeButtonState?.Invoke(type, handler.Counter);
        handler._isRaising = false;
        handler.RunIfAllEnded();
        return handler;
    }

    void Counter(int count)
    {
        m_counter += count;
        if (!_isRaising)
            RunIfAllEnded();
    }

    void RunIfAllEnded()
    {
        if (m_counter != 0)
            return;

        var callback = m_callback;
        m_callback = null;
        callback?.Invoke();
    }
}
