/*
 * Builds the short button and block sounds, each from a struck block, a falling glide and a noisy
 * tap.
 */
using Tessella.Sounds.Synthesis;

namespace Tessella.Sounds.Effects;

/// <summary>Buttons and blocks.</summary>
static class Wood
{
    public static Signal Click() => new Signal(0.08)
        .Add(Body.Block.Strike(Pitch.Parse("A5").Hertz, ring: 0.06))
        .Add(Wave.Glide(from: 520, to: 330, ring: 0.06), gain: 0.6)
        .Add(Wave.Tap(2600, ring: 0.012, new Random(1)), gain: 0.25);

    /// <summary>A block meets its neighbour, and the table answers an octave below.</summary>
    public static Signal Knock(string note, int seed)
    {
        // The other layers follow this pitch: for A4, 440 Hz, the glide sinks from 264 to 220 Hz
        // and the tap sits at 1320.
        var hertz = Pitch.Parse(note).Hertz;
        var knock = new Signal(0.22)
            .Add(Body.Block.Strike(hertz, ring: 0.18))
            .Add(Wave.Glide(from: hertz * 0.6, to: hertz / 2, ring: 0.1), gain: 0.5)
            .Add(Wave.Tap(hertz * 3, ring: 0.025, new Random(seed)), gain: 0.4);
        return new Room(Ring: 0.2, Wet: 0.05).Around(knock);
    }
}
