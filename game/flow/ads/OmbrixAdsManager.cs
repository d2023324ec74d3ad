namespace Game.Flow;

/// <summary>The advertisements that the player did not ask for. None shows before the rate-us stage is done.</summary>
public static class OmbrixAdsManager
{
    static bool isShowActiveBanner;

    public static void ShowBanner()
    {
        if (isShowActiveBanner || !Player.RateUs)
            return;

        Ombrix.showBanner();
        isShowActiveBanner = true;
    }

    public static void LaunchInterstitial(string name)
    {
        if (Ombrix.isInterstitialAvailable(name, 0) && Player.RateUs)
            Ombrix.showInterstitial(name, null, 0);
    }

    public static void LaunchInterstitialMenu() => LaunchInterstitial(OmbrixAdsType.InterstitialMenu);

    public static void LaunchInterstitialRestart() => LaunchInterstitial(OmbrixAdsType.InterstitialRestart);

    public static void LaunchInterstitial_() => LaunchInterstitial(OmbrixAdsType.Interstitial_);
}
