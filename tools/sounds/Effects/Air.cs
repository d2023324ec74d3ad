/*
 * Builds the confetti and whoosh effects by layering or filtering generated noise, taps and
 * glides, with fixed seeds so that each run draws the same random numbers.
 */
using Tessella.Sounds.Synthesis;

namespace Tessella.Sounds.Effects;

/// <summary>Things that fly.</summary>
static class Air
{
    const int ScrapCount = 90;

    /// <summary>A pop, a puff, and paper fluttering down.</summary>
    public static Signal Confetti()
    {
        // The taps and Flutter draw from this one generator in turn, so reordering them changes
        // the sound.
        var random = new Random(2);
        var sound = new Signal(1.3)
            .Add(Wave.Glide(from: 640, to: 180, ring: 0.1))
            .Add(Wave.Tap(1500, ring: 0.05, random), gain: 0.5)
            .Add(Wave.Tap(3400, ring: 0.5, random), at: 0.012, gain: 0.25)
            .Add(Flutter(random), at: 0.07, gain: 0.25);
        return new Room(Ring: 0.6, Wet: 0.12).Around(sound);
    }

    /// <summary>Wind that grows brighter as it nears and duller as it passes.</summary>
    public static Signal Whoosh()
    {
        const double Seconds = 0.49;
        static double Nearness(double time) => Envelope.Swell(time, crest: 0.24, end: Seconds);
        return Wave.Noise(Seconds, new Random(3))
            .BandPass(time => double.Lerp(200, 850, Nearness(time)), resonance: 1.4)
            .LowPass(1800)
            .Shaped(Nearness);
    }

    static Signal Flutter(Random random)
    {
        var flutter = new Signal(1.2);
        for (var index = 0; index < ScrapCount; index++)
        {
            // The power crowds scraps towards the start, and later ones are fainter: a draw of
            // 0.25 gives a lateness of 0.125, so that scrap starts at about 0.14 seconds with its
            // random gain scaled by 0.89.
            var lateness = Math.Pow(random.NextDouble(), 1.5);
            var scrap = Wave.Tap(random.Between(2200, 6000), ring: random.Between(0.015, 0.05), random);
            flutter.Add(scrap, at: 1.1 * lateness, gain: random.Between(0.3, 1) * (1 - 0.9 * lateness));
        }

        return flutter;
    }
}
