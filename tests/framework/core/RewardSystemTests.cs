/*
 * Checks the weighted draw of RewardSystem with a random source that returns a chosen share. The
 * system scales that share by the sum of the weights and looks for the entry whose range holds it.
 * A draw that finds no reward falls back to the last entry and logs a warning.
 */
using Korvane.Core;

namespace Tessella.Tests;

public class RewardSystemTests
{
    [Theory]
    [InlineData(0.0, 1, false)]
    [InlineData(0.99, 1, false)]
    [InlineData(1.0, 2, false)]
    [InlineData(2.0, 4, true)] // the entry without a reward
    [InlineData(4.0, 3, false)]
    [InlineData(7.99, 4, false)]
    [InlineData(8.0, 4, true)]
    public void A_draw_falls_to_its_entry_or_with_a_warning_to_the_last(double draw, uint count, bool warns) => Fresh.App(_ =>
    {
        // The weights add up to 8 and give the ranges 0-1, 1-2, 2-4, 4-6 and 6-8. A draw of 1.0
        // belongs to the second entry, so a lower bound is included and an upper one is not; 8.0
        // lies past them all. The first entry names no count and gets 1.
        var config = Content.Parse<RewardConfig>("""
            { "rewardItemConfigs": [
              { "weightToDrop": 1, "rewardItemBase": { "rewardType": "Soft" } },
              { "weightToDrop": 1, "rewardItemBase": { "count": 2 } },
              { "weightToDrop": 2 },
              { "weightToDrop": 2, "rewardItemBase": { "count": 3 } },
              { "weightToDrop": 2, "rewardItemBase": { "count": 4 } } ] }
            """, "rewards.json");
        Chance.Source = new Rigged(draw / 8);

        Assert.Equal(count, new RewardSystem(config.RewardItemConfigs).GetRewardItem()?.Count);
        Assert.Equal(warns ? ["!!!!!! Was not current found!!!!!!"] : [], Logged.Warnings);
    });

    [Fact]
    public void Weights_of_nothing_give_the_last_reward_with_a_warning() => Fresh.App(_ =>
    {
        // Without weights the sum is zero and no entry has a range to fall into.
        RewardItemConfig[] entries = [new() { rewardItemBase = new() { count = 1 } }, new() { rewardItemBase = new() { count = 2 } }];

        Assert.Equal(2u, new RewardSystem(entries).GetRewardItem()?.Count);
        Assert.Equal(["!!!!!! Was not current found!!!!!!"], Logged.Warnings);
    });

    [Fact]
    public void There_must_be_something_to_draw() => Assert.Throws<ArgumentException>(() => new RewardSystem([]));

    sealed class Rigged(double share) : Random
    {
        public override double NextDouble() => share;
    }
}
