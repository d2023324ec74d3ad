/*
 * Writes out a song of 27 bars as data: sections of chords, melody and bass, players that each
 * draw on one of those lines, and a form that says who plays when. The notes are only read when
 * the song is performed. The song has to stay below the sections and players, because static
 * initialisers run from top to bottom and it would otherwise pick up nulls.
 */
using Tessella.Sounds.Music;
using Tessella.Sounds.Synthesis;

namespace Tessella.Sounds.Songs;

/// <summary>Evening: a slow ballad in F major for electric piano.</summary>
static class Lamplight
{
    /// <summary>
    /// Neither Rocking nor Bass reads the melody, so its two empty bars only hold the place.
    /// </summary>
    static readonly Section Opening = new(
        Chords: "Fmaj7 | Gm7 C7sus4",
        Melody: ". | .",
        Bass: "F2 - - C3 | G2 - C3 -");

    static readonly Section Question = new(
        Chords: "Bbmaj7 | Am7 | Gm7 C7 | Fmaj7 | Bbmaj7 | Am7 Dm7 | Gm7 | C7sus4 C7",
        Melody: """
            . D5 F5 A5 - - G5 F5 | E5 - - C5 - - . .   | . Bb4 D5 F5 E5 - D5 E5 | C5 - - - - - . .
            . D5 F5 A5 - - C6 A5 | G5 - - E5 F5 - D5 - | Bb4 - D5 - F5 - - D5   | C5 - - - - - . .
            """,
        Bass: """
            Bb2 - - F2 | A2 - - E2 | G2 - C3 - | F2 - - A2
            Bb2 - - F2 | A2 - D3 - | G2 - - D3 | C3 - C3 E2
            """);

    static readonly Section Bridge = new(
        Chords: "Dm7 | Am7 | Bbmaj7 | F | Gm7 | A7 | Dm7 G7 | C7sus4 C7",
        Melody: """
            A4 - - C5 D5 - F5 -  | E5 - - - - - . C5   | D5 - - F5 G5 - A5 - | C5 - - - - - . .
            Bb5 - - A5 G5 - F5 - | E5 - - - C#5 - E5 - | F5 - A5 - B4 - D5 - | G5 - - - - - . .
            """,
        Bass: """
            D3 - - C3 | A2 - - E2 | Bb2 - - F2 | A2 - - F2
            G2 - - D3 | A2 - - C#3 | D3 - G2 - | C3 - - G2
            """);

    /// <summary>
    /// Opens like the question, but bar five darkens from Bbmaj7 to Bbm6, and the last E5 leads up
    /// to the F5 of the ending.
    /// </summary>
    static readonly Section Answer = new(
        Chords: "Bbmaj7 | Am7 | Gm7 C7 | Fmaj7 | Bbmaj7 Bbm6 | Am7 Dm7 | Gm7 | C7sus4 C7",
        Melody: """
            . D5 F5 A5 - - G5 F5 | E5 - - C5 - - . .   | . Bb4 D5 F5 E5 - G5 - | A5 - - - - - . .
            . F5 A5 C6 Bb5 - G5 - | G5 - - E5 F5 - D5 - | Bb4 - D5 - F5 - A5 -  | G5 - - - - - E5 -
            """,
        Bass: """
            Bb2 - - F2  | A2 - - E2 | G2 - C3 - | F2 - - A2
            Bb2 - Bb2 - | A2 - D3 - | G2 - - D3 | C3 - C3 -
            """);

    static readonly Section Ending = new(Chords: "F", Melody: "F5", Bass: "F2");

    static readonly Player RightHand = Player.Melody(Instruments.ElectricPiano, level: 0.7, pan: 0.15);
    /// <summary>
    /// Takes turns with Rocking, on the same side and at nearly the same level; no passage has
    /// both.
    /// </summary>
    static readonly Player LeftHand = Player.Chords(Instruments.ElectricPiano, level: 0.19, pan: -0.35);
    static readonly Player Rocking = Player.Figure("13 - 2 3 13 - 2 -", Instruments.ElectricPiano, level: 0.2, pan: -0.35);
    /// <summary>
    /// Doubles the right hand's tune, far softer and further to the right.
    /// </summary>
    static readonly Player Bells = Player.Melody(Instruments.Bells, level: 0.08, pan: 0.55);
    static readonly Player Pad = Player.Chords(Instruments.Pad, level: 0.07, pan: 0.35);
    static readonly Player Bass = Player.Bass(level: 0.38);

    /// <summary>
    /// A bar lasts 4 * 60 / 72 = 3.33 s until the slowing, which covers the last two bars of the
    /// answer and the ending.
    /// </summary>
    public static Song Song { get; } = new(Tempo: 72, BeatsPerBar: 4, Swing: 0.05, new Room(Ring: 2, Wet: 0.22),
    [
        new(Opening, Rocking, Bass),
        new(Question, RightHand, LeftHand, Bass),
        new(Bridge, RightHand, Rocking, Pad, Bass),
        new(Answer, RightHand, Bells, Rocking, Pad, Bass),
        new(Ending, RightHand, Bells, LeftHand, Pad, Bass),
    ]);
}
