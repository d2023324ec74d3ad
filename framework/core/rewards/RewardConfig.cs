namespace Korvane.Core;

/// <summary>The entries of one draw.</summary>
public sealed class RewardConfig : DataAsset
{
    public RewardItemConfig[] rewardItemConfigs { get; init; } = [];

    public RewardItemConfig[] RewardItemConfigs => rewardItemConfigs;
}
