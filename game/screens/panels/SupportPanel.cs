/*
 * Fades the support screen in on opening and out on closing, and passes its buttons on to the
 * consent, privacy and support calls, each after a light vibration.
 */
namespace UI;

/// <summary>Offers the privacy policy and the withdrawal of consent.</summary>
public sealed class SupportPanel : UiPanelBase
{
    const float FadeTime = 0.2f;

    public required CanvasGroup _canvasGroup { get; init; }
    public required SceneObject _supportButton { get; init; }

    public override void Init()
    {
        _canvasGroup.Alpha = 0;
        base.Init();
        _canvasGroup.TweenAlpha(1, FadeTime);
        _supportButton.Active = false;
    }

    public void Close()
    {
        InvokeVibration();
        // Input stops before the fade, so a second press cannot start another close during it; the
        // panel is hidden only once the tween has ended.
        _canvasGroup.Interactable = false;
        _canvasGroup.TweenAlpha(0, FadeTime).Then(static () => Preloader.GameUIManager.HidePanel(GameScenes.Support));
    }

    public void InvokeVibration() => VibroManager.Impact(ImpactFeedback.Light);

    public void WithdrawConsent()
    {
        InvokeVibration();
        Ombrix.revokeGdprConsent();
    }

    public void PrivacyPolicy()
    {
        InvokeVibration();
        Ombrix.OpenPrivacyPage();
    }

    public void Support()
    {
        InvokeVibration();
        Ombrix.OpenSupportPage();
    }
}
