namespace Game.Flow;

/// <summary>Who the game is to the publisher. Its keys and secrets come from the user's publisher.json; none is built in.</summary>
public static class OmbrixApp
{
    public const string AD_INTERSTITIAL = "ad_interstitial";
    public const string AD_REWARDED = "ad_rewarded";
    public const bool notificationsEnabled = true;

    public static bool purchasesEnabled { get; set; } = true;

    /// <summary>The start-up hook that runs before the first scene loads.</summary>
    public static void init() => Ombrix.init(new OmbrixConfig { appKey = PublisherFile.Settings.Android.AppKey });
}
