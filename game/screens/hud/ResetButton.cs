/*
 * Clears and rebuilds the board on a tap, unless the victory screen is open, then reports the
 * restart and calls for an advertisement.
 */
namespace UI.Panels.MainUIAdditional;

/// <summary>Restarts the level.</summary>
public sealed class ResetButton : Component
{
    static ResetButton? _instance;

    public required UiAnimationComponent _animationComponent { get; init; }

    public void Reset()
    {
        if (Preloader.GameUIManager.IsVictoryScreenOpened())
            return;

        VibroManager.Impact(ImpactFeedback.Light);
        _animationComponent.PlayByIndex(0);
        if (Player.Level == UIGlobal.TUTORIAL_LEVEL)
            Player.ResetTutorial();
        UIEvents.InvokeMenuOpened();
        UIEvents.InvokePlayButtonPressed();
        SoundManager.Instance?.SoundClickButton();
        GameAnalytics.AnalyticsRestartLevel();
        OmbrixAdsManager.LaunchInterstitialRestart();
    }

    protected override void OnCreated()
    {
        // A newer button switches off the one before it, so that two do not answer taps.
        _instance?.Object.Active = false;
        _instance = this;
    }

    protected override void OnDestroyed()
    {
        // An older button destroyed late must not clear the newer one's entry.
        if (_instance == this)
            _instance = null;
    }
}
