/*
 * Starts the whole app on a headless host and checks what start-up leaves behind: progress
 * reports, open scenes, music, saved records and device input. Handlers and data files are put in
 * place before the start, since reports raised during loading would otherwise be missed. Most
 * tests let RunningGame.Start carry them into a level; the fading test starts the app itself, so
 * that it can stop in the frame in which the level is initialised.
 */
using Tessella.Recipes;

namespace Tessella.Tests;

public class StartUpTests
{
    [Fact]
    public void The_bar_runs_through_three_stages_and_gives_way_to_the_first_level() => Fresh.Host(host =>
    {
        List<(double Value, float At)> progress = [];
        // Rounding to four places lets the reports be compared exactly with the expected values.
        Preloader.ChangeProgress += value => progress.Add((Math.Round(value, 4), Time.Now));

        RunningGame.Start(host);

        Assert.Equal([0, 0.165, 0.33, 0.4125, 0.495, 0.66, 1], progress.Select(step => step.Value).Distinct());
        // Even a publisher that is ready at once costs two waits of a quarter of a second.
        Assert.Equal([0.25, 0.25], [Between(0, 0.165), Between(0.165, 0.33)]);
        // The candidates run from the preloader through the main scene to the panels, and only
        // those still loaded are kept. The expected pair therefore also says that the preloader
        // has gone and that no other panel is open.
        Assert.Equal(
            [GameScenes.Main, GameScenes.MainUI],
            GameScenes.Panels.Prepend(GameScenes.Main).Prepend(GameScenes.PreLoader).Where(scene => Scenes.Find(scene) is not null));
        Assert.Single(Scenes.FindAll<InputModule>());
        Assert.Contains(host.Audio.Played, voice => voice is { Name: "music-1", WasStopped: false });
        Assert.Contains("application_loaded", File.ReadAllText(Path.Combine(host.DataFolder, "analytics.jsonl")));

        double Between(double first, double then) => Math.Round(At(then) - At(first), 3);
        // A value may be reported repeatedly, so the first report marks when a stage was reached.
        // A value that was never reported throws.
        float At(double value) => progress.First(step => step.Value == value).At;
    });

    [Fact]
    public void The_themes_load_during_the_publishers_wait() => Fresh.Host(host =>
    {
        // Holds what the collection offered at the report of 0.33; reports outside the window
        // leave it as it was.
        BackgroundConfig? next = null;
        // A third of the bar is the end of the publisher's stage.
        Preloader.ChangeProgress += value =>
            next = value is > 0.32f and < 0.34f ? Preloader.GameCollections.BackgroundCollection.NextConfig : next;

        RunningGame.Start(host);

        Assert.Equal("sea", next?.Name);
    });

    [Fact]
    public void The_board_takes_a_swipe_as_soon_as_the_loading_screen_begins_to_fade() => Fresh.Host(host =>
    {
        host.WriteData("FileData/Player.json", """{ "_level": 29, "_tutorial": true, "_rateUs": true }""");
        var isFading = false;
        UIEvents.LevelInitialised += () => isFading = true;
        App.Start(host, TessellaApp.Definition);
        host.StepUntil(() => isFading);

        var game = new RunningGame(host);
        var (cell, side) = new TestPlayer(game).WayBack()[0];
        var block = game.Grid.ValueAt(cell)!.Transform;
        var resting = block.LocalPosition;
        game.Swipe(cell, side);
        // One frame is enough for the block to leave its place. The loading screen must still be
        // open then, or the swipe would prove nothing about the fade.
        host.Step();

        Assert.True(game.IsOpen(GameScenes.LoadingScreen));
        Assert.NotEqual(resting, block.LocalPosition);
    });

    [Fact]
    public void An_update_is_noted_and_a_pause_writes_both_records() => Fresh.Host(host =>
    {
        var settings = host.WriteData("FileData/Settings.json", """{ "_version": "1.0.1" }""");
        var player = host.WriteData("FileData/Player.json", """{ "_rateUs": true }""");
        RunningGame.Start(host);
        // The stored version moves to PreviousVersion, and the running one takes its place.
        Assert.Equal(("1.0.1", "1.1.0"), (Settings.PreviousVersion, Settings.Version));
        Assert.Single(Logged.Infos, line => line.Contains("rate-app popup"));

        // With the folder deleted after the start, files found later can only come from the pause,
        // which has to create the folder again as well.
        Directory.Delete(Path.GetDirectoryName(player)!, recursive: true);
        App.SetPaused(true);

        Assert.True(File.Exists(settings) && File.Exists(player));
    });

    [Fact]
    public void In_a_development_build_F1_writes_one_screenshot() => Fresh.Host(host =>
    {
        host.IsDevelopmentBuild = true;
        RunningGame.Start(host);

        host.Strike(Key.F1);
        // The second gives the file time to appear, and would also show up a second screenshot
        // from the same key press.
        host.StepSeconds(1);

        Assert.Single(Directory.GetFiles(host.DataFolder, "*.png", SearchOption.AllDirectories));
    });
}
