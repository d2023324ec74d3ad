namespace Tremlet.Demo;

/// <summary>The controls of the demo screen.</summary>
public sealed class UIController : Component
{
    public required Button btnSelectionFeedback { get; init; }
    public required Button btnLightImpactFeedback { get; init; }
    public required Button btnMediumImpactFeedback { get; init; }
    public required Button btnHeavyImpactFeedback { get; init; }
    public required Button btnSuccessNotificationFeedback { get; init; }
    public required Button btnWarningNotificationFeedback { get; init; }
    public required Button btnErrorNotificationFeedback { get; init; }
    public required Label fieldPluginVersion { get; init; }
    public required Label fieldSupportInfo { get; init; }

    /// <summary>Has nothing to do: the scene wires the buttons to a <see cref="Vibrator"/>.</summary>
    public void InitializeElements()
    {
    }
}
