using Tessella.Sounds.Effects;
using Tessella.Sounds.Music;
using Tessella.Sounds.Songs;
using Tessella.Sounds.Synthesis;

namespace Tessella.Sounds;

/// <summary>Every sound of the game. Tuned effects keep to C, D, E, G and A, which all three songs' keys share.</summary>
static class Catalogue
{
    // The game plays everything at full volume, so these peaks (dBFS) are the mix: two effects and the music fit.
    const double EffectPeak = -8.85;
    const double MusicPeak = -16;

    public static IReadOnlyList<Sound> Sounds { get; } =
    [
        Effect("click", Wood.Click),
        Effect("move-1", () => Wood.Knock("G4", seed: 1)),
        Effect("move-2", () => Wood.Knock("A4", seed: 2)),
        Effect("move-3", () => Wood.Knock("C5", seed: 3)),
        Effect("move-4", () => Wood.Knock("D5", seed: 4)),
        Effect("move-5", () => Wood.Knock("E5", seed: 5)),
        Effect("stone-1", () => Stone.Scrape("G2", seconds: 0.34, seed: 1)),
        Effect("stone-2", () => Stone.Scrape("A2", seconds: 0.31, seed: 2)),
        Effect("stone-3", () => Stone.Scrape("C3", seconds: 0.28, seed: 3)),
        Effect("ice-1", () => Glass.Tick("G6")),
        Effect("ice-2", () => Glass.Tick("A6")),
        Effect("ice-3", () => Glass.Tick("C7")),
        Effect("complete-1", () => Chimes.Rise("C5 E5 G5 C6 E6", over: "C4 G4")),
        Effect("complete-2", () => Chimes.Rise("G4 D5 G5 A5 D6 G6", over: "G3 D4")),
        Effect("complete-3", () => Chimes.Rise("C5 D5 E5 G5 A5 C6 G6", over: "C4 E4")),
        Effect("confetti", Air.Confetti),
        Effect("wall", Air.Whoosh),
        Effect("reward", Glass.Shatter),
        Track("music-1", SunnyTable.Song),
        Track("music-2", PaperBoats.Song),
        Track("music-3", Lamplight.Song),
    ];

    static Sound Effect(string name, Func<Signal> make) => new(name, EffectPeak, () => [make()]);

    static Sound Track(string name, Song song) => new(name, MusicPeak, () => Performance.Of(song));
}
