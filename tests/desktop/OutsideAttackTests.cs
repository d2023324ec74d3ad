using System.Diagnostics;
using System.Runtime.Versioning;

namespace Tessella.Tests;

/// <summary>
/// The real game against each file of its data folder spoilt in each way at once, one game to a spoilt file, the games
/// of a file side by side. Whatever the file, the game plays, ends on request and keeps what the file held; only a lock
/// that cannot be taken stops it, with a word on what to do.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class OutsideAttackTests
{
    static readonly TimeSpan ToPlay = TimeSpan.FromSeconds(15);
    static readonly TimeSpan ToEnd = TimeSpan.FromSeconds(10);

    static readonly UnixFileMode Anyone = (UnixFileMode)0b111_111_111;

    static string Game => Path.Combine(AppContext.BaseDirectory, "Tessella");

    [Theory]
    [InlineData("FileData/Player.json")]
    [InlineData("FileData/Settings.json")]
    [InlineData("preferences.json")]
    [InlineData("publisher.json")]
    [InlineData("analytics.jsonl")]
    [InlineData("Tessella.log")]
    [InlineData("Tessella.lock")]
    public async Task The_game_plays_on_whatever_stands_in_place_of_a_file_and_keeps_it(string file)
    {
        var faults = await Task.WhenAll(BadFile.Kinds.Select(kind => Task.Run(() => Attack(file, kind))));

        Assert.True(faults.All(fault => fault is null), string.Join("\n", faults.Where(fault => fault is not null)));
    }

    /// <returns>What went wrong, if anything.</returns>
    static string? Attack(string file, string kind)
    {
        using var display = new VirtualDisplay();
        using var data = new TemporaryFolder();
        var path = Path.Combine(data.Path, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        foreach (var folder in new[] { data.Path, Path.GetDirectoryName(path)! })
            File.SetUnixFileMode(folder, Anyone);
        BadFile.Make(path, kind);

        using var game = kind == BadFile.Unreadable
            ? new RunningProgram("/usr/bin/setpriv", display, ["--reuid=nobody", "--regid=nogroup", "--clear-groups", Game, "--data-dir", data.Path])
            : new RunningProgram(Game, display, ["--data-dir", data.Path]);
        var fault = file == "Tessella.lock" && kind != BadFile.Big ? Refusal(game) : PlayAndEnd(game, display);
        if (fault is null && !BadFile.IsStillIn(data.Path, Path.GetFileName(file), kind))
            fault = "what it held is gone";
        return fault is null ? null : $"{file} as {kind}: {fault}\n  {string.Join("\n  ", game.Errors.TakeLast(5))}";
    }

    static string? PlayAndEnd(RunningProgram game, VirtualDisplay display)
    {
        var clock = Stopwatch.StartNew();
        if (!Within(ToPlay, clock, () => display.Do($"search --onlyvisible --name ^Tessella$").Length > 0 || game.HasExited))
            return "no window within 15 s";
        if (game.HasExited)
            return "it ended by itself";
        var level = new FirstLevel(new AppWindow(display));
        if (!Within(ToPlay, clock, () => game.HasExited || level.IsInView()) || game.HasExited)
            return game.HasExited ? "it ended by itself" : "no playable level within 15 s";

        Signals.Send("TERM", game.Id);
        return Within(ToEnd, Stopwatch.StartNew(), () => game.HasExited) ? null : "SIGTERM did not end it within 10 s";
    }

    static string? Refusal(RunningProgram game)
    {
        if (!Within(ToPlay, Stopwatch.StartNew(), () => game.HasExited))
            return "it neither played nor refused within 15 s";
        var code = game.WaitForExit();
        return code == 1 && game.Errors.Any(line => line.Contains("Tessella.lock") && line.Contains("--data-dir"))
            ? null
            : $"it ended with code {code} and did not name the lock and what to do";
    }

    /// <summary>A window that closes while it is looked at makes the look fail, which counts as not yet.</summary>
    static bool Within(TimeSpan time, Stopwatch clock, Func<bool> condition)
    {
        while (!Holds(condition))
        {
            if (clock.Elapsed > time)
                return false;
            Thread.Sleep(100);
        }

        return true;
    }

    static bool Holds(Func<bool> condition)
    {
        try
        {
            return condition();
        }
        catch (Exception error) when (error is IndexOutOfRangeException or FormatException or IOException)
        {
            return false;
        }
    }
}
