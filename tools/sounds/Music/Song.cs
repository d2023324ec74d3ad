using Tessella.Sounds.Synthesis;

namespace Tessella.Sounds.Music;

/// <summary>A whole piece. Tempo is in beats a minute; swing is the share of a beat by which its second half comes late.</summary>
sealed record Song(double Tempo, int BeatsPerBar, double Swing, Room Room, Passage[] Form)
{
    const double SlowingBars = 3;
    const double FinalSlowing = 0.35;

    public int Bars { get; } = Form.Sum(passage => passage.Section.Bars);

    /// <summary>The time of a place counted in bars, with the swing and the slowing down at the end.</summary>
    public double SecondsAt(double bar)
    {
        var beat = bar * BeatsPerBar;
        var swing = Swing * Math.Abs(Math.Sin(Math.PI * beat));
        var intoEnding = Math.Max(0, bar - (Bars - SlowingBars));
        var slowing = BeatsPerBar * FinalSlowing * intoEnding * intoEnding / (2 * SlowingBars);
        return (beat + swing + slowing) * 60 / Tempo;
    }
}
