using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tessella.Tests;

/// <summary>One of our executables, from beside the tests, as a process of its own.</summary>
public sealed class RunningProgram : IDisposable
{
    readonly Process _process;
    readonly ConcurrentQueue<string> _output = [];
    readonly ConcurrentQueue<string> _errors = [];

    /// <param name="environment">Set over the defaults: the given display only, and an audio device that nobody hears.</param>
    public RunningProgram(string name, VirtualDisplay? display, string[] arguments, params (string Name, string Value)[] environment)
    {
        // A suite started in the background hands its programs an ignored Ctrl+C, which a player's terminal never does.
        var start = new ProcessStartInfo("env", ["--default-signal=INT", Path.Combine(AppContext.BaseDirectory, name), .. arguments])
        {
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["SDL_VIDEO_DRIVER"] = null,
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["DOTNET_ROOT"] = DotnetRoot,
            },
            WorkingDirectory = Path.GetTempPath(),
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (variable, value) in environment)
            start.Environment[variable] = value;

        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => Keep(line.Data, _output);
        _process.ErrorDataReceived += (_, line) => Keep(line.Data, _errors);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public int Id => _process.Id;
    public bool HasExited => _process.HasExited;
    public string[] Output => [.. _output];

    /// <summary>The lines on stderr so far, which include the log.</summary>
    public string[] Errors => [.. _errors];

    /// <summary>The installation that runs these tests, wherever it is.</summary>
    static string DotnetRoot => Path.GetFullPath("../../..", Path.GetDirectoryName(typeof(object).Assembly.Location)!);

    public void WaitForLine(string part) => Eventually.Passes(() => Assert.Contains(Errors, line => line.Contains(part)));

    /// <summary>Returns the exit code once all output has been read.</summary>
    public int WaitForExit()
    {
        Assert.True(_process.WaitForExitAsync().Wait(Eventually.Patience), $"It is still running:\n{string.Join('\n', Errors)}");
        return _process.ExitCode;
    }

    /// <summary>Sends a signal and returns the exit code.</summary>
    public int Stop(string signal = "TERM")
    {
        Signals.Send(signal, Id);
        return WaitForExit();
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit(Eventually.Patience);
        _process.Dispose();
    }

    static void Keep(string? line, ConcurrentQueue<string> lines)
    {
        if (line is not null)
            lines.Enqueue(line);
    }
}
