namespace Tessella.Sounds.Music;

/// <summary>One of the band: the notes it takes from a section, how loud it plays and where it sits (-1 left, 1 right).</summary>
sealed record Player(Func<Section, IEnumerable<Note>> Notes, Instrument Instrument, double Level, double Pan)
{
    public static Player Melody(Instrument instrument, double level, double pan) =>
        new(section => section.MelodyNotes(), instrument, level, pan);

    public static Player Chords(Instrument instrument, double level, double pan) =>
        new(section => section.HeldChords(), instrument, level, pan);

    public static Player Figure(string figure, Instrument instrument, double level, double pan) =>
        new(section => section.FigureNotes(figure), instrument, level, pan);

    public static Player Bass(double level) => new(section => section.BassNotes(), Instruments.Bass, level, Pan: 0);
}
