/*
 * Keeps the place keys in one spelling, so that callers such as OmbrixAdsManager, which passes
 * them on to the publisher, need not repeat the strings.
 */
namespace Game.Flow;

/// <summary>The places at which advertisements are shown.</summary>
public static class OmbrixAdsType
{
    public const string Interstitial_ = "ad_interstitial_";
    public const string Reward_ = "ad_rewarded_";
    public const string InterstitialMenu = "ad_interstitial_menu";
    public const string InterstitialRestart = "ad_interstitial_restart";
    public const string RewardSkip = "ad_rewarded_skip";
    public const string RewardAdditionalEmptyBlock = "ad_rewarded_additional_empty_block";
}
