using System.Diagnostics;
using System.Text.Json;

namespace Tessella.Bench;

/// <summary>Runs each trial in a process of its own, which starts as cold as a player's and has its memory to itself.</summary>
sealed class Trials : IDisposable
{
    readonly VirtualDisplay? _display = VirtualDisplay.IsNeeded ? new() : null;

    /// <summary>The child's side: runs the named trial and prints its result.</summary>
    /// <param name="name">The trial's type, and after a colon the level, counted from 1, that the player has come to.</param>
    public static void Perform(string name, string dataFolder, long launchedAt)
    {
        if (name.Split(':') is [var trial, var level])
            (name, dataFolder) = (trial, Autoplayer.SavedAt(int.Parse(level), dataFolder));

        object result = name switch
        {
            nameof(FloorTrial) => FloorTrial.Run(launchedAt),
            nameof(LaunchTrial) => LaunchTrial.Run(dataFolder, launchedAt),
            nameof(PlayTrial) => PlayTrial.Run(dataFolder),
            nameof(UpdateTrial) => UpdateTrial.Run(dataFolder),
            nameof(LongTrial) => LongTrial.Run(dataFolder),
            nameof(ResizeTrial) => ResizeTrial.Run(dataFolder),
            nameof(RestTrial) => RestTrial.Run(dataFolder),
            nameof(FloorRestTrial) => FloorRestTrial.Run(),
            nameof(PaceTrial) => PaceTrial.Run(dataFolder),
            _ => throw new ArgumentException($"There is no trial called {name}."),
        };
        Console.WriteLine(JsonSerializer.Serialize(result));
    }

    /// <summary>Longer than any trial takes, the longest being ten minutes of play.</summary>
    static readonly TimeSpan Limit = TimeSpan.FromMinutes(20);

    /// <summary>Where the whole log of a failed trial is kept.</summary>
    static readonly string Logs = Path.Combine(PlayerLaunch.Root, "artifacts", "bench");

    /// <param name="level">Counted from 1; without one, the trial starts with a new player.</param>
    /// <exception cref="TrialFailure">The trial failed, ran for too long or logged an error.</exception>
    public T Run<T>(int? level = null)
    {
        Progress.Dot();
        var name = typeof(T).Name + (level is null ? "" : $":{level}");
        var folder = Directory.CreateTempSubdirectory("tessella-bench-");
        try
        {
            return JsonSerializer.Deserialize<T>(Perform(name, folder.FullName))!;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Runs the trial in its child and returns what it printed.</summary>
    string Perform(string name, string dataFolder)
    {
        using var child = Start(name, dataFolder);
        var (output, log) = (child.StandardOutput.ReadToEndAsync(), child.StandardError.ReadToEndAsync());
        var isDone = child.WaitForExit(Limit);
        if (!isDone)
            child.Kill(entireProcessTree: true);
        child.WaitForExit();

        if (!isDone)
            throw Failure(name, $"still running after {Limit.TotalMinutes:0} minutes", log.Result);
        if (child.ExitCode != 0 || log.Result.Contains($" {Severity.Error}: "))
            throw Failure(name, Reason(log.Result, child.ExitCode), log.Result);
        return output.Result;
    }

    /// <summary>Keeps the whole log of what failed, and names it in a message short enough for a row.</summary>
    public static TrialFailure Failure(string name, string reason, string log)
    {
        Directory.CreateDirectory(Logs);
        var path = Path.Combine(Logs, name.Replace(':', '-') + ".log");
        File.WriteAllText(path, log);
        return new TrialFailure($"{name}: {reason.TrimEnd('.')}. Its log: {Path.GetRelativePath(PlayerLaunch.Root, path)}");
    }

    /// <summary>The exception that ended the child, or else the first error that it logged.</summary>
    static string Reason(string log, int exitCode)
    {
        var lines = log.Split('\n', StringSplitOptions.TrimEntries);
        const string Unhandled = "Unhandled exception. ";
        if (lines.FirstOrDefault(line => line.StartsWith(Unhandled, StringComparison.Ordinal)) is { } crash)
            return crash[Unhandled.Length..];
        var error = $" {Severity.Error}: ";
        return lines.FirstOrDefault(line => line.Contains(error)) is { } logged
            ? "logged " + logged[(logged.IndexOf(error, StringComparison.Ordinal) + 1)..]
            : $"exit code {exitCode}";
    }

    /// <summary>Launches by the commands that a player uses.</summary>
    public PlayerLaunch AsPlayed => field ??= new(_display?.Name);

    public void Dispose() => _display?.Dispose();

    Process Start(string name, string dataFolder)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Tessella.Bench" + (OperatingSystem.IsWindows() ? ".exe" : ""));
        var start = new ProcessStartInfo(program, [name, dataFolder, $"{Stopwatch.GetTimestamp()}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,

            // The sound is decoded and mixed as ever, and then goes nowhere.
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        if (_display is not null)
            start.Environment["DISPLAY"] = _display.Name;
        return Process.Start(start)!;
    }
}
