/*
 * Damages a copy of the content and checks that the logged error names the culprit. Depending on
 * what is broken, play must begin all the same or the loading panel must show a failure text. The
 * damage is done before the start, except in the last test, which breaks the levels during play.
 */
using Tessella.Recipes;

namespace Tessella.Tests;

public class BrokenContentTests
{
    /// <summary>
    /// A null text deletes the file, while "null" in quotes is written into it as JSON.
    /// </summary>
    [Theory]
    [InlineData("levels/ladybird.json", "null")]
    [InlineData("pictures/ladybird.svg", "<svg")]
    [InlineData("themes/night.json", "")]
    [InlineData("sounds/click.ogg", "OggS")]
    [InlineData("sounds/music-1.json", null)]
    [InlineData("sounds/music-1.ogg", null)]
    public void Broken_content_that_the_game_can_do_without_is_named_and_play_begins(string file, string? text) => Fresh.Host(host =>
    {
        host.BreakContent(file, text);

        RunningGame.Start(host);

        Logged.ExpectError($"content/{file}");
    });

    [Theory]
    [InlineData("collections/levels-0.json", "{")]
    [InlineData("collections/backgrounds.json", """{ "_defaultConfig": "themes/meadow.json", "_configs": [] }""")]
    [InlineData("collections/effects.json", null)]
    [InlineData("collections/camera.json", "{")]
    [InlineData("collections/phrases.json", "[]")]
    [InlineData("themes/meadow.json", "[]")]
    [InlineData("themes/meadow/platform.svg", null)]
    [InlineData("themes/tutorial/play.svg", "<svg")]
    [InlineData("sprites/confetti.svg", null)]
    [InlineData("sprites/gear.svg", "")]
    [InlineData("levels/*", null)]
    public void Broken_content_that_the_game_needs_is_named_and_the_player_is_told(string file, string? text) => Fresh.Host(host =>
    {
        host.BreakContent(file, text);

        // RunningGame.Start would wait for a board that cannot come, so the app is started
        // directly.
        App.Start(host, TessellaApp.Definition);
        host.StepUntil(PlayerIsTold);

        Logged.ExpectError($"content/{file.TrimEnd('*')}");
    });

    [Fact]
    public void A_failure_in_the_middle_of_play_brings_the_loading_panel_back_to_tell_of_it() => Fresh.Host(host =>
    {
        RunningGame.Start(host, level: 29);
        host.BreakContent("levels/*", null);

        // The board in view is already loaded; skipping it makes the game ask for a level file
        // that is gone.
        UIEvents.InvokeSkipButtonPressed();
        host.StepUntil(PlayerIsTold);

        Logged.ExpectError("content/levels/");
    });

    /// <summary>
    /// The pattern needs exactly one panel, and one whose text is not empty.
    /// </summary>
    static bool PlayerIsTold() => Scenes.FindAll<LoadingScreenPanel>() is [{ _failureText.Text.Length: > 0 }];
}
