/*
 * Turns the notated lines of a section into timed notes. The chords set the number of bars, which
 * melody and bass have to match. Held chords and figures both go through Strum to become single
 * notes.
 */
using Tessella.Sounds.Synthesis;

namespace Tessella.Sounds.Music;

/// <summary>A few bars of a song, written in <see cref="Notation"/>.</summary>
sealed record Section(string Chords, string Melody, string Bass)
{
    const double StrumSeconds = 0.014;

    public int Bars => Notation.Bars(Chords).Length;

    public IEnumerable<Note> MelodyNotes() => Line(Melody);

    public IEnumerable<Note> BassNotes() => Line(Bass);

    public IEnumerable<Note> HeldChords() => Notation.Read(Chords).SelectMany(chord => Strum(chord.Text, chord with { Text = "123" }));

    /// <summary>One bar of voice numbers, repeated over the chords: "1 2 3 2" is an arpeggio and "123 ." a strum.</summary>
    public IEnumerable<Note> FigureNotes(string figure)
    {
        var chords = Notation.Read(Chords);
        // Each mark takes the last chord begun by its start, so a change halfway through a bar
        // reaches the marks from there on.
        return Notation.Read(string.Join('|', Enumerable.Repeat(figure, Bars)))
            .SelectMany(voices => Strum(chords.Last(chord => chord.Start <= voices.Start).Text, voices));
    }

    /// <summary>
    /// The digit is the voice number, and "123" gets lags of 0, 14 and 28 ms.
    /// </summary>
    static IEnumerable<Note> Strum(string chord, Mark voices) => voices.Text.Select((digit, index) =>
        new Note(Chord.Voice(chord, digit - '0'), voices.Start, voices.Length, index * StrumSeconds));

    IEnumerable<Note> Line(string text) => Notation.Bars(text).Length == Bars
        ? Notation.Read(text).Select(mark => new Note(Pitch.Parse(mark.Text), mark.Start, mark.Length))
        : throw new FormatException($"This line needs {Bars} bars to match its chords: {text}");
}
