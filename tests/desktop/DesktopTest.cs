using System.Text.Json.Nodes;

namespace Tessella.Tests;

/// <summary>Gives a test a display and a data folder of its own, and ends whatever it started.</summary>
public abstract class DesktopTest(string program) : IDisposable
{
    readonly List<RunningProgram> _started = [];

    protected VirtualDisplay Display { get; } = new();
    protected TemporaryFolder Data { get; } = new();

    public void Dispose()
    {
        _started.ForEach(running => running.Dispose());
        Display.Dispose();
        Data.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The skip button, which the fifth level offers, in canvas units.</summary>
    protected static readonly (float X, float Y) SkipButton = (540, 242);

    /// <summary>The level on the record, counted from 0. A record cut short would fail here.</summary>
    protected int LevelOnRecord() => JsonNode.Parse(File.ReadAllText(Data["FileData/Player.json"]))!["_level"]!.GetValue<int>();

    /// <summary>The events recorded over all runs, with the level each names, counted from 1.</summary>
    protected List<(string Name, int Level)> Events() => File.Exists(Data["analytics.jsonl"])
        ? [.. File.ReadLines(Data["analytics.jsonl"]).Where(line => line.EndsWith('}'))
            .Select(line => JsonNode.Parse(line)!).Select(entry => ((string)entry["event"]!, (int)entry["value"]!))]
        : [];

    protected RunningProgram Start(string[]? options = null, params (string, string)[] environment)
    {
        _started.Add(new RunningProgram(program, Display, ["--data-dir", Data.Path, .. options ?? []], environment));
        return _started[^1];
    }
}
