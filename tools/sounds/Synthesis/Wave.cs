namespace Tessella.Sounds.Synthesis;

/// <summary>The raw material: tones and repeatable noise.</summary>
static class Wave
{
    public static double Sine(double hertz, double time, double phase = 0) => Math.Sin(Math.Tau * hertz * time + phase);

    public static double Between(this Random random, double low, double high) => low + (high - low) * random.NextDouble();

    public static Signal Noise(double seconds, Random random) => Signal.From(seconds, _ => random.Between(-1, 1));

    /// <summary>A brief puff of noise around one frequency: two things touching.</summary>
    public static Signal Tap(double hertz, double ring, Random random) => Noise(ring, random)
        .BandPass(_ => hertz, resonance: 1.5)
        .LowPass(hertz * 2)
        .Shaped(time => Envelope.Decay(time, ring))
        .Faded(0.0005, ring / 4)
        .Normalised();

    /// <summary>A dying tone that slides quickly from one frequency to another.</summary>
    public static Signal Glide(double from, double to, double ring)
    {
        var phase = 0.0;
        return Signal.From(ring, time =>
        {
            phase += Math.Tau * double.Lerp(to, from, Envelope.Decay(time, ring)) / Signal.Rate;
            return Math.Sin(phase) * Envelope.Decay(time, ring);
        }).Faded(0.002, ring / 4);
    }
}
