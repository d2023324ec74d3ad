/*
 * Supplies the two steps specific to this publisher: asking whether a video is ready for m_key,
 * and showing it with the handler that receives the outcome.
 */
using Korvane.Core.Ads;

namespace Game.Ads;

/// <summary>A rewarded advertisement that the publisher shows.</summary>
public sealed class ItemAdsReward(Action? adReward, string key, object? data = null) : AdsReward(adReward, key, data)
{
    public override bool IsAllow() => Ombrix.isRewardedAvailable(m_key);

    protected override void ShowRewardedVideo(string key, Action<bool> handler) => Ombrix.showRewarded(key, handler);
}
