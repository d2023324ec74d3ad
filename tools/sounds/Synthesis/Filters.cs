/*
 * Runs a signal through one shared filter that yields low, band and high outputs at once, of which
 * each public method picks one. Two state values carry over between samples, so the samples have
 * to come in time order, as Map delivers them. Each call starts with both at zero.
 */
namespace Tessella.Sounds.Synthesis;

/// <summary>Two-pole state-variable filters, which stay stable while their frequency sweeps.</summary>
static class Filters
{
    const double Flat = 0.707;

    public static Signal LowPass(this Signal signal, double hertz) => Filter(signal, _ => hertz, Flat, (low, _, _) => low);

    public static Signal HighPass(this Signal signal, double hertz) => Filter(signal, _ => hertz, Flat, (_, _, high) => high);

    /// <summary>
    /// The band output peaks at resonance times the input, so the division brings the centre back
    /// to its own level.
    /// </summary>
    public static Signal BandPass(this Signal signal, Func<double, double> hertz, double resonance) =>
        Filter(signal, hertz, resonance, (_, band, _) => band / resonance);

    static Signal Filter(Signal signal, Func<double, double> hertz, double resonance, Func<double, double, double, double> pick)
    {
        double bandState = 0, lowState = 0;
        return signal.Map((sample, time) =>
        {
            // Worked out for each sample to allow sweeps; the frequency has to stay below half the
            // rate, 22,050 Hz, where the tangent runs off to infinity.
            var gain = Math.Tan(Math.PI * hertz(time) / Signal.Rate);
            var feedback = 1 / resonance + gain;
            var high = (sample - feedback * bandState - lowState) / (1 + gain * feedback);
            var band = gain * high + bandState;
            var low = gain * band + lowState;
            bandState = gain * high + band;
            lowState = gain * band + low;
            return pick(low, band, high);
        });
    }
}
