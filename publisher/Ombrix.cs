namespace Tessella.Publisher;

/// <summary>The publisher's advertising and analytics service. It is all local: nothing leaves the machine.</summary>
public static class Ombrix
{
    public static bool isInitialized { get; private set; }

    /// <summary>The defaults, until <see cref="init"/> has read the publisher's switches.</summary>
    public static OmbrixGameConfig gameConfig { get; private set; } = new();

    static bool CanShowCard => isInitialized && !AdCard.IsShowing;

    /// <param name="config">A local service has nobody to show the key to.</param>
    public static void init(OmbrixConfig config) => (gameConfig, isInitialized) = (PublisherFile.Switches, true);

    public static void showBanner()
    {
        if (PublisherFile.Settings.Banner)
            Banner.Show();
    }

    public static bool isInterstitialAvailable(string place, int countdown) => CanShowCard && PublisherFile.Settings.Interstitials;

    /// <param name="onClosed">Called once; at once if no interstitial can show now.</param>
    public static void showInterstitial(string place, Action? onClosed, int countdown)
    {
        if (isInterstitialAvailable(place, countdown))
            AdCardRecipe.Build("The game goes on in a moment.", _ => onClosed?.Invoke()).Spawn();
        else
            onClosed?.Invoke();
    }

    public static bool isRewardedAvailable(string place) => CanShowCard;

    /// <param name="onClosed">Called once, with whether the reward is due; at once if no advertisement can show now.</param>
    public static void showRewarded(string place, Action<bool> onClosed)
    {
        if (isRewardedAvailable(place))
            AdCardRecipe.Build("Wait for the count to get your reward.", onClosed).Spawn();
        else
            onClosed(false);
    }

    public static void trackLevelStarted(int level) => trackEvent("level_started", level);

    public static void trackLevelCompleted(int level, int score) => trackEvent("level_completed", level);

    public static void trackEvent(string name, int value) => AnalyticsLog.Record(name, value);

    public static void trackAplicationLoaded() => trackEvent("application_loaded", 1);

    /// <summary>
    /// There is no store behind this service, and the game has a rating panel of its own, so the request is only noted.
    /// </summary>
    public static void showCustomRateAppPopup(int rate) => Log.Info($"The rate-app popup was requested with rate {rate}.");

    public static void OpenSupportPage() => Pages.Open("support", PublisherFile.Settings.SupportUrl);

    public static void OpenPrivacyPage() => Pages.Open("privacy", PublisherFile.Settings.PrivacyUrl);

    /// <summary>Deletes the recorded events and records no more, in later runs too.</summary>
    public static void revokeGdprConsent() => AnalyticsLog.Withdraw();
}
