using Tessella.Sounds.Synthesis;

namespace Tessella.Sounds.Music;

/// <summary>Everything the band can play.</summary>
static class Instruments
{
    public static Signal Marimba(double hertz, double held) => Body.Bar.Strike(hertz, Ring(hertz, 1.5)).Damped(held + 0.4, 0.4);

    public static Signal Kalimba(double hertz, double held) => Body.Tine.Strike(hertz, Ring(hertz, 2.8)).Damped(held + 0.2, 0.6);

    public static Signal Bells(double hertz, double held) => Body.Bell.Strike(hertz * 2, Ring(hertz, 2.6)).Damped(held + 0.2, 0.6);

    public static Signal Guitar(double hertz, double held) => Body.Gut.Strike(hertz, Ring(hertz, 1.6)).Damped(held, 0.25);

    public static Signal Bass(double hertz, double held) => Body.Gut.Strike(hertz, ring: 4).Damped(held - 0.04, 0.14);

    /// <summary>A sine bent by its twin, less and less as it fades, with a ping of metal and a slow tremolo.</summary>
    public static Signal ElectricPiano(double hertz, double held) => Signal.From(held + 0.3, time =>
    {
        var bend = (0.35 + 0.9 * Envelope.Decay(time, 1.8)) * Wave.Sine(hertz, time);
        var ping = 0.04 * Envelope.Decay(time, 0.25) * Wave.Sine(hertz * 7, time);
        var tremolo = 1 + 0.1 * Wave.Sine(4.2, time);
        return (Wave.Sine(hertz, time, bend) + ping) * tremolo * Envelope.Decay(time, Ring(hertz, 5.5));
    }).Faded(0.005, 0.3);

    /// <summary>Three soft voices, slightly out of tune with each other, that swell in and out.</summary>
    public static Signal Pad(double hertz, double held) => Signal
        .From(held + 0.6, time => 0.6 * Hum(hertz, time) + 0.2 * (Hum(hertz * 1.003, time + 1) + Hum(hertz * 0.9965, time + 2)))
        .Shaped(time => Envelope.Decay(time, ring: 24))
        .Faded(0.5, 0.8);

    static double Hum(double hertz, double time) =>
        Wave.Sine(hertz, time) + 0.3 * Wave.Sine(hertz * 2, time) + 0.12 * Wave.Sine(hertz * 3, time) + 0.04 * Wave.Sine(hertz * 4, time);

    /// <summary>Low notes ring for longer than high ones.</summary>
    static double Ring(double hertz, double atConcertA) => atConcertA * Math.Pow(440 / hertz, 0.4);

    static Signal Damped(this Signal note, double at, double over) =>
        new Signal(Math.Min(note.Seconds, at + over)).Add(note).Shaped(time => Envelope.Rise(at + over - time, over));
}
