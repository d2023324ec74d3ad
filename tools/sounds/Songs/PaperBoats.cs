/*
 * Sets out a waltz of 47 bars as sections, players and a form that joins them. A melody or bass
 * line needs as many bars as its section's chords, or performing it stops with a FormatException.
 * The answer is written once and played twice, the second time with bells added and Ripple in
 * place of Waltz, so an edit to it is heard in both places. The song comes last because static
 * members are filled in the order they stand.
 */
using Tessella.Sounds.Music;
using Tessella.Sounds.Synthesis;

namespace Tessella.Sounds.Songs;

/// <summary>Afternoon: a kalimba waltz in G major that drifts into E minor and floats home.</summary>
static class PaperBoats
{
    /// <summary>
    /// The closing D5 G5 is a pickup into the B5 that opens the question, whose own last bar leads
    /// into the answer with the same two notes.
    /// </summary>
    static readonly Section Opening = new(
        Chords: "G | Cmaj7 | G | Dsus4",
        Melody: ". | . | . | . . . . D5 G5",
        Bass: "G2 | C3 | G2 | D3");

    static readonly Section Question = new(
        Chords: "G | D | Em7 | Cmaj7 | G | Am7 | C | D",
        Melody: """
            B5 - - A5 G5 - | A5 - D5 - - - | G5 - - F#5 E5 - | B4 - - - . C5
            D5 - G5 - D5 - | C5 - E5 - A5 - | G5 - - E5 G5 - | F#5 - - - D5 G5
            """,
        Bass: "G2 | F#2 | E2 | C3 | B2 | A2 | C3 | D3 - A2");

    static readonly Section Answer = new(
        Chords: "G | D | Em7 | Cmaj7 | G | Am7 | D | G",
        Melody: """
            B5 - - A5 G5 - | A5 - D5 - - -  | G5 - - A5 B5 -  | E5 - - - . G5
            D6 - B5 - G5 - | C6 - - B5 A5 - | D5 - E5 - F#5 - | G5 - - - - .
            """,
        Bass: "G2 | F#2 | E2 | C3 | B2 | A2 | D3 - A2 | G2");

    static readonly Section Adrift = new(
        Chords: "Em | Bm7 | Cmaj7 | G | Am7 | Em | A7 | D",
        Melody: """
            . B4 E5 F#5 G5 - | F#5 - D5 - B4 - | . G4 B4 D5 E5 - | D5 - - - - .
            . A4 C5 D5 E5 -  | G5 - E5 - B4 -  | C#5 - - D5 E5 - | A4 - - - - .
            """,
        Bass: "E2 | B2 | C3 | G2 | A2 | G2 | A2 | D3 - F#2");

    static readonly Section Homeward = new(
        Chords: "Em | Bm7 | Cmaj7 | G | Am7 | Cm6 | Dsus4 | D",
        Melody: """
            . B4 E5 F#5 G5 - | A5 - F#5 - D5 - | . E5 G5 A5 B5 - | D6 - - - B5 -
            C6 - - B5 A5 -   | G5 - - - Eb5 -  | D5 - - - - -    | . . . . D5 F#5
            """,
        Bass: "E2 | B2 | C3 | B2 | A2 | C3 | D3 | D3 - A2");

    /// <summary>
    /// Three bars, exactly the stretch over which a song slows down, so the slowing begins with the
    /// first chord here.
    /// </summary>
    static readonly Section Ending = new(
        Chords: "C | Cm6 | G",
        Melody: "E5 - G5 - C6 - | A5 - G5 - Eb5 - | D5 G5 B5 - - -",
        Bass: "C3 | C3 | G2");

    static readonly Player Kalimba = Player.Melody(Instruments.Kalimba, level: 0.85, pan: -0.15);
    static readonly Player Bells = Player.Melody(Instruments.Bells, level: 0.1, pan: -0.5);
    /// <summary>
    /// Three marks for three beats: the first is left to the bass, then come voices 1 and 3, then 2
    /// and 3.
    /// </summary>
    static readonly Player Waltz = Player.Figure(". 13 23", Instruments.Kalimba, level: 0.2, pan: 0.4);
    static readonly Player Ripple = Player.Figure("1 2 3 4 3 2", Instruments.Kalimba, level: 0.24, pan: 0.4);
    /// <summary>
    /// Takes Ripple's place in the ending, holding each chord instead of breaking it up.
    /// </summary>
    static readonly Player LastChords = Player.Chords(Instruments.Kalimba, level: 0.18, pan: 0.4);
    static readonly Player Pad = Player.Chords(Instruments.Pad, level: 0.1, pan: -0.25);
    static readonly Player Bass = Player.Bass(level: 0.34);

    public static Song Song { get; } = new(Tempo: 102, BeatsPerBar: 3, Swing: 0, new Room(Ring: 2.4, Wet: 0.26),
    [
        new(Opening, Kalimba, Ripple, Pad, Bass),
        new(Question, Kalimba, Waltz, Bass),
        new(Answer, Kalimba, Waltz, Pad, Bass),
        new(Adrift, Kalimba, Pad, Bass),
        new(Homeward, Kalimba, Ripple, Pad, Bass),
        new(Answer, Kalimba, Bells, Ripple, Pad, Bass),
        new(Ending, Kalimba, Bells, LastChords, Pad, Bass),
    ]);
}
