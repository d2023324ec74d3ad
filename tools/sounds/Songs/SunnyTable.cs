/*
 * Lays out a song of 36 bars in four beats as data for a performance to read. Marimba and bells
 * take the melody, the guitar and pad take the chords, and the bass has its own line. One guitar
 * part plays in each passage: Strum, Picking for the bridge, or LastStrum for the ending. As
 * static initialisers run downwards, the song has to follow all it refers to.
 */
using Tessella.Sounds.Music;
using Tessella.Sounds.Synthesis;

namespace Tessella.Sounds.Songs;

/// <summary>Morning: a marimba strolls in C major over a lightly swung guitar.</summary>
static class SunnyTable
{
    static readonly Section Opening = new(
        Chords: "C | Fmaj7 G",
        Melody: ". | . . . . . G4 C5 D5",
        Bass: "C3 - G2 . | F2 - G2 .");

    /// <summary>
    /// In the last bar the melody falls from C5 to B4 just as Gsus4 gives way to G, so chords and
    /// melody have to change together.
    /// </summary>
    static readonly Section Question = new(
        Chords: "C | Em7 | Fmaj7 | G | Am7 | Fmaj7 | Dm7 | Gsus4 G",
        Melody: """
            E5 - G5 E5 - D5 C5 - | D5 - E5 B4 - - . .  | A4 - C5 E5 - D5 C5 A4 | D5 - - - . . C5 D5
            E5 - G5 A5 - G5 E5 - | G5 - E5 C5 - - . A4 | F5 - E5 D5 - C5 A4 -  | C5 - - - B4 - . .
            """,
        Bass: """
            C3 - G2 . | E2 - B2 . | F2 - C3 A2 | G2 - D3 B2
            A2 - E2 . | F2 - C3 . | D3 - A2 F2 | G2 - G2 B2
            """);

    static readonly Section Answer = new(
        Chords: "C | Em7 | Fmaj7 | G | Am7 | Fmaj7 | Dm7 G | C",
        Melody: """
            E5 - G5 E5 - D5 C5 - | D5 - E5 B4 - - . .   | A4 - C5 E5 - D5 C5 A4 | D5 - - - . . C5 D5
            E5 - G5 A5 - G5 E5 - | C6 - A5 G5 - E5 C5 - | D5 - F5 E5 D5 - B4 -  | C5 - - - - - . .
            """,
        Bass: """
            C3 - G2 . | E2 - B2 . | F2 - C3 A2 | G2 - D3 B2
            A2 - E2 . | F2 - A2 . | D3 - G2 -  | C3 - G2 E2
            """);

    /// <summary>
    /// In bar seven A5 sinks to Ab5 where F turns to Fm6; moving one without the other would clash.
    /// </summary>
    static readonly Section Bridge = new(
        Chords: "F | G | Em7 | Am7 | Dm7 | C | F Fm6 | Gsus4 G",
        Melody: """
            A5 - - - G5 - F5 G5 | - - D5 - - - . .   | G5 - - - E5 - D5 E5 | - - C5 - - - . .
            F5 - - - E5 - D5 -  | E5 - G5 - C6 - - - | A5 - - - Ab5 - - -  | G5 - - - . G4 B4 D5
            """,
        Bass: """
            F2 - - C3 | G2 - - D3 | E2 - - B2 | A2 - - C3
            D3 - - A2 | E2 - - G2 | F2 - F2 - | G2 - - B2
            """);

    static readonly Section Ending = new(
        Chords: "F Fm6 | C",
        Melody: "A4 - C5 F5 - - D5 - | C5 - E5 G5 C6 - - -",
        Bass: "F2 | C3");

    static readonly Player Marimba = Player.Melody(Instruments.Marimba, level: 1, pan: 0.15);
    static readonly Player Bells = Player.Melody(Instruments.Bells, level: 0.13, pan: 0.5);
    /// <summary>
    /// Full strums land on beats two and four. The "23" falls half a beat after beat three, so the
    /// swing delays it by 0.08 * 60 / 100 = 0.048 s and it is played lighter.
    /// </summary>
    static readonly Player Strum = Player.Figure(". . 123 - . 23 123 -", Instruments.Guitar, level: 0.17, pan: -0.4);
    static readonly Player Picking = Player.Figure("1 2 3 4 2 3 4 3", Instruments.Guitar, level: 0.2, pan: -0.4);
    static readonly Player LastStrum = Player.Chords(Instruments.Guitar, level: 0.18, pan: -0.4);
    static readonly Player Pad = Player.Chords(Instruments.Pad, level: 0.07, pan: 0.3);
    static readonly Player Bass = Player.Bass(level: 0.36);

    /// <summary>
    /// The slowing starts at bar 33, counted from 0: the last bar of the second answer, then the
    /// two of the ending.
    /// </summary>
    public static Song Song { get; } = new(Tempo: 100, BeatsPerBar: 4, Swing: 0.08, new Room(Ring: 1.5, Wet: 0.22),
    [
        new(Opening, Marimba, Strum, Bass),
        new(Question, Marimba, Strum, Bass),
        new(Answer, Marimba, Strum, Pad, Bass),
        new(Bridge, Marimba, Picking, Pad, Bass),
        new(Answer, Marimba, Bells, Strum, Pad, Bass),
        new(Ending, Marimba, Bells, LastStrum, Pad, Bass),
    ]);
}
