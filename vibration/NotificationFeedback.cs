/*
 * Selects a row of Feedback.Notifications, for example three timings for Error.
 */
namespace Tremlet;

public enum NotificationFeedback
{
    Success,
    Warning,
    Error,
}
