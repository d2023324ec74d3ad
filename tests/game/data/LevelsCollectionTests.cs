/*
 * Checks which level file a level number leads to and how loads are shared, released and recovered
 * from. Later levels come from groups that are played in a random order, kept in
 * `AvailableRandomIndexes` with the position in `CurrentRandomIndex`. As that order differs from
 * run to run, the tests look it up or compare sorted lists. Loads finish as the host steps, so two
 * requests made without a step between them overlap.
 */
namespace Tessella.Tests;

public class LevelsCollectionTests
{
    /// <summary>
    /// Indexed by group, these are the levels for numbers ending in 0. Loading 10, 20 or 30
    /// therefore tells which group is active.
    /// </summary>
    static readonly string[] FirstOfGroup = ["owl", "fox", "frog"];

    [Fact]
    public void The_configured_levels_come_first_and_then_the_last_digit_picks_from_the_active_group() => Fresh.App(host =>
    {
        Shelf.Stock();

        Assert.Equal(["ladybird", "rabbit", "crab", "whale"], new[] { 0, 2, 3, 29 }.Select(host.Load));
        // The order is read before level 30 is loaded, so it must already have been made by the
        // loads in the line above.
        Assert.Equal(FirstOfGroup[LevelsCollection.AvailableRandomIndexes![0]], host.Load(30));
        Assert.Equal("ladybird", host.Load(0));
    });

    [Fact]
    public void Requests_for_one_level_share_one_load_and_one_announcement() => Fresh.App(host =>
    {
        Shelf.Stock();
        var announced = 0;
        UIEvents.LevelLoaded += () => announced++;

        // Both requests are made before the host steps, so the second meets a load still under
        // way. The third request, further down, meets a finished one and must not announce the
        // level again.
        var (first, second) = (Shelf.Levels.GetLevel(0), Shelf.Levels.GetLevel(0));
        host.StepSeconds(1);

        Assert.Same(first.Result, second.Result);
        Assert.True(Shelf.Levels.GetLevel(0).IsCompleted);
        Assert.Equal(1, announced);
        Assert.Same(first.Result._puzzleSprite, UIGlobal.CreatedSprite);
    });

    [Fact]
    public void The_last_level_is_released_after_half_a_second_unless_it_is_back() => Fresh.App(host =>
    {
        Shelf.Stock();
        var levels = Shelf.Levels._puzzleLevels;

        host.Load(0);
        host.Load(1);
        // Level 0 is asked for again within the half second, which cancels its release. Level 1 is
        // now the one left behind: it is still in memory at first and gone after 0.6 seconds.
        host.Load(0);
        Assert.NotNull(levels[1].Asset);
        host.StepSeconds(0.6);

        Assert.Null(levels[1].Asset);
        Assert.NotNull(levels[0].Asset);
    });

    [Fact]
    public void Every_group_has_its_turn_before_a_new_order_is_made() => Fresh.App(host =>
    {
        Shelf.Stock();
        // Before any order exists there is nothing to advance, and the call must not create one.
        Shelf.Levels.TryIncrementCurrentRandomIndex();
        Assert.Null(LevelsCollection.AvailableRandomIndexes);

        List<string> met = [];
        foreach (var level in new[] { 10, 20, 30 })
        {
            met.Add(host.Load(level));
            Shelf.Levels.TryIncrementCurrentRandomIndex();
        }

        Assert.Equal(FirstOfGroup.Order(), met.Order());
        Assert.Equal(0, LevelsCollection.CurrentRandomIndex);
        // One order is made for the first load and another when the third step runs past the end,
        // which also sets the position back to 0.
        Assert.Equal(2, Logged.Infos.Count(line => line.StartsWith("Generate new Random Group")));
    });

    /// <summary>
    /// With three groups a stored order must hold 0, 1 and 2 once each, and the position must lie
    /// between 0 and 2. Position 1 in `[2,0,1]` gives group 0. If either value is unfit, both are
    /// dropped: a new order is made and play starts at its position 0.
    /// </summary>
    [Theory]
    [InlineData("[2,0,1]", "1", true)]
    [InlineData("[2,0,1]", "3", false)]
    [InlineData("[2,0,1]", "-1", false)]
    [InlineData("[2,0,7]", "1", false)]
    [InlineData("[0,0,1]", "1", false)]
    [InlineData("[1,0]", "1", false)]
    [InlineData("[2,0", "1", false)]
    [InlineData("null", "1", false)]
    public void A_stored_order_is_followed_only_if_it_fits(string order, string position, bool fits) => Fresh.App(host =>
    {
        Shelf.Stock();
        // Both values must be stored before the first load, which is when they are read.
        Preferences.Set("LevelRandomIndexes", order);
        Preferences.Set("CurrentRandomIndex", position);

        var loaded = host.Load(10);

        Assert.Equal(fits ? 1 : 0, LevelsCollection.CurrentRandomIndex);
        Assert.Equal(FirstOfGroup[fits ? 0 : LevelsCollection.AvailableRandomIndexes![0]], loaded);
    });

    [Fact]
    public void A_broken_level_is_named_and_the_next_one_stands_in() => Fresh.App(host =>
    {
        host.BreakContent("levels/snail.json", "{");
        Shelf.Stock();

        Assert.Equal("rabbit", host.Load(1));
        Logged.ExpectError("content/levels/snail.json");
    });

    [Fact]
    public void A_load_that_fails_does_not_hold_up_the_next() => Fresh.App(host =>
    {
        // The folder is remembered before the content is broken, so that the second load can find
        // its file. The same level is asked for again, which shows that the failed load was not
        // kept as its result.
        var intact = host.ContentFolder;
        host.BreakContent("levels/*", null);
        Shelf.Stock();

        Assert.Throws<ContentException>(() => host.Load(0));
        Logged.ExpectError("It is missing");
        host.ContentFolder = intact;

        Assert.Equal("ladybird", host.Load(0));
    });
}
