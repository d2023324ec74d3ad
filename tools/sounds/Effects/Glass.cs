using Tessella.Sounds.Synthesis;

namespace Tessella.Sounds.Effects;

/// <summary>Ice that holds, and a cover that breaks.</summary>
static class Glass
{
    const int ShardCount = 28;

    /// <summary>A tick and its small rebound. High notes sound loud for their level, so a dull tap carries the peak.</summary>
    public static Signal Tick(string note)
    {
        var hertz = Pitch.Parse(note).Hertz;
        return new Signal(0.26)
            .Add(Body.Glass.Strike(hertz, ring: 0.22), gain: 0.5)
            .Add(Body.Block.Strike(hertz / 2, ring: 0.02), gain: 0.6)
            .Add(Body.Glass.Strike(hertz, ring: 0.16), at: 0.065, gain: 0.14);
    }

    public static Signal Shatter()
    {
        var random = new Random(4);
        var sound = new Signal(1.6)
            .Add(Wave.Glide(from: 320, to: 150, ring: 0.16), gain: 0.7)
            .Add(Wave.Tap(2400, ring: 0.14, random), gain: 0.8)
            .Add(Shards(random), gain: 0.25)
            .Add(Sparkle(), at: 0.16, gain: 0.26);
        return new Room(Ring: 1, Wet: 0.18).Around(sound);
    }

    /// <summary>Many pieces at once, then ever fewer and fainter.</summary>
    static Signal Shards(Random random)
    {
        var shards = new Signal(0.7);
        for (var index = 0; index < ShardCount; index++)
        {
            var lateness = Math.Pow((index + random.NextDouble()) / ShardCount, 2);
            var shard = Body.Glass.Strike(random.Between(1300, 4400), ring: random.Between(0.05, 0.18));
            shards.Add(shard, at: 0.42 * lateness, gain: random.Between(0.5, 1) * (1 - 0.75 * lateness));
        }

        return shards;
    }

    static Signal Sparkle()
    {
        var sparkle = new Signal(1.4);
        foreach (var (index, pitch) in Pitch.ParseAll("G5 C6 E6 G6 A6 C7 E7 G7").Index())
        {
            sparkle.Add(Body.Bell.Strike(pitch.Hertz, ring: 0.9), at: 0.06 * index, gain: Math.Pow(0.9, index));
        }

        return sparkle;
    }
}
