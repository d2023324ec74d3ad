/*
 * Feeds start-up progress into a slider and replaces the slider with a message on failure. Init
 * starts the progress subscription, which ends when the value reaches 1 or the panel is destroyed;
 * the failure subscription lasts from creation to destruction.
 */
namespace UI;

/// <summary>Shows how far the start-up has come, or why it has stopped.</summary>
public sealed class LoadingScreenPanel : UiPanelBase
{
    public required Slider _fillImage { get; init; }
    public required SceneObject _supportButton { get; init; }
    public required Label _failureText { get; init; }

    public override void Init()
    {
        base.Init();
        SetProgress(0);
        Preloader.ChangeProgress += SetProgress;
        _supportButton.Active = false;
    }

    public void SetProgress(float value)
    {
        _fillImage.Value = value;
        if (value == 1)
            Preloader.ChangeProgress -= SetProgress;
    }

    public void Support() => Ombrix.OpenSupportPage();

    protected override void OnCreated()
    {
        base.OnCreated();
        Preloader.Failed += ShowFailure;
    }

    protected override void OnDestroyed()
    {
        // Covers a load that never reached 1. After a finished load the handler has already gone,
        // and removing it again does nothing.
        Preloader.ChangeProgress -= SetProgress;
        Preloader.Failed -= ShowFailure;
        base.OnDestroyed();
    }

    void ShowFailure(string message)
    {
        _fillImage.Object.Active = false;
        _failureText.Text = message;
    }
}
