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

    /// <param name="level">Counted from 1; without one, the trial starts with a new player.</param>
    public T Run<T>(int? level = null)
    {
        Console.Error.Write('.');
        var folder = Directory.CreateTempSubdirectory("tessella-bench-");
        try
        {
            using var child = Start(typeof(T).Name + (level is null ? "" : $":{level}"), folder.FullName);
            var (result, log) = (child.StandardOutput.ReadToEndAsync(), child.StandardError.ReadToEnd());
            child.WaitForExit();
            return child.ExitCode == 0 && !log.Contains($" {Severity.Error}: ")
                ? JsonSerializer.Deserialize<T>(result.Result)!
                : throw new InvalidOperationException($"{typeof(T).Name} failed:\n{log}");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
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
