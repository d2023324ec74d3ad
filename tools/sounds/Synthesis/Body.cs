/*
 * Builds the sound of a struck object by adding up dying sine waves, one for each mode. A mode's
 * ratio, gain and ring scale the pitch, strength and length of the strike. The ready-made bodies
 * differ only in their attack, in seconds, and their modes.
 */
namespace Tessella.Sounds.Synthesis;

/// <summary>Something that rings when struck. Its modes are what tell wood from metal or glass.</summary>
sealed record Body(double Attack, Mode[] Modes)
{
    const double HighestHertz = 12_000;

    public static Body Block { get; } = new(0.0012, [new(1, 1, 1), new(1.58, 0.5, 0.6), new(2.43, 0.4, 0.42), new(3.9, 0.18, 0.25)]);

    public static Body Rock { get; } = new(0.005, [new(1, 1, 1), new(1.71, 0.7, 0.7), new(2.93, 0.5, 0.5), new(4.4, 0.2, 0.3)]);

    /// <summary>
    /// The first two modes lie so close that they beat: 1000 and 1007 Hz give seven swells a
    /// second.
    /// </summary>
    public static Body Glass { get; } = new(0.0007, [new(1, 1, 1), new(1.007, 0.3, 1), new(2.32, 0.45, 0.55), new(4.25, 0.2, 0.3)]);

    public static Body Bell { get; } = new(0.002, [new(1, 1, 1), new(1.003, 0.2, 1), new(2, 0.22, 0.6), new(2.76, 0.1, 0.3), new(5.4, 0.05, 0.12)]);

    public static Body Bar { get; } = new(0.003, [new(1, 1, 1), new(2, 0.04, 0.5), new(3.99, 0.24, 0.25), new(9.8, 0.04, 0.07)]);

    public static Body Tine { get; } = new(0.002, [new(1, 1, 1), new(2, 0.12, 0.5), new(3, 0.04, 0.3), new(5.93, 0.16, 0.08)]);

    public static Body Gut { get; } = new(0.008, [new(1, 1, 1), new(2, 0.55, 0.7), new(3, 0.25, 0.45), new(4, 0.1, 0.3), new(5, 0.04, 0.2)]);

    public Signal Strike(double hertz, double ring)
    {
        var sound = new Signal(ring);
        // Struck at 1500 Hz, Bar's top mode would reach 14,700 Hz and is left out.
        foreach (var mode in Modes.Where(mode => mode.Ratio * hertz < HighestHertz))
        {
            sound.Add(Ringing(hertz * mode.Ratio, ring * mode.Ring), gain: mode.Gain);
        }

        return sound;
    }

    /// <summary>
    /// Decay still stands at a thousandth when the ring ends, so the last fifth is faded to zero to
    /// avoid a click.
    /// </summary>
    Signal Ringing(double hertz, double ring) =>
        Signal.From(ring, time => Wave.Sine(hertz, time) * Envelope.Decay(time, ring)).Faded(Attack, ring / 5);
}
