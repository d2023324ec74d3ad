using Tessella.Sounds.Synthesis;

namespace Tessella.Sounds.Effects;

/// <summary>The answer to a solved level.</summary>
static class Chimes
{
    const double ClimbSeconds = 0.46;

    /// <summary>Bells climb and land on a warm chord. They start softly, to leave room for the last move's knock.</summary>
    public static Signal Rise(string notes, string over)
    {
        var sound = new Signal(2.4);
        var bells = Pitch.ParseAll(notes);
        foreach (var (index, pitch) in bells.Index())
        {
            var progress = index / (bells.Length - 1.0);
            var bell = Body.Bell.Strike(pitch.Hertz, ring: double.Lerp(1.2, 1.9, progress));
            sound.Add(bell, at: ClimbSeconds * progress, gain: double.Lerp(0.38, 1, progress));
        }

        foreach (var (index, pitch) in Pitch.ParseAll(over).Index())
        {
            sound.Add(Body.Bar.Strike(pitch.Hertz, ring: 1.8), at: ClimbSeconds + 0.015 * index, gain: 0.4);
        }

        return new Room(Ring: 1.5, Wet: 0.22).Around(sound);
    }
}
