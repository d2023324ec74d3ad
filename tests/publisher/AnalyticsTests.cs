/*
 * Checks the analytics file line by line as events are tracked through Ombrix. Each test first
 * puts the file into some state, such as cut short, too long, huge or impossible to write, then
 * tracks events and reads back what is on disk. The consent test instead runs two hosts on one
 * folder, to show that the withdrawal is remembered.
 */
using Tessella.Publisher;

namespace Tessella.Tests;

public class AnalyticsTests
{
    static string FilePath => Path.Combine(App.DataFolder, "analytics.jsonl");

    [Fact]
    public void Each_event_gets_a_line_of_its_own_even_after_one_that_was_cut_short() => Fresh.App(_ =>
    {
        // Ends in the middle of an entry and without a line break. The next event must begin a new
        // line, or it would be lost in the broken one; Skip(1) below passes over the fragment.
        File.WriteAllText(FilePath, """{"event":"lev""");

        Ombrix.trackAplicationLoaded();
        Ombrix.trackLevelStarted(1);
        Ombrix.trackLevelCompleted(2, 0);

        Assert.Equal(
            [
                """{"event":"application_loaded","value":1}""",
                """{"event":"level_started","value":1}""",
                """{"event":"level_completed","value":2}""",
            ],
            File.ReadLines(FilePath).Skip(1));
    });

    [Fact]
    public void A_full_file_loses_its_oldest_lines_whole() => Fresh.App(_ =>
    {
        const string old = """{"event":"level_started","value":1}""";
        // At 36 bytes or more a line this makes over 1,000,000 bytes, well beyond the 262,144
        // allowed below.
        File.WriteAllLines(FilePath, Enumerable.Repeat(old, 30_000));

        Ombrix.trackEvent("restart_event", 9);

        var lines = File.ReadAllLines(FilePath);
        Assert.InRange(new FileInfo(FilePath).Length, 1000, 256 * 1024);
        // A cut in the middle of a line would leave a fragment as the first one.
        Assert.Equal((old, """{"event":"restart_event","value":9}"""), (lines[0], lines[^1]));
    });

    [Fact]
    public void A_huge_file_is_set_aside_whole_and_a_new_one_begun() => Fresh.App(_ =>
    {
        // Setting the length gives a file of 1 GiB without writing its content.
        using (var huge = File.Create(FilePath))
            huge.SetLength(1L << 30);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Ombrix.trackEvent("restart_event", 9);

        // At most 4 MiB may be allocated, which rules out reading the file into memory.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 4 << 20);
        Assert.Equal(1L << 30, new FileInfo(FilePath + ".bad").Length);
        Assert.Equal(["""{"event":"restart_event","value":9}"""], File.ReadLines(FilePath));
    });

    [Fact]
    public void Withdrawing_consent_deletes_the_file_and_holds_in_later_runs()
    {
        using var folder = new TemporaryFolder();
        Fresh.Host(host =>
        {
            App.Start(host, TestApp.Empty);
            Ombrix.trackLevelStarted(1);
            Ombrix.revokeGdprConsent();
            Ombrix.trackLevelStarted(2);
        }, folder.Path);

        Fresh.Host(host =>
        {
            App.Start(host, TestApp.Empty);
            Ombrix.trackLevelStarted(3);
        }, folder.Path);

        // The first event wrote before the withdrawal; neither of the later two may bring the file
        // back.
        Assert.False(File.Exists(folder["analytics.jsonl"]));
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_logged_once() => Fresh.App(_ =>
    {
        // A folder in the file's place makes each attempt to write fail.
        Directory.CreateDirectory(FilePath);

        Ombrix.trackLevelStarted(1);
        Ombrix.trackLevelStarted(2);

        // Two failures, one entry. The error must then be claimed as expected, because Fresh fails
        // a test that leaves errors in the log.
        Assert.Single(Logged.Errors);
        Logged.ExpectError("analytics.jsonl could not be written");
    });
}
