/*
 * Turns button presses into VibroManager requests of a fixed kind, which pass only after creation
 * has opened that gate.
 */
namespace Tremlet.Demo;

/// <summary>Button handlers for trying the feedbacks out on a phone.</summary>
public sealed class Vibrator : Component
{
    public UIController? ui { get; init; }

    public void Selection() => VibroManager.Selection();

    public void ImpactLight() => VibroManager.Impact(ImpactFeedback.Light);

    public void ImpactMedium() => VibroManager.Impact(ImpactFeedback.Medium);

    public void ImpactHeavy() => VibroManager.Impact(ImpactFeedback.Heavy);

    public void NotificationSuccess() => VibroManager.Notification(NotificationFeedback.Success);

    public void NotificationWarning() => VibroManager.Notification(NotificationFeedback.Warning);

    public void NotificationError() => VibroManager.Notification(NotificationFeedback.Error);

    /// <summary>
    /// The gate starts closed, so handlers called before this do nothing; without device support it
    /// stays closed despite the true.
    /// </summary>
    protected override void OnCreated() => VibroManager.ChangeState(true);
}
