namespace Tremlet;

/// <summary>The other platform's driver. It has no native side in this build, so it supports nothing.</summary>
public static class AppleVibration
{
    public static bool IsSupport => tapticIsSupport();

    public static void Selection() => tapticSelection();

    public static void Impact(ImpactFeedback feedback) => tapticImpact((int)feedback);

    public static void Notification(NotificationFeedback feedback) => tapticNotification((int)feedback);

    static bool tapticIsSupport() => false;

    static void tapticSelection()
    {
    }

    static void tapticImpact(int style)
    {
    }

    static void tapticNotification(int type)
    {
    }
}
