/*
 * Checks what showing an advertisement returns and in which order its callbacks run, with
 * subclasses standing in for the advertisement itself. ScriptedReward holds the handler until
 * Close is called, while InstantInterstitial closes within the call that shows it.
 */
using Korvane.Core.Ads;

namespace Tessella.Tests;

public class AdsTests
{
    [Theory]
    [InlineData(false, true, "")]
    [InlineData(true, false, "completed False")]
    [InlineData(true, true, "reward, completed True")]
    public void Only_a_watched_advertisement_rewards_and_before_anyone_hears_of_it(bool ready, bool watched, string expected)
    {
        List<string> seen = [];
        // Reward and event write to one list, so the list also proves their order.
        var ad = new ScriptedReward(() => seen.Add("reward")) { IsReady = ready };
        ad.OnRewardedVideoCompleted += complete => seen.Add($"completed {complete}");

        Assert.Equal(ready, ad.TryShowAd());
        // An advertisement that was not ready has stored no handler, so this close does nothing.
        ad.Close(watched);

        Assert.Equal(expected, string.Join(", ", seen));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_interstitial_either_shows_and_closes_or_warns(bool allowed) => Fresh.App(_ =>
    {
        var closed = false;

        Assert.Equal(allowed, new InstantInterstitial(allowed, () => closed = true).TryShowAd());

        Assert.Equal(allowed, closed);
        // A refusal is reported as a warning, not as an exception.
        Assert.Equal(allowed ? [] : ["Interstitial is not allowed"], Logged.Warnings);
    });

    sealed class InstantInterstitial(bool allowed, Action onClose) : AdsInterstitial("place", onClose)
    {
        public override bool IsAllow() => allowed;

        protected override void ShowInterstitial(string key, Action onCloseCallback) => onCloseCallback();
    }
}
