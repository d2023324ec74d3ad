/*
 * Checks which theme goes with which level, and when themes are loaded, swapped and released.
 * `Shelf.Stock` sets up the collections, `SetNextLevel` announces a level to the themes and
 * `host.Load` loads the level itself; several tests depend on the order or absence of these calls.
 * A theme is read from disk over some frames, so the current and the next one are tracked
 * separately and the next may still be missing.
 */
namespace Tessella.Tests;

public class BackgroundCollectionTests
{
    static (string, string?) Shown => (Shelf.Themes.CurrentConfig.Name, Shelf.Themes.NextConfig?.Name);

    /// <summary>
    /// A level's block is the level divided by five. Block 0 has the default theme and the later
    /// blocks go round the five others, without returning to the default: level 29 is in block 5
    /// and shows the last one, and level 30 starts again with the first. The largest level guards
    /// against overflow.
    /// </summary>
    [Theory]
    [InlineData(0, "meadow", "sea")]
    [InlineData(4, "meadow", "sea")]
    [InlineData(5, "sea", "forest")]
    [InlineData(29, "night", "sea")]
    [InlineData(30, "sea", "forest")]
    [InlineData(int.MaxValue - 1, "snow", "night")]
    public void Each_block_of_five_levels_has_its_theme(int level, string current, string next) => Fresh.App(host =>
    {
        Shelf.Stock();
        Player.SetLevel(level);

        Shelf.Themes.LoadLevels(level).LogFailure();
        host.Step(3);

        Assert.Equal((current, next), Shown);
    });

    [Fact]
    public void The_theme_behind_the_wall_is_there_at_once_and_the_old_one_is_let_go() => Fresh.App(host =>
    {
        Shelf.Stock();
        host.StartAt(9);
        var wall = Shelf.Themes.GetCloseWallColor(10);
        Assert.Equal((false, true), (Shelf.Themes.IsLevelToChangeBackground(9), Shelf.Themes.IsLevelToChangeBackground(10)));

        Player.IncrementLevel();
        Shelf.Themes.SetNextLevel(10);

        // No frame has passed since the announcement. The new theme is there because it was
        // already loaded as the next one, while its own successor has not arrived and is null.
        Assert.Equal(("forest", null), Shown);
        Assert.Equal(wall, Shelf.Themes.CurrentConfig.UICloseWallColor);
        Assert.Null(Shelf.Themes._configs[0].Asset);
    });

    [Fact]
    public void A_level_is_announced_only_when_slow_themes_have_arrived() => Fresh.App(host =>
    {
        Shelf.Stock();
        host.StartAt(4);
        (string, string?) announcedWith = default;
        UIEvents.LevelLoaded += () => announcedWith = Shown;

        // The slow loading applies to the themes requested here; the level requested afterwards
        // needs a single frame. Its announcement must still wait for them. If it never came,
        // `announcedWith` would hold nulls and the assertion would fail.
        host.LoadFrames = 30;
        Shelf.Themes.SetNextLevel(5);
        host.LoadFrames = 1;
        host.Load(5);

        Assert.Equal(("sea", "forest"), announcedWith);
    });

    // As when the backgrounds are off, and the end of a block announces nothing.
    [Fact]
    public void Themes_stay_as_they_were_until_a_new_block_is_announced() => Fresh.App(host =>
    {
        Shelf.Stock();
        host.StartAt(4);

        for (var level = 5; level <= 11; level++)
            host.Load(level);
        Assert.Equal(("night", "sea"), Shown);
        // Level 11 is not the first of its block, but the change due at level 10 has not been made
        // and so is still pending.
        Assert.True(Shelf.Themes.IsLevelToChangeBackground(11));

        Shelf.Themes.SetNextLevel(11);
        host.Step(3);
        Assert.Equal(("forest", "desert"), Shown);
        // Just the current and the next theme may stay in memory once the change is made.
        Assert.Equal(2, Shelf.Themes._configs.Count(theme => theme.Asset is not null));
    });

    [Fact]
    public void A_broken_theme_is_named_and_the_default_stands_in() => Fresh.App(host =>
    {
        // The file has to be broken before `Stock` and `StartAt`, so that the damage is met when
        // the theme is first loaded.
        host.BreakContent("themes/sea.json", """{ "_bordersColor": "blue" }""");
        Shelf.Stock();

        host.StartAt(4);
        Assert.Equal(Shelf.Themes._defaultConfig.UICloseWallColor, Shelf.Themes.GetCloseWallColor(5));
        Player.IncrementLevel();
        Shelf.Themes.SetNextLevel(5);
        host.Load(5);

        Assert.Equal(("meadow", "forest"), Shown);
        Logged.ExpectError("content/themes/sea.json: _bordersColor");
    });

    [Fact]
    public void The_level_picks_the_paint_and_the_cover_and_the_counter_only_wraps() => Fresh.App(host =>
    {
        Shelf.Stock();
        host.StartAt(6);
        Assert.Same(Shelf.Themes._tutorialBackgroundCell, Shelf.Themes.GetRewardTexture().GameField);

        host.Load(7);
        var sea = Shelf.Themes.CurrentConfig;
        // The stored counter goes from 0 back to 4 and then on to 0 again. The paint does not
        // follow it: level 7 takes entry 2, the remainder of 7 divided by 5.
        Shelf.Themes.DecrementColorToPaintPictureBackgroundIndex();
        Assert.Equal("4", Preferences.Get("Color_sea"));
        Shelf.Themes.IncrementColorToPaintPictureBackgroundIndex();

        Assert.Equal("0", Preferences.Get("Color_sea"));
        Assert.Equal(sea._colorsToPaintPicturesBackground[2]._colorToPaintTetrisSide, Shelf.Themes.GetColorToPaintTetrisSide());
        // Guards the comparison above, which an unset colour on both sides would also satisfy.
        Assert.NotEqual(Color.Clear, Shelf.Themes.GetColorToPaintTetrisSide());
        Assert.Same(sea.RewardIconForGameField, Shelf.Themes.GetRewardTexture().GameField);
    });
}
