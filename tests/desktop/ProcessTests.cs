namespace Tessella.Tests;

/// <summary>How the program starts, refuses to, and ends.</summary>
public sealed class ProcessTests() : DesktopTest("Tessella.Sample")
{
    [Theory]
    [InlineData("--help", 0, "Usage: Tessella")]
    [InlineData("--version", 0, "Tessella 1.1.0")]
    [InlineData("--fullscreen", 2, "Unknown option: --fullscreen")]
    [InlineData("--data-dir", 2, "--data-dir needs a folder")]
    [InlineData("--data-dir --development", 2, "Usage: Tessella")]
    public void The_command_line_is_answered_without_a_window(string options, int code, string answer)
    {
        var sample = Start(options.Split(' '), ("DISPLAY", ""));

        Assert.Equal(code, sample.WaitForExit());
        Assert.Contains(code == 0 ? sample.Output : sample.Errors, line => line.StartsWith(answer));
        Assert.Empty(Directory.GetFileSystemEntries(Data.Path));
    }

    /// <summary>
    /// A name is bytes, which the runtime decodes as UTF-8 and where they are not, puts U+FFFD in their place: a name that
    /// only comes out so would be another folder, even where an earlier argument truly holds that name. One that truly
    /// holds U+FFFD is taken as given.
    /// </summary>
    [Theory]
    [InlineData(@"\377", 2, "The name of the folder for --data-dir is not UTF-8: ")]
    [InlineData(@"\357\277\275 \377", 2, "The name of the folder for --data-dir is not UTF-8: ")]
    [InlineData(@"\357\277\275", 1, "Tessella found no display")]
    public void A_data_folder_is_refused_unless_its_name_is_utf8(string names, int code, string answer)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Tessella.Sample");
        var folders = string.Join(' ', names.Split(' ').Select(bytes => $"--data-dir \"$1/$(printf '{bytes}')\""));
        using var sample = new RunningProgram("/bin/sh", null, ["-c", $"exec \"$0\" {folders}", program, Data.Path]);

