namespace Tessella.Tests;

/// <summary>The game's collections without its scenes, and ways to damage the files that they come from.</summary>
static class Shelf
{
    public static LevelsCollection Levels => Preloader.GameCollections.LevelsCollection;
    public static BackgroundCollection Themes => Preloader.GameCollections.BackgroundCollection;

    /// <summary>Publishes a collection of three levels and three groups, under the game's own themes.</summary>
    public static void Stock()
    {
        var groups = new[] { "owl", "fox", "frog" }.Select((first, id) =>
            $$"""{ "_id": {{id}}, "_levels": {{Names([first, .. Enumerable.Repeat("crab", 8), "whale"])}} }""");
        var json = $$"""
            {
              "BackgroundCollection": "collections/backgrounds.json",
              "HintsConfig": { "_adsHintLevels": [7, 8] },
              "_puzzleLevels": {{Names(["ladybird", "snail", "rabbit"])}},
              "_groups": [{{string.Join(',', groups)}}]
            }
            """;
        Preloader.GameCollections = new GameCollections
        {
            _levelCollectionsData = [Content.Parse<LevelsCollection>(json, "test.json")],
            _phrases = Content.Load<Phrases>("collections/phrases.json"),
        };
    }

    /// <summary>Starts the player at a level as the game does: first its themes, then the level, whose name it gives.</summary>
    public static string StartAt(this HeadlessHost host, int level)
    {
        Player.SetLevel(level);
        var themes = Themes.LoadLevels(level);
        host.StepUntil(() => themes.IsCompleted);
        return host.Load(level);
    }

    /// <summary>Moves the player to a level, counted from 0, and gives the name of what is loaded for it.</summary>
    public static string Load(this HeadlessHost host, int level)
    {
        Player.SetLevel(level);
        var load = Levels.GetLevel(level);
        host.StepUntil(() => load.IsCompleted);
        host.Step();
        return load.GetAwaiter().GetResult().Name;
    }

    /// <summary>Has the host read a copy of the content in which the matching files hold this text, or are missing.</summary>
    public static void BreakContent(this HeadlessHost host, string pattern, string? text)
    {
        var copy = Path.Combine(host.DataFolder, "content");
        foreach (var file in Directory.GetFiles(host.ContentFolder, "*", SearchOption.AllDirectories))
        {
            var twin = new FileInfo(Path.Combine(copy, Path.GetRelativePath(host.ContentFolder, file)));
            twin.Directory!.Create();
            File.Copy(file, twin.FullName);
        }

        host.ContentFolder = copy;
        var broken = Directory.GetFiles(copy, pattern);
        Assert.NotEmpty(broken);
        foreach (var file in broken)
        {
            File.Delete(file);
            if (text is not null)
                File.WriteAllText(file, text);
        }
    }

    /// <summary>Writes a file of the data folder, a byte for each character.</summary>
    public static string WriteData(this HeadlessHost host, string name, string bytes)
    {
        var file = new FileInfo(Path.Combine(host.DataFolder, name));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, bytes, System.Text.Encoding.Latin1);
        return file.FullName;
    }

    static string Names(string[] levels) => $"[{string.Join(',', levels.Select(level => $"\"levels/{level}.json\""))}]";
}
