namespace Tessella.Sounds.Synthesis;

/// <summary>A key of the piano, counted in semitones with middle C (C4) at 60.</summary>
readonly record struct Pitch(int Key)
{
    public const int Octave = 12;

    public double Hertz => 440 * Math.Pow(2, (Key - 69.0) / Octave);

    /// <summary>Reads a name such as C4, F#5 or Bb2.</summary>
    public static Pitch Parse(string name) => new(Semitone(name[..^1]) + Octave * (name[^1] - '0' + 1));

    public static Pitch[] ParseAll(string names) => [.. names.Split(' ').Select(Parse)];

    /// <summary>How far above C a name without an octave lies.</summary>
    public static int Semitone(string name) => name switch
    {
        [>= 'A' and <= 'G'] => "C D EF G A B".IndexOf(name[0]),
        [_, '#'] => Semitone(name[..1]) + 1,
        [_, 'b'] => Semitone(name[..1]) - 1,
        _ => throw new FormatException($"'{name}' is not the name of a note."),
    };
}
