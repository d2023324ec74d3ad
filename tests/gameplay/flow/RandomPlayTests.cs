using Mode = Game.Level.PuzzleController.TypeModeTouchController;

namespace Tessella.Tests;

/// <summary>
/// A seeded random player in every control mode, with the publisher's switches flipped. TESSELLA_RANDOM_FRAMES lengthens
/// the run: that many frames in all, shared out over every mode with every switch flipped on its own. TESSELLA_RANDOM_SEED
/// picks out the run of one seed, to look into what it found.
/// </summary>
public class RandomPlayTests
{
    const long ShortRunFrames = 1500;

    /// <summary>Each switch of publisher.json away from its default.</summary>
    static readonly string[] Flipped =
    [
        "\"FullScreenHintAds\": 0", "\"FullScreenHintIce\": 0", "\"FullScreenHintStone\": 0", "\"IndexCollection\": 1",
        "\"BigNumbers\": 0", "\"WithoutShadowPuzzle\": 1", "\"HideTextNumbers\": 1", "\"WithoutImage\": 1",
        "\"Banner\": true", "\"Interstitials\": true",
    ];

    static long LongRunFrames => long.TryParse(Environment.GetEnvironmentVariable("TESSELLA_RANDOM_FRAMES"), out var frames) ? frames : 0;

    /// <summary>
    /// In the short run, the three modes share the switches out between them. In the long one, every mode plays with the
    /// defaults and with each switch flipped alone.
    /// </summary>
    public static TheoryData<Mode, string, int, long> Runs()
    {
        var modes = Enum.GetValues<Mode>();
        var table = new TheoryData<Mode, string, int, long>();
        if (LongRunFrames == 0)
        {
            foreach (var mode in modes)
                table.Add(mode, Publisher(Flipped.Where((_, i) => i % modes.Length == (int)mode)), 100 + (int)mode, ShortRunFrames);
            return table;
        }

        string[][] switches = [[], .. Flipped.Select(flipped => new[] { flipped })];
        var frames = LongRunFrames / (modes.Length * switches.Length);
        var only = int.TryParse(Environment.GetEnvironmentVariable("TESSELLA_RANDOM_SEED"), out var seed) ? seed : (int?)null;
        foreach (var (index, (mode, flipped)) in modes.SelectMany(mode => switches.Select(flipped => (mode, flipped))).Index())
        {
            if (only is null || only == 1000 + index)
                table.Add(mode, Publisher(flipped), 1000 + index, frames);
        }

        return table;
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_random_player_breaks_nothing_and_the_game_goes_on(Mode mode, string publisher, int seed, long frames) =>
        Fresh.Host(host =>
        {
            host.IsDevelopmentBuild = true;
            var start = new Random(seed);
            var game = RunningGame.Start(
                host, level: start.Next(30), seed: seed, mode: mode, tutorialDone: start.Next(2) == 0, publisher: publisher);

            var player = new RandomPlayer(game, seed);
            player.Play(frames);

            Log.Info($"The random player of seed {seed} ran {Time.Frame} frames and ended {player.LevelsEnded} levels.");
            // The settings tray may have been left open over a corner of the board.
            if (game.CanTap("Sound"))
                game.Tap("Settings");
            game.Tap("Restart");
            new TestPlayer(game).Play();
            game.ShouldBeSound();
        });

    static string Publisher(IEnumerable<string> switches) => $"{{ {string.Join(", ", switches)} }}";
}
