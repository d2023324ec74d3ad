using System.Diagnostics;

namespace Tessella.Bench;

/// <summary>
/// Starts the game as a player does, by a command, and times it until its window comes into sight. The window shows
/// itself together with its first frame, so that is also the time to the first frame.
/// </summary>
sealed class PlayerLaunch(string? display)
{
    /// <summary>The folder of the repository.</summary>
    public static readonly string Root = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../.."));

    static readonly string Published = Path.Combine(Root, "artifacts", "bench", "published");

    static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    bool _isPublished;

    /// <summary>The play command of the README.</summary>
    public double ByPlayCommand() => Seconds("dotnet", "run", "--project", "desktop", "-c", "Release", "--");

    /// <summary>The first time, it runs the README's publishing command, into a folder of the benchmark's own.</summary>
    public double FromPublishedFolder()
    {
        if (!_isPublished)
            Publish();
        return Seconds(Path.Combine(Published, "Tessella"));
    }

    void Publish()
    {
        _isPublished = true;
        using var publish = Process.Start(new ProcessStartInfo("dotnet", ["publish", "desktop", "-c", "Release", "--self-contained", "-o", Published])
        {
            WorkingDirectory = Root,
            RedirectStandardOutput = true,
        })!;
        var output = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        if (publish.ExitCode != 0)
            throw Trials.Failure("publish", $"exit code {publish.ExitCode}", output);
    }

    double Seconds(string program, params string[] arguments)
    {
        var folder = Directory.CreateTempSubdirectory("tessella-bench-");
        var start = new ProcessStartInfo(program, [.. arguments, "--data-dir", folder.FullName])
        {
            WorkingDirectory = Root,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        if (display is not null)
            start.Environment["DISPLAY"] = display;

        var launchedAt = Stopwatch.GetTimestamp();
        using var game = Process.Start(start)!;
        _ = game.StandardOutput.ReadToEndAsync();
        var log = game.StandardError.ReadToEndAsync();
        try
        {
            while (!IsInSight())
            {
                if (game.HasExited || Stopwatch.GetElapsedTime(launchedAt) > Limit)
                    throw Failure(program, game, log);
                Thread.Sleep(2);
            }

            return Stopwatch.GetElapsedTime(launchedAt).TotalSeconds;
        }
        finally
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Its log is whole only once it has exited.</summary>
    static TrialFailure Failure(string program, Process game, Task<string> log)
    {
        var reason = game.HasExited ? $"exit code {game.ExitCode} before its window showed" : $"no window in {Limit.TotalMinutes:0} minutes";
        game.Kill(entireProcessTree: true);
        game.WaitForExit();
        return Trials.Failure(Path.GetFileName(program), reason, log.Result);
    }

    bool IsInSight()
    {
        // A window that goes away during the search makes it complain, which changes nothing.
        var search = new ProcessStartInfo("xdotool", ["search", "--onlyvisible", "--name", "^Tessella$"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (display is not null)
            search.Environment["DISPLAY"] = display;
        using var xdotool = Process.Start(search)!;
        var complaint = xdotool.StandardError.ReadToEndAsync();
        xdotool.StandardOutput.ReadToEnd();
        complaint.Wait();
        xdotool.WaitForExit();
        return xdotool.ExitCode == 0;
    }
}
