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
        Assert.Contains("already running", Assert.Single(second.Errors));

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
