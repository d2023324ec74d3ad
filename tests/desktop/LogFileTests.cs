/*
 * Checks what LogFile leaves on disk from messages sent through the static Log, in the data folder
 * of a fresh app. Messages are logged while a LogFile is open, and files are read only once it has
 * been disposed of.
 */
using System.Diagnostics;

namespace Tessella.Tests;

public class LogFileTests
{
    [Fact]
    public void The_log_stays_within_its_limit_and_keeps_the_latest_lines() => Fresh.App(host =>
    {
        var path = Path.Combine(host.DataFolder, "Tessella.log");
        using (new LogFile(path, limit: 200))
        {
            // Longer than the limit by itself, so it can't be kept whole.
            Log.Info(new string('x', 300));
            for (var i = 1; i <= 20; i++)
                Log.Info($"line {i}");
        }

        // Each file in the folder counts, so lines moved to another file would be bounded too, and
        // none may be empty.
        Assert.All(Directory.GetFiles(host.DataFolder), file => Assert.InRange(new FileInfo(file).Length, 1, 200));
        Assert.EndsWith("line 20", File.ReadLines(path).Last());
    });

    [Fact]
    public void The_log_file_resumes_once_it_can_be_written_again() => Fresh.App(host =>
    {
        var folder = Path.Combine(host.DataFolder, "not yet");
        using (new LogFile(Path.Combine(folder, "Tessella.log")))
        {
            Log.Info("lost");
            Directory.CreateDirectory(folder);
            Log.Info("kept");
        }

        Assert.EndsWith("kept", Assert.Single(File.ReadLines(Path.Combine(folder, "Tessella.log"))));
    });

    [Fact]
    public void A_pipe_in_place_of_the_log_leaves_it_to_stderr_and_holds_nothing_up() => Fresh.App(host =>
    {
        var path = Path.Combine(host.DataFolder, "Tessella.log");
        using (var maker = Process.Start("mkfifo", [path]))
            maker.WaitForExit();

        using (new LogFile(path))
        {
            // Opening a pipe for writing normally blocks until someone reads it; in a task, such a
            // wait fails the test after ten seconds instead of hanging it.
            var writing = Task.Run(() =>
            {
                Log.Info("first");
                Log.Info("second");
            });
            Assert.True(writing.Wait(TimeSpan.FromSeconds(10)), "Writing to the log waits on the pipe.");
        }
    });

    /// <summary>Nothing in a message can steer the terminal or the file, but a stack keeps its lines.</summary>
    [Fact]
    public void Control_characters_are_written_as_escapes_and_line_breaks_are_kept() => Fresh.App(host =>
    {
        var path = Path.Combine(host.DataFolder, "Tessella.log");
        using (new LogFile(path))
            Log.Info("red\u001b[31m\rback\nat the next line");

        // Only the first line carries the prefix that is cut off here; the second has none, so
        // Split returns it whole.
        Assert.Equal([@"red\u001b[31m\rback", "at the next line"], File.ReadLines(path).Select(line => line.Split(" Info: ")[^1]));
    });
}
