/*
 * Follows the passage from a solved level to the next: the picture lifting off the board, the
 * victory screen with its card, phrases and confetti, the wall that hides a change of theme, and
 * the level built behind it. Apart from the check on parsing phrases, the tests start a game,
 * solve a level with TestPlayer and watch UIEvents and scene objects while the host steps.
 * Handlers are added after the start, so they record the transition and not the first load. Levels
 * are indexes from zero, and the label shows one more.
 */
using Effects;
using UI.VictoryScreenAdditional;

namespace Tessella.Tests;

public class LevelToLevelTests
{
    /// <summary>
    /// The first theme holds indexes 0 to 4, so solving this one brings in the next theme.
    /// </summary>
    const int LastOfFirstTheme = 4;

    /// <summary>
    /// The wall needs both a finished theme and the background setting. With the setting off, the
    /// last level of a theme tells the same story as an ordinary one.
    /// </summary>
    [Theory]
    [InlineData(1, true, "victory over, loaded, built")]
    [InlineData(LastOfFirstTheme, true, "victory over, theme changed behind the wall, loaded behind the wall, built behind the wall")]
    [InlineData(LastOfFirstTheme, false, "victory over, loaded, built")]
    public void The_wall_comes_only_with_a_theme_and_stays_until_the_level_is_built(int level, bool themes, string expected) =>
        Fresh.Host(host =>
        {
            var game = RunningGame.Start(host, level, rateUsDone: true);
            Settings.SetBackgroundState(themes);
            // Slows the loading that follows, so that a wall lifted too early would be gone by the
            // time the later events are noted.
            host.LoadFrames = 60;
            List<string> story = [];
            UIEvents.VictoryScreenClose += () => Note("victory over");
            UIEvents.ChangeBackground += () => Note("theme changed");
            UIEvents.LevelLoaded += () => Note("loaded");
            UIEvents.LevelInitialised += () => Note("built");

            new TestPlayer(game).Play();

            Assert.Equal(expected, string.Join(", ", story));
            Assert.Equal(level + 1, Player.Level);

            // The wall is examined at the moment the event is raised, so "built" becomes "built
            // behind the wall" if the paint still covers the screen then.
            void Note(string what) => story.Add(WallIsDown(game) ? $"{what} behind the wall" : what);
        });

    /// <summary>
    /// Two hosts share one data folder. The first quits at the chosen moment, and the second starts
    /// without a level of its own and must find the solved one already counted.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(LastOfFirstTheme, false)]
    [InlineData(LastOfFirstTheme, true)]
    public void A_level_solved_just_before_the_game_closes_stays_solved(int level, bool afterVictory)
    {
        using var folder = new TemporaryFolder();
        Fresh.Host(host =>
        {
            var game = RunningGame.Start(host, level, tutorialDone: true, rateUsDone: true);
            new TestPlayer(game).Solve();
            if (afterVictory)
                host.StepUntil(() => Player.Level == level + 1);
            else
                host.StepUntil(() => game.IsOpen(GameScenes.VictoryScreen));

            App.Quit();
        }, folder.Path);

        Fresh.Host(host =>
        {
            RunningGame.Start(host);
            Assert.Equal(level + 1, Player.Level);
        }, folder.Path);
    }

    /// <summary>
    /// WithoutImage outranks the border: with it set, both border types expect the same clip.
    /// </summary>
    [Theory]
    [InlineData("{}", BorderLocationType.Outside, "Bordered")]
    [InlineData("{}", BorderLocationType.Disabled, "Borderless")]
    [InlineData("""{ "WithoutImage": 1 }""", BorderLocationType.Outside, "Pictureless")]
    [InlineData("""{ "WithoutImage": 1 }""", BorderLocationType.Disabled, "Pictureless")]
    public void The_picture_lifts_off_the_way_the_board_showed_it(string publisher, BorderLocationType border, string clip) =>
        Fresh.Host(host =>
        {
            // The record has to be on disk before the game starts and reads its settings. With two
            // dollar signs, single braces are plain JSON and the doubled ones insert the enum's
            // number.
            var records = Directory.CreateDirectory(Path.Combine(host.DataFolder, "FileData")).FullName;
            File.WriteAllText(Path.Combine(records, "Settings.json"), $$"""{ "_borderLocationType": {{(int)border}} }""");
            var game = RunningGame.Start(host, level: 1, rateUsDone: true, publisher: publisher);

            new TestPlayer(game).Solve();
            host.StepUntil(() => game.FindAll("Victory screen").Any(screen => screen.Get<ClipPlayer>().IsPlayingAny));

            Assert.True(game.Find("Victory screen").Get<ClipPlayer>().IsPlaying(clip));
        });

