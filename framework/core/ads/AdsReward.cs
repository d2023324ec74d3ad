namespace Korvane.Core.Ads;

/// <summary>A rewarded advertisement at one place, reused for every showing.</summary>
public abstract class AdsReward(Action? adReward, string key, object? data = null) : IAdsHandler
{
    protected readonly object? m_data = data;
    protected readonly string m_key = key;
    readonly Action? m_adReward = adReward;

    /// <summary>Raised after each showing and its reward, with whether it was watched to the end.</summary>
    public event Action<bool>? OnRewardedVideoCompleted;

    public abstract bool IsAllow();

    public virtual bool TryShowAd()
    {
        if (!IsAllow())
            return false;

        ShowRewardedVideo(m_key, HandleWatchingAds);
        return true;
    }

    /// <param name="handler">To be told whether the advertisement was watched to the end.</param>
    protected abstract void ShowRewardedVideo(string key, Action<bool> handler);

    void HandleWatchingAds(bool isComplete)
    {
        if (isComplete)
            m_adReward?.Invoke();
        OnRewardedVideoCompleted?.Invoke(isComplete);
    }
}
