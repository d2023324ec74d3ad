/*
 * Makes a scrape from three bands of modulated noise at multiples of the note's frequency, then
 * lays a low strike over its end.
 */
using Tessella.Sounds.Synthesis;

namespace Tessella.Sounds.Effects;

/// <summary>A heavy stone that drags over the board and settles.</summary>
static class Stone
{
    const double SettleSeconds = 0.18;

    /// <summary>
    /// The length must be at least SettleSeconds, or the strike would start before zero.
    /// </summary>
    public static Signal Scrape(string note, double seconds, int seed)
    {
        var random = new Random(seed);
        var hertz = Pitch.Parse(note).Hertz;
        // The drag stops 0.08 seconds early, under the strike: at 0.34 seconds it ends at 0.26,
        // and the strike starts at 0.16.
        var drag = new Signal(seconds - 0.08)
            .Add(Grinding(hertz * 2, seconds, random))
            .Add(Grinding(hertz * 5, seconds, random), gain: 0.8)
            .Add(Grinding(hertz * 11, seconds, random), gain: 0.35)
            .LowPass(2400)
            .Faded(0.02, 0.11);
        return new Signal(seconds)
            .Add(drag.Normalised())
            .Add(Body.Rock.Strike(hertz, SettleSeconds), at: seconds - SettleSeconds, gain: 0.4);
    }

    /// <summary>A band of noise that catches and slips, sinking as the stone slows.</summary>
    static Signal Grinding(double hertz, double seconds, Random random)
    {
        // Slow noise sets the loudness of the band below; the 0.25 added there keeps it sounding
        // where this crosses zero.
        var catches = Wave.Noise(seconds, random).LowPass(70).Normalised();
        return Wave.Noise(seconds, random)
            .Shaped(time => 0.25 + Math.Abs(catches[Signal.Samples(time)]))
            .BandPass(time => hertz * double.Lerp(1.15, 0.85, time / seconds), resonance: 2.5)
            .Normalised();
    }
}