    [Fact]
    public void The_label_never_leaves_and_the_card_waits_for_a_slow_level() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 1);
        host.LoadFrames = 120;
        var isBuilt = false;
        UIEvents.LevelInitialised += () => isBuilt = true;
        new TestPlayer(game).Solve();

        while (!isBuilt)
        {
            host.Step();
            Assert.Contains(game.FindAll("Level"), label => label.Get<Label>().Text.StartsWith("Level "));
            // The step above may have finished the level, so isBuilt is tested again here; once it
            // is built, the card is free to leave the centre.
            if (Player.Level == 2 && !isBuilt)
                Assert.Equal(Canvas.Area.X / 2, Card(game).Position.X, tolerance: 1);
        }

        game.WaitForLevel();
        Assert.Equal("Level 3", game.Find("Level").Get<Label>().Text);
    });

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void The_card_takes_over_exactly_where_the_board_shows_its_picture(int level) => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level);
        // Taken before solving, since the test follows this one plane from its appearance to the
        // moment the card replaces it.
        var plane = Scenes.FindAll<PuzzleCompleteAnimation>()[0]._finalTexture;
        new TestPlayer(game).Solve();
        host.StepUntil(() => plane.Object.IsLive);
        Assert.Empty(game.FindAll("Underlay"));

        host.StepUntil(() => !plane.Object.IsLive);

        // Projects the plane's first vertex through the camera onto the canvas and compares it
        // with the card's lowest corner, allowing 3 canvas units. The mesh must therefore keep
        // that corner as vertex 0.
        var (card, corner) = (Card(game), plane.Transform.ToWorldPoint(plane.Mesh!.Vertices[0].Position));
        var onBoard = Canvas.FromScreen(Camera.Main!.WorldToScreen(corner).WithoutZ());
        Assert.InRange(Vector2.Distance(onBoard, card.ToWorldPoint(new Vector3(card.Area.Min, 0)).WithoutZ()), 0, 3);
        Assert.Same(plane.SharedMaterial!.MainTexture, game.Find("Picture").Get<Image>().Sprite!.Texture);
    });

    [Fact]
    public void The_card_takes_the_levels_colour_and_the_victory_fades_in_0_35_s_once_the_next_level_has_loaded() =>
        Fresh.Host(host =>
        {
            var game = RunningGame.Start(host, level: 1, tutorialDone: true, rateUsDone: true);
            var (themes, loadedAt) = (Preloader.GameCollections.BackgroundCollection, float.NaN);
            // Both values are read before solving, because the victory uses the colour and moves
            // the counter on by one.
            var (colour, counter) = (themes.GetColorToPaintPictureBackground(), themes.CurrentConfig.CurrentColorIndex);
            UIEvents.LevelLoaded += () => loadedAt = Time.Now;

            new TestPlayer(game).Solve();
            host.StepUntil(() => game.IsOpen(GameScenes.VictoryScreen));
            var screen = Assert.Single(Scenes.FindAll<VictoryScreenPanel>());
            Assert.Equal(colour, screen._victoryTexture._pictureBackground.Color);
            Assert.Equal(counter + 1, themes.CurrentConfig.CurrentColorIndex);

            host.StepUntil(() => !float.IsNaN(loadedAt));
            var fade = screen._victoryHideAnimation._canvasGroup;
            // 0.3 s after loading something must still be visible, and 0.05 s later nothing may
            // be, which brackets the fade at 0.35 s.
            host.StepSeconds(0.3);
            Assert.True(fade.Alpha > 0);
            host.StepSeconds(0.05);
            Assert.Equal(0, fade.Alpha);
            host.StepUntil(() => !game.IsOpen(GameScenes.VictoryScreen), seconds: 0.1);
        });

    [Fact]
    public void Every_victory_fires_confetti_and_shows_two_phrases_one_above_the_other_and_gives_them_back() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 1);
        for (var level = 1; level <= 2; level++)
        {
            new TestPlayer(game).Solve();
            Dictionary<string, float> fullest = [];
            host.StepUntil(() =>
            {
                // Alpha times scale reaches 1 only when a phrase is opaque and at full size
                // together. The highest value per text is kept, so a phrase that has already
                // shrunk or faded by the end still counts.
                foreach (var words in game.FindAll("Phrase").Select(phrase => phrase.FindBelow<Label>().Single()))
                    fullest[words.Text] = Math.Max(fullest.GetValueOrDefault(words.Text), words.Color.A * words.Transform.LocalScale.X);
                return Player.Level != level;
            });

            Assert.Equal(2, fullest.Count);
            Assert.All(fullest.Values, shown => Assert.Equal(1, shown, tolerance: 0.15));

            // One above the other, each somewhere about the middle.
            var creator = Assert.Single(Scenes.FindAll<PhrasesCreator>());
            var zone = creator._spawnZone.Size;
            // Sorting by height makes the order of creation irrelevant: the lower phrase sits at
            // the zone's Y and the other _heightOffset above it.
            var places = game.FindAll("Phrase").Select(phrase => phrase.Rect.AnchoredPosition).OrderBy(place => place.Y).ToList();
            Assert.Equal([zone.Y, zone.Y + creator._heightOffset], places.Select(place => place.Y));
            Assert.All(places, place => Assert.InRange(place.X, zone.X / 2 - creator._offset, zone.X / 2 + creator._offset));

            var confetti = UiParticleManager.Instance!;
            Assert.All([confetti.Particle0, confetti.Particle1], side => Assert.True(side.Object.Get<ParticleEmitter>().Particles.Length > 0));
            // Played sounds add up over the whole run, and the loop starts at level 1, so level is
            // also the number of victories so far.
            Assert.Equal(level, host.Audio.Played.Count(voice => voice.Name == "confetti"));

            game.WaitForLevelAfter(level);
            Assert.Empty(game.FindAll("Phrase"));
        }
    });

    // The second level is three columns by two rows, the third square, and the sixth three columns by four rows.
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(5, true)]
    public void The_paper_clip_takes_its_tall_pivot_on_a_picture_taller_than_wide(int level, bool tall) => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level, tutorialDone: true, rateUsDone: true);
        new TestPlayer(game).Solve();
        host.StepUntil(() => game.IsOpen(GameScenes.VictoryScreen));
        host.StepSeconds(0.5);

        var clip = Assert.Single(Scenes.FindAll<ClipAnimation>());
        // Index 5 is three by four and takes the tall pivot; the square picture at index 2 counts
        // as not taller and keeps the normal one.
        Assert.Equal(tall ? clip._tallPivot : clip._normalPivot, clip._clipImage.Pivot);
    });

    /// <summary>
    /// A single phrase cannot fill the two places of a victory. The error must come from parsing
    /// and name the field at fault.
    /// </summary>
    [Fact]
    public void Too_few_phrases_are_refused_when_they_load() => Fresh.App(_ =>
    {
        const string json = """{ "_phrases": ["Bravo!"], "_colors": ["#FFFFFF", "#000000"], "_fontSizes": [90] }""";

        Assert.Contains("_phrases", Assert.Throws<ContentException>(() => Content.Parse<Phrases>(json, "praise.json")).Message);
    });

    static UiRect Card(RunningGame game) => game.Find("Underlay").Rect;

    /// <summary>
    /// One paint rectangle must contain two opposite screen corners, each drawn in by a pixel. A
    /// wall that is still sliding in reaches only one of them and does not count.
    /// </summary>
    static bool WallIsDown(RunningGame game) =>
        game.FindAll("Paint").Any(paint => paint.Rect.Covers(Vector2.One) && paint.Rect.Covers(Screen.Size - Vector2.One));
}
