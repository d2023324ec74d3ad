using System.Diagnostics;

namespace Tessella.Bench;

/// <summary>
/// Starts the game as a player does, by a command, and times it until its window comes into sight. The window shows
/// itself together with its first frame, so that is also the time to the first frame.
/// </summary>
sealed class PlayerLaunch(string? display)
{
    static readonly string Root = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../.."));

    static readonly string Published = Path.Combine(Root, "artifacts", "bench", "published");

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
            throw new InvalidOperationException($"The game could not be published:\n{output}");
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
        try
        {
            while (!IsInSight())
            {
                if (game.HasExited || Stopwatch.GetElapsedTime(launchedAt) > TimeSpan.FromMinutes(2))
                    throw new InvalidOperationException($"{program} showed no window:\n{game.StandardError.ReadToEnd()}");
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
