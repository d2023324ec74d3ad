/*
 * Checks the two stores behind Data: values kept as JSON in the preferences under a key, and
 * records kept as JSON files in the FileData folder. A missing entry, a failed write and a damaged
 * file each have their own outcome: a default with a warning, an exception that leaves the old
 * record readable, and an exception on loading.
 */
using System.Text.Json;
using Korvane.Core.Ui;

namespace Tessella.Tests;

public class DataTests
{
    [Fact]
    public void What_was_never_written_is_a_default_and_a_warning() => Fresh.App(host =>
    {
        Assert.Equal(0, Data.Get<int>("Level"));
        Assert.Null(Data.LoadFromFile<Progress>("Player"));

        Assert.Equal(
            [
                "KorvaneLog Warning  : No exist data with key Level",
                $"KorvaneLog Warning  : File not found with name : Player on path : {host.DataFolder}/FileData/",
            ],
            Logged.Warnings);
    });

    [Fact]
    public void Values_and_records_survive_a_restart()
    {
        using var folder = new TemporaryFolder();
        Fresh.Host(host =>
        {
            App.Start(host, TestApp.Empty);
            Data.InstallDefaults();
            var loop = new Progress { Level = 7, Day = DayOfWeek.Tuesday };
            // The record points to itself. The cycle is written as null instead of failing, as the
            // file's text below shows.
            loop.Next = loop;
            // A longer text goes into the same file first: if the record only overwrote its start,
            // the old tail would remain and spoil the JSON.
            Data.SaveToFile(new string('x', 500), "Player");
            Data.SaveToFile(loop, "Player");
            Data.Save<List<int>>([3, 1], "Order");
            Data.Save(true, "Tutorial");
            Assert.Equal(("[\n  3,\n  1\n]", "true"), (Preferences.Get("Order")!.ReplaceLineEndings("\n"), Preferences.Get("Tutorial")));
        }, folder.Path);

        // Tuesday is written as its number, 2, and Level is included although it is a field.
        Assert.Equal(
            "{\n  \"Day\": 2,\n  \"Next\": null,\n  \"Level\": 7\n}",
            File.ReadAllText(folder["FileData/Player.json"]).ReplaceLineEndings("\n"));
        // A second host on the same folder acts as the restart, so it sees only what reached the
        // disk.
        Fresh.Host(host =>
        {
            App.Start(host, TestApp.Empty);
            Assert.Equal(7, Data.LoadFromFile<Progress>("Player")!.Level);
            Assert.Equal([3, 1], Data.Get<List<int>>("Order"));
            Assert.True(Data.Get<bool>("Tutorial"));
        }, folder.Path);
    }

    [Fact]
    public void A_failed_write_leaves_the_old_record_whole() => Fresh.App(host =>
    {
        // The old record has to be written before the folder is locked against changes.
        Data.SaveToFile(new Progress { Level = 7 }, "Player");
        OddFile.SetImmutable(Data.FileDataPath, true);
        try
        {
            // This fails in the serializer, which refuses a Type, while the next write fails at
            // the locked folder.
            Assert.Throws<NotSupportedException>(() => Data.SaveToFile(typeof(int), "Player"));
            Assert.Throws<UnauthorizedAccessException>(() => Data.SaveToFile(new Progress { Level = 8 }, "Player"));
            // A background write reports its failure through the task, so nothing is thrown here.
            Assert.True(WriteInBackground(9).IsFaulted);
            Assert.Equal(7, Data.LoadFromFile<Progress>("Player")!.Level);
        }
        finally
        {
            // The lock must come off even if an assertion fails, or the folder could not be
            // cleaned up.
            OddFile.SetImmutable(Data.FileDataPath, false);
        }

        Assert.True(WriteInBackground(10).IsCompletedSuccessfully);
        Assert.Equal(10, Data.LoadFromFile<Progress>("Player")!.Level);

        Task WriteInBackground(int level)
        {
            var write = Data.WriteToFileAsync("Player", new Progress { Level = level });
            host.StepUntil(() => write.IsCompleted);
            return write;
        }
    });

    [Fact]
    public void A_damaged_record_is_an_error_for_the_caller() => Fresh.App(_ =>
    {
        Data.SaveToFile(new Progress(), "Player");
        // The text breaks off before the value. Unlike a missing file, which loads as null, this
        // must throw, so that a caller does not mistake damage for a fresh start.
        File.WriteAllText(Data.FileDataPath + "Player.json", "{ \"Level\": ");

        Assert.Throws<JsonException>(() => Data.LoadFromFile<Progress>("Player"));
    });

    sealed class Progress
    {
        public int Level;

        public DayOfWeek Day { get; set; }
        public Progress? Next { get; set; }
    }
}
