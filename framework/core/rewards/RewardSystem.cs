namespace Korvane.Core;

/// <summary>Draws rewards at random, each as often as its share of the weights.</summary>
public class RewardSystem(RewardItemConfig[] rewardItemConfigs)
{
    protected RewardItemConfig[] rewardItemConfigs { get; } = rewardItemConfigs.Length > 0
        ? rewardItemConfigs
        : throw new ArgumentException("A draw needs at least one entry.", nameof(rewardItemConfigs));

    /// <summary>A draw that finds no reward gives the last entry's, with a warning.</summary>
    public RewardItemBase? GetRewardItem()
    {
        CheckWeights();
        if (EntryAt(Chance.Range(0, rewardItemConfigs.Sum(entry => entry.WeightToDrop)))?.RewardItemBase is { } reward)
            return reward;

        Log.Warning("!!!!!! Was not current found!!!!!!");
        return rewardItemConfigs[^1].RewardItemBase;
    }

    /// <summary>Runs before every draw.</summary>
    protected virtual void CheckWeights()
    {
    }

    RewardItemConfig? EntryAt(float draw)
    {
        var sum = 0f;
        foreach (var entry in rewardItemConfigs)
        {
            sum += entry.WeightToDrop;
            if (draw < sum)
                return entry;
        }

        return null;
    }
}
