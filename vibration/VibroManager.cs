namespace Tremlet;

/// <summary>The gate for haptics: a request passes only while they are switched on and the device can vibrate.</summary>
public static class VibroManager
{
    static bool _isActive;

    public static bool IsActive => _isActive;

    /// <summary>Asks the driver whatever the state, so that the first call starts it.</summary>
    public static void ChangeState(bool state) => _isActive = IsSupport() && state;

    public static bool IsSupport() => AndroidVibration.IsSupport;

    public static void Selection()
    {
        if (_isActive)
            AndroidVibration.Selection();
    }

    public static void Impact(ImpactFeedback feedback)
    {
        if (_isActive)
            AndroidVibration.Impact(feedback);
    }

    public static void Notification(NotificationFeedback feedback)
    {
        if (_isActive)
            AndroidVibration.Notification(feedback);
    }
}
