/*
 * Turns a song into a left and a right signal. Of sizes both channels to the song, walks the form
 * while counting the bars gone by, and mixes in each player's notes; the room is added once both
 * channels are full. One seeded random source is drawn from twice a note, so the order of
 * passages, players and notes shapes the result.
 */
using Tessella.Sounds.Synthesis;

namespace Tessella.Sounds.Music;

/// <summary>Plays a song into two channels, with a human's small unevenness.</summary>
sealed class Performance
{
    const double LeadInSeconds = 0.2;
    const double TailSeconds = 2.5;
    const double LoosenessSeconds = 0.008;

    readonly Song _song;
    readonly Signal _left;
    readonly Signal _right;
    readonly Random _random = new(1);

    Performance(Song song)
    {
        var seconds = LeadInSeconds + song.SecondsAt(song.Bars) + TailSeconds;
        (_song, _left, _right) = (song, new Signal(seconds), new Signal(seconds));
    }

    public static Signal[] Of(Song song)
    {
        var performance = new Performance(song);
        var bar = 0;
        foreach (var passage in song.Form)
        {
            performance.Play(passage, bar);
            bar += passage.Section.Bars;
        }

        return [song.Room.Around(performance._left, size: 0.96), song.Room.Around(performance._right, size: 1.05)];
    }

    void Play(Passage passage, int firstBar)
    {
        foreach (var player in passage.Players)
        {
            foreach (var note in player.Notes(passage.Section))
            {
                Play(player, note with { Start = firstBar + note.Start });
            }
        }
    }

    void Play(Player player, Note note)
    {
        var start = _song.SecondsAt(note.Start);
        // Both ends go through SecondsAt, so swing and the final slowing stretch the note as well.
        var sound = player.Instrument(note.Pitch.Hertz, _song.SecondsAt(note.Start + note.Length) - start);
        var at = LeadInSeconds + start + note.Lag + _random.Between(0, LoosenessSeconds);
        var gain = player.Level * Touch(note);
        // Pan -1 gives angle 0 and sound only on the left; 0 gives 0.707 on both sides, which
        // keeps the power even.
        var (right, left) = Math.SinCos((player.Pan + 1) * Math.PI / 4);
        _left.Add(sound, at, gain * left);
        _right.Add(sound, at, gain * right);
    }

    /// <summary>Notes between the beats are lighter, and no two are quite alike.</summary>
    double Touch(Note note)
    {
        // With four beats a bar, a start of 0.125 lies half a beat in: the sine is 1 and the touch
        // falls to 0.84 before the random part.
        var offBeat = Math.Abs(Math.Sin(Math.PI * note.Start * _song.BeatsPerBar));
        return (1 - 0.16 * offBeat) * _random.Between(0.9, 1);
    }
}
