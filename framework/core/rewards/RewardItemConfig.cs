namespace Korvane.Core;

/// <summary>A reward and its weight in a draw.</summary>
public sealed class RewardItemConfig : DataAsset
{
    public RewardItemBase? rewardItemBase { get; init; }
    public float weightToDrop { get; init; }

    public RewardItemBase? RewardItemBase => rewardItemBase;
    public float WeightToDrop => weightToDrop;

    protected override void Check() => Require(weightToDrop >= 0, nameof(weightToDrop), "It must not be negative.");
}
