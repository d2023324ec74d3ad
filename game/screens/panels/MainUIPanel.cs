namespace UI;

/// <summary>The screen of a running level. Showing it starts the player's current level.</summary>
public sealed class MainUIPanel : UiPanelBase
{
    const float RateUsDelay = 0.5f;

    Raycaster? _raycaster;

    public override void Init()
    {
        UIEvents.InvokeUpdateLevelText();
        UIEvents.InvokeMenuOpened();
        UIEvents.InvokePlayButtonPressed();
        base.Init();
        if (!Player.RateUs && Player.Level == UIGlobal.RateUsLevel)
            Run(OfferRateUs());
        OmbrixAdsManager.LaunchInterstitialMenu();
        GameAnalytics.AnalyticsStartLevel();
    }

    /// <summary>There is no collection screen to open.</summary>
    public void OpenCollection()
    {
    }

    /// <summary>Whether the pointer is on one of this panel's graphics.</summary>
    public bool RaycastToUI() => _raycaster?.GraphicAt(Input.PointerPosition) is not null;

    protected override void OnCreated()
    {
        base.OnCreated();
        _raycaster = Object.Find<Raycaster>();
    }

    static IEnumerator<Wait> OfferRateUs()
    {
        yield return Wait.Seconds(RateUsDelay);
        Preloader.GameUIManager.ShowUiPanel(GameScenes.RateUs, false);
    }
}
