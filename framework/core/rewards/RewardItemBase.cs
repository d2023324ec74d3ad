namespace Korvane.Core;

/// <summary>So many of one kind of reward.</summary>
public class RewardItemBase : DataAsset
{
    public RewardType rewardType { get; init; }
    public uint count { get; init; } = 1;

    public RewardType RewardType => rewardType;
    public uint Count => count;
}
