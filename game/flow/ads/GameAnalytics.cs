/*
 * Forwards level starts, completions and restarts to the publisher, turning the zero-based
 * Player.Level 0 into 1; restarts travel as a named event.
 */
namespace Game.Flow;

/// <summary>Reports the current level, counted from 1.</summary>
public static class GameAnalytics
{
    public const string RESTART = "restart_event";

    public static void AnalyticsStartLevel() => Ombrix.trackLevelStarted(Player.Level + 1);

    public static void AnalyticsCompleteLevel() => Ombrix.trackLevelCompleted(Player.Level + 1, 0);

    public static void AnalyticsRestartLevel() => Ombrix.trackEvent(RESTART, Player.Level + 1);
}
