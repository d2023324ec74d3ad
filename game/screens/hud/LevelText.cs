/*
 * Shows Player.Level, which counts from 0, as a number from 1, at the start and on UpdateLevelText
 * while enabled.
 */
namespace UI.MainUI;

public sealed class LevelText : Component
{
    public required Label _text { get; init; }

    public void Init() => _text.Text = $"Level {Player.Level + 1}";

    protected override void OnEnabled() => UIEvents.UpdateLevelText += Init;

    protected override void OnStarted() => Init();

    protected override void OnDisabled() => UIEvents.UpdateLevelText -= Init;
}
