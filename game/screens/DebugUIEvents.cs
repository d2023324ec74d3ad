namespace UI;

public static class DebugUIEvents
{
    /// <summary>The background themes were switched on or off.</summary>
    public static event Action? ChangeBackgroundState;

    public static void InvokeChangeBackgroundState() => ChangeBackgroundState?.Invoke();
}
