using System.Diagnostics;
using System.Text.Json;

namespace Tessella.Bench;

/// <summary>Runs each trial in a process of its own, which starts as cold as a player's and has its memory to itself.</summary>
sealed class Trials : IDisposable
{
    readonly VirtualDisplay? _display = VirtualDisplay.IsNeeded ? new() : null;

    /// <summary>The child's side: runs the named trial and prints its result.</summary>
    public static void Perform(string name, string dataFolder, long launchedAt)
    {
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

    public T Run<T>()
    {
        Console.Error.Write('.');
        var folder = Directory.CreateTempSubdirectory("tessella-bench-");
        try
        {
            using var child = Start(typeof(T).Name, folder.FullName);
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