        Assert.Equal(code, sample.WaitForExit());
        Assert.StartsWith(answer, sample.Errors[0]);
        Assert.Equal(code == 2 ? [] : [Data["\uFFFD"]], Directory.GetFileSystemEntries(Data.Path));
    }

    [Theory]
    [InlineData("DISPLAY", "", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "needs OpenGL 3.3")]
    public void With_nothing_to_draw_on_it_says_so_in_one_line(string variable, string value, string complaint)
    {
        var sample = Start(environment: (variable, value));

        Assert.Equal(1, sample.WaitForExit());
        Assert.Contains(complaint, Assert.Single(sample.Errors));
    }

    [Fact]
    public void Without_an_audio_device_it_warns_once_and_plays_on()
    {
        var sample = Start(environment: ("SDL_AUDIO_DRIVER", "none"));
        sample.WaitForLine("shown");

        new AppWindow(Display).Click(180, 160);

        sample.WaitForLine("played");
        Assert.Contains("no audio device", Assert.Single(sample.Errors, line => !line.Contains(" Info: ")));
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("the close button")]
    public void A_signal_or_closing_the_window_raises_pause_and_then_quit(string how)
    {
        var sample = Start();
        sample.WaitForLine("shown");

        if (how == "the close button")
            new AppWindow(Display).Close();

        Assert.Equal(0, how == "the close button" ? sample.WaitForExit() : sample.Stop(how));
        Assert.Equal(["paused", "quit"], File.ReadLines(Data["Tessella.log"]).TakeLast(2).Select(line => line.Split(' ')[^1]));
    }

    [Fact]
    public void A_data_folder_serves_one_game_at_a_time_and_is_free_after_a_crash()
    {
        var first = Start();
        first.WaitForLine("shown");

        var second = Start();
        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("another program holds its lock", Assert.Single(second.Errors));

        first.Stop("KILL");
        Start().WaitForLine("shown");
    }

    [Fact]
    public void A_copy_whose_data_folder_was_removed_leaves_the_new_one_to_the_next_copy()
    {
        var first = Start();
        first.WaitForLine("shown");
        Directory.Delete(Data.Path, recursive: true);

        Start().WaitForLine("shown");
        Assert.Equal(0, first.Stop());

        first.WaitForLine("was removed or replaced while the game ran");
        Assert.DoesNotContain(File.ReadLines(Data["Tessella.log"]), line => line.EndsWith("quit"));
    }

    /// <summary>What stands in the log's place is never written through, and is named once, for what it is.</summary>
    [Theory]
    [InlineData("a folder")]
    [InlineData("a link")]
    [InlineData("a link to nothing")]
    public void The_log_goes_to_stderr_only_past_whatever_stands_in_its_place(string standIn)
    {
        var (log, elsewhere) = (Data["Tessella.log"], Data["elsewhere"]);
        if (standIn == "a folder")
            Directory.CreateDirectory(log);
        else
            File.CreateSymbolicLink(log, elsewhere);
        if (standIn == "a link")
            File.WriteAllText(elsewhere, "untouched");

        var sample = Start();
        sample.WaitForLine("shown");
        Assert.Equal(0, sample.Stop());

        var warning = Assert.Single(sample.Errors, line => line.Contains("The log goes to stderr only"));
        Assert.EndsWith($"It is {(standIn == "a folder" ? "a folder" : "a link")}, not a regular file.", warning);
        Assert.Equal(standIn == "a link" ? "untouched" : null, File.Exists(elsewhere) ? File.ReadAllText(elsewhere) : null);
    }

    /// <summary>A full disk takes back the line that it cut short, and the log says once that it goes to stderr only.</summary>
    [Fact]
    public void A_full_disk_leaves_the_log_with_whole_lines_and_one_warning()
    {
        const int DiskSpace = 4096;
        var line = $"{DateTime.Now:s} Info: an earlier run{Environment.NewLine}";
        File.WriteAllText(Data["Tessella.log"], string.Concat(Enumerable.Repeat(line, (DiskSpace - 20) / line.Length)));

        // Past the limit, a write fails as on a full disk, instead of raising the signal that would end the program. The
        // runtime's way of mapping the code that it compiles makes files of its own, which the limit would refuse.
        string[] limited = ["-c", $"trap '' XFSZ; exec prlimit --fsize={DiskSpace} \"$@\"", "sh", Path.Combine(AppContext.BaseDirectory, "Tessella.Sample")];
        using var sample = new RunningProgram(
            "/bin/sh", Display, [.. limited, "--data-dir", Data.Path], ("DOTNET_EnableWriteXorExecute", "0"));
        sample.WaitForLine("shown");
        Assert.Equal(0, sample.Stop());

        Assert.Single(sample.Errors, error => error.Contains("The log goes to stderr only"));
        Assert.All(File.ReadAllText(Data["Tessella.log"]).Split(Environment.NewLine).SkipLast(1), logged => Assert.Matches(@"^\S+ \w+: ", logged));
        Assert.EndsWith(Environment.NewLine, File.ReadAllText(Data["Tessella.log"]));
    }

    /// <summary>Taking a lock through a link would make whatever it leads to, or hold a file that is not the folder's.</summary>
    [Theory]
    [InlineData("/dev/null")]
    [InlineData("nothing")]
    public void A_link_in_place_of_the_lock_is_refused(string target)
    {
        var elsewhere = target == "nothing" ? Data["elsewhere"] : target;
        File.CreateSymbolicLink(Data["Tessella.lock"], elsewhere);

        var sample = Start();

        Assert.Equal(1, sample.WaitForExit());
        Assert.Contains("It is a link", Assert.Single(sample.Errors));
        Assert.True(target != "nothing" || !Path.Exists(elsewhere), "The link was followed.");
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_does_not_stop_the_game()
    {
        File.WriteAllText(Data["file"], "");

        var sample = Start(["--data-dir", Data["file/data"]]);

        sample.WaitForLine("The data folder cannot be written");
        sample.WaitForLine("shown");
        Assert.Equal(0, sample.Stop());
    }
}
