using Tessella.Sounds.Synthesis;

namespace Tessella.Sounds.Music;

/// <summary>Turns a chord's name into three voices, all within one octave so that they move little from chord to chord.</summary>
static class Chord
{
    static readonly int Floor = Pitch.Parse("G3").Key;

    /// <summary>Voices 1 to 3 count from the lowest; 4 to 6 are the same an octave higher.</summary>
    public static Pitch Voice(string name, int voice)
    {
        var rootLength = name is [_, '#' or 'b', ..] ? 2 : 1;
        var root = Pitch.Semitone(name[..rootLength]);
        var keys = Intervals(name[rootLength..]).Select(interval => AboveFloor(root + interval)).Order();
        var (octave, index) = Math.DivRem(voice - 1, 3);
        return new Pitch(keys.ElementAt(index) + octave * Pitch.Octave);
    }

    static int AboveFloor(int semitone) => Floor + (semitone + Pitch.Octave - Floor % Pitch.Octave) % Pitch.Octave;

    // Four-note chords leave their root to the bass.
    static int[] Intervals(string kind) => kind switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "sus4" => [0, 5, 7],
        "m6" => [3, 7, 9],
        "7" => [4, 7, 10],
        "m7" => [3, 7, 10],
        "maj7" => [4, 7, 11],
        "7sus4" => [5, 7, 10],
        _ => throw new FormatException($"'{kind}' is not a kind of chord."),
    };
}
