using System.Text.Json.Nodes;

namespace Tessella.Tests;

public class RecordTests
{
    [Fact]
    public void A_first_run_writes_both_records_with_their_defaults() => Fresh.App(_ =>
    {
        Player.Init();
        Settings.Init();

        Assert.StartsWith("{\n  \"_level\"", Text("Player").ReplaceLineEndings("\n"));
        Assert.Equal("""{"_level":0,"_tutorial":false,"_rateUs":false}""", JsonNode.Parse(Text("Player"))!.ToJsonString());
        Assert.Equal(
            """{"_version":"1.1.0","_previousVersion":"","_sound":true,"_music":true,"_vibration":false,"_backsEnabled":true,"""
            + """ "_borderLocationType":1,"_areaType":1,"_modeTouch":0,"_blockType":1,"_muteAudio":false}""".TrimStart(),
            JsonNode.Parse(Text("Settings"))!.ToJsonString());
    });

    [Fact]
    public void Changes_are_there_in_the_next_run()
    {
        using var folder = new TemporaryFolder();
        Fresh.Host(host =>
        {
            Start(host);
            Player.IncrementLevel();
            Player.CompleteTutorial();
            Player.CompleteRateUs();
            CoreUiEvents.ChangeSettingsState(1, false);
            CoreUiEvents.ChangeSettingsState(2, true);
            CoreUiEvents.ChangeSettingsState(5, false);
            Logged.ExpectError("Settings exception : parameter : 5");
        }, folder.Path);

        Fresh.Host(host =>
        {
            Start(host);
            Assert.Equal((1, true, true), (Player.Level, Player.TutorialCompleted, Player.RateUs));
            Assert.Equal((true, false, true), (Settings.Sound, Settings.Music, Settings.Vibration));
        }, folder.Path);
    }

    [Theory]
    [InlineData("7", 7)]
    [InlineData("-3", 0)]
    [InlineData("seven", 0)]
    public void An_unreadable_progress_comes_back_from_the_preferences_and_is_kept(string stored, int level) => Fresh.Host(host =>
    {
        var file = host.WriteData("FileData/Player.json", """{ "_level": 7, "_rateUs": tr""");
        host.WriteData("preferences.json", $$"""{ "Level": "{{stored}}", "Tutorial": "true" }""");

        Start(host);

        Assert.Equal((level, true, false), (Player.Level, Player.TutorialCompleted, Player.RateUs));
        Assert.EndsWith("tr", File.ReadAllText(file + ".bad"));

        // The damaged file is gone from its place, so the recovered progress takes it at once.
        Assert.Equal(level, JsonNode.Parse(Text("Player"))!["_level"]!.GetValue<int>());
    });

    [Fact]
    public void A_member_that_a_file_lacks_keeps_its_default() => Fresh.Host(host =>
    {
        host.WriteData("FileData/Settings.json", """{ "_music": false }""");

        Start(host);

        Assert.Equal((true, false, BlockType.Smooth), (Settings.Sound, Settings.Music, Settings.BlockType));
    });

    [Fact]
    public void The_level_stays_in_range_and_still_changes_at_its_top() => Fresh.App(_ =>
    {
        Player.DecrementLevel();
        Assert.Equal(0, Player.Level);

        Player.SetLevel(int.MaxValue);
        Assert.Equal(Player.LastLevel, Player.Level);
        Player.IncrementLevel();
        Assert.Equal(Player.LastLevel - 1, Player.Level);
    });

    static string Text(string key) => File.ReadAllText($"{DataStore.FileDataPath}{key}.json");

    static void Start(HeadlessHost host) => App.Start(host, TestApp.Empty with { AfterFirstScene = [Player.Init, Settings.Init] });
}
