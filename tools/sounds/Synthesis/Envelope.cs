namespace Tessella.Sounds.Synthesis;

/// <summary>Curves of loudness over time, between 0 and 1.</summary>
static class Envelope
{
    /// <summary>From 0 to 1 with no corner at either end.</summary>
    public static double Rise(double time, double seconds) =>
        time >= seconds ? 1 : (1 - Math.Cos(Math.PI * Math.Max(time, 0) / seconds)) / 2;

    /// <summary>Dies away, losing 60 dB in <paramref name="ring"/> seconds.</summary>
    public static double Decay(double time, double ring) => Math.Exp(-Math.Log(1000) * time / ring);

    /// <summary>Swells to 1 at <paramref name="crest"/> and is back to 0 at <paramref name="end"/>.</summary>
    public static double Swell(double time, double crest, double end) => Rise(time, crest) * Rise(end - time, end - crest);
}
