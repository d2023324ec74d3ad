/*
 * Opens the debug panel as a user does, through the settings tray, and tries its level field, its
 * closing and its choice of block type. OpenPanel does the shared part and returns the running
 * game with the panel open.
 */
namespace Tessella.Tests;

public class DebugPanelTests
{
    static RunningGame OpenPanel(HeadlessHost host)
    {
        // Set before the start, so that the game comes up as a development build.
        host.IsDevelopmentBuild = true;
        var game = RunningGame.Start(host, level: 1, tutorialDone: true, rateUsDone: true);
        game.Tap("Settings");
        host.StepSeconds(1);
        game.Tap("Debug");
        host.StepSeconds(1);
        return game;
    }

    /// <summary>
    /// The field counts levels from one and the player's record from zero, so 9 is stored as 8. For
    /// 0 and for text the level stays at 1, and the largest int still fits after one is taken off.
    /// </summary>
    [Theory]
    [InlineData("9", 8)]
    [InlineData("0", 1)]
    [InlineData("x", 1)]
    [InlineData("2147483647", int.MaxValue - 1)]
    public void A_typed_level_is_built_if_there_is_such_a_level(string typed, int expected) => Fresh.Host(host =>
    {
        var game = OpenPanel(host);
        game.Tap("Level field");
        host.Type(typed);
        game.Tap("Set level");
        host.StepSeconds(1);
        game.Tap("Close");
        host.StepUntil(() => !game.IsOpen(GameScenes.Debug));

        Assert.Equal(expected, Player.Level);
        new TestPlayer(game).Play();
    });

    [Fact]
    public void The_closing_panel_lets_swipes_through_to_the_board_as_it_lets_taps_through_to_the_controls() =>
        Fresh.Host(host =>
        {
            var game = OpenPanel(host);
            var (cell, side) = new TestPlayer(game).WayBack()[0];
            var block = game.Grid.ValueAt(cell)!;
            game.Tap("Close");
            game.Swipe(cell, side);
            game.WaitForRest();

            // Checked after the block has come to rest: the panel is still open, so the swipe did
            // go through it.
            Assert.True(game.IsOpen(GameScenes.Debug));
            Assert.True(game.CanTap("Restart"));
            Assert.NotEqual(cell, block.Cell);
        });

    [Fact]
    public void Choosing_a_block_type_saves_it_and_asks_the_device_for_a_fresh_start() => Fresh.Host(host =>
    {
        OpenPanel(host).Tap("Normal");

        Assert.Equal(BlockType.Normal, Settings.BlockType);
        // The new start has to be requested before the process is killed, as nothing runs after
        // that. The arguments of startActivity are cut off, leaving only the order to compare.
        Assert.Equal(["setFlags(268468224)", "startActivity", "finish()", "myPid()", "killProcess(0)"],
            host.Device.Calls.TakeLast(5).Select(call => call.StartsWith("startActivity") ? "startActivity" : call));
    });
}
