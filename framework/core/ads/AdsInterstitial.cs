/*
 * Gates a showing on IsAllow and leaves the display to a subclass, which receives the key and a
 * handler that runs the close callback.
 */
namespace Korvane.Core.Ads;

/// <summary>An interstitial advertisement at one place, reused for every showing.</summary>
public abstract class AdsInterstitial(string key, Action? onCloseCallback, object? data = null) : IAdsHandler
{
    protected readonly object? m_data = data;
    protected readonly string m_key = key;
    readonly Action? m_onCloseCallback = onCloseCallback;

    public abstract bool IsAllow();

    public virtual bool TryShowAd()
    {
        if (!IsAllow())
        {
            Log.Warning("Interstitial is not allowed");
            return false;
        }

        ShowInterstitial(m_key, HandleWatchingAds);
        return true;
    }

    /// <summary>
    /// Implementations must invoke onCloseCallback when the advertisement closes, or
    /// m_onCloseCallback never runs.
    /// </summary>
    protected abstract void ShowInterstitial(string key, Action onCloseCallback);

    void HandleWatchingAds() => m_onCloseCallback?.Invoke();
}
