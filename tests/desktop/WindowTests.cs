/*
 * Runs the sample program in a window on a virtual display and judges it from outside, by
 * screenshots, by the lines it logs to stderr and by the files it leaves in its data folder. Tests
 * act through `AppWindow` and wait for the matching log line before the next step, since the
 * program runs in a process of its own. Most start through `Open`; those that need a display of
 * another size start the program themselves.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessella.Tests;

/// <summary>The sample scene in a real window.</summary>
public sealed class WindowTests() : DesktopTest("Tessella.Sample")
{
    static readonly Color Sky = Color.Hex("#4080C0");
    static readonly Color Orange = new(1, 0.5f, 0);

    /// <summary>
    /// Points are in canvas units with y counted upwards, 1080 by 1920 over the picture, whatever
    /// the window's size. In a 540 by 960 window, (440, 1170) is pixel (220, 375) from the top
    /// left: 440 / 2 and (1920 - 1170) / 2.
    /// </summary>
    static readonly (string What, float X, float Y, Color Color)[] Scene =
    [
        ("The background", 20, 1900, Sky),
        ("The texture's upper left", 440, 1170, new(1, 0, 0)),
        ("The texture's upper right", 640, 1170, new(0, 1, 0)),
        ("The texture's lower left", 440, 1030, new(0, 0, 1)),
        ("The block's lit top", 640, 1030, Color.White),
        ("The block's shaded front", 640, 750, new(0.61f, 0.61f, 0.61f)),
        ("A letter", 236, 1660, Color.White),
        ("Its outline", 192, 1660, Color.Black),
        ("The space between the words", 545, 1660, Sky),
        ("The half-clear veil", 140, 960, Color.Lerp(Sky, Color.White, 0.5f)),
        ("The button", 540, 460, Orange),
        ("Its straight edge", 210, 555, Orange),
        ("Its round corner", 146, 554, Sky),
        ("A particle", 940, 960, new(1, 0, 1)),
    ];

    [Fact]
    public void The_scene_is_drawn_in_the_middle_of_a_window_of_any_shape()
    {
        var (sample, window) = Open();
        Assert.Equal(new Vector2Int(540, 960), window.Size);
        ShouldShowScene(window);

        // The picture keeps 9:16 inside each window: a height of 800 allows a width of 800 * 9 /
        // 16 = 450, and a width of 360 allows a height of 360 * 16 / 9 = 640.
        foreach (var (width, height, screen) in new[] { (1200, 800, "450x800"), (360, 1000, "360x640") })
        {
            window.Resize(width, height);
            sample.WaitForLine($"shown {screen}");
            ShouldShowScene(window);
        }

        // Lands in the strip below the picture: at a third of a pixel per unit, 200 units are
        // about 67 pixels into a strip of (1000 - 640) / 2 = 180.
        window.Click(540, -200);
        window.Click(540, 460);
        sample.WaitForLine("click 1");
        Assert.DoesNotContain(sample.Errors, line => !line.Contains(" Info: "));
    }

    [Fact]
    public void Resizing_back_and_forth_leaves_no_textures_behind()
    {
        using var tall = new VirtualDisplay(1280, 1700);
        var sample = Start(environment: ("DISPLAY", tall.Name));
        var before = TexturesOnceSettled(sample, times: 1);
        var window = new AppWindow(tall);

        // Each size wants art of another density, and so new pixels for every drawing.
        for (var i = 0; i < 6; i++)
        {
            var (width, height) = i % 2 == 0 ? (900, 1600) : (540, 960);
            window.Resize(width, height);
            // The start logs one settled line and each resize another, so the first resize, with i
            // = 0, waits for the second line.
            Assert.Equal(before, TexturesOnceSettled(sample, times: i + 2));
        }

        ShouldShowScene(window);
    }

    [Fact]
    public void A_new_window_fits_a_small_display()
    {
        using var small = new VirtualDisplay(1024, 600);
        Start(environment: ("DISPLAY", small.Name));

        var size = new AppWindow(small).Size;
        Assert.InRange(size.Y, 500, 580);
        // Multiplying crosswise compares whole numbers, with no rounding: 324 by 576 passes, as
        // both products are 5184.
        Assert.Equal(size.X * 16, size.Y * 9);
    }

    [Fact]
    public void Twenty_instantaneous_clicks_count_twenty()
    {
        var (sample, window) = Open();

        window.Click(540, 460, times: 20);

        sample.WaitForLine("click 20");
        sample.Stop();
        // Counted after the program has ended, so that a click logged beyond the twentieth would
        // show too.
        Assert.Equal(20, sample.Errors.Count(line => line.Contains("click")));
    }

    [Fact]
    public void Keys_type_into_a_field_and_capture_the_screen()
    {
        var (sample, window) = Open();

        window.Click(900, 160);
        sample.WaitForLine("field |");
        window.Strike("4 7 BackSpace 2 F1");
        sample.WaitForLine("field 42|");
        // The file can exist before it is fully written, so it is decoded only after the program
        // has stopped.
        Eventually.True(() => File.Exists(Data["capture.png"]));
        sample.Stop();

        using var capture = SKBitmap.Decode(Data["capture.png"]);
        Assert.Equal((540, 960), (capture.Width, capture.Height));
        Assert.Equal(SKColors.Red, capture.GetPixel(220, 375));
    }

    [Theory]
    [InlineData(180, true)]
    [InlineData(540, false)]
    public void A_sound_reaches_the_device_unless_it_is_muted(int button, bool isHeard)
    {
        // SDL's disk driver writes to this file what a device would have played.
        var (sample, window) = Open(("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", Data["heard.raw"]));

        window.Click(button, 160);
        sample.WaitForLine("played");
        sample.Stop();

        var heard = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(Data["heard.raw"]).AsSpan());
        // Without this, an empty recording would pass for a muted one, having no sample other than
        // zero.
        Assert.True(heard.Length > Mixer.Rate);
        Assert.Equal(isHeard, heard.ContainsAnyExcept((short)0));
    }

    [Fact]
    public void Minimising_pauses_the_game_until_the_window_is_back()
    {
        var (sample, window) = Open();

        window.Minimise();
        sample.WaitForLine("paused");
        window.Restore();
        sample.WaitForLine("resumed");

        ShouldShowScene(window);
    }

    /// <summary>
    /// The whole look is retried, as the window may show a change later than the log reports it.
    /// </summary>
    static void ShouldShowScene(AppWindow window) => Eventually.Passes(() =>
    {
        var screenshot = window.Look();
        foreach (var (what, x, y, color) in Scene)
            screenshot.ShouldShow(what, x, y, color);
    });

    /// <summary>
    /// Waits for at least `times` settled lines, then reads the number before the last word of the
    /// newest.
    /// </summary>
    static int TexturesOnceSettled(RunningProgram sample, int times)
    {
        string[] settled = [];
        Eventually.True(() => (settled = [.. sample.Errors.Where(line => line.Contains("settled"))]).Length >= times);
        return int.Parse(settled[^1].Split(' ')[^2]);
    }

    (RunningProgram, AppWindow) Open(params (string, string)[] environment)
    {
        var sample = Start(environment: environment);
        sample.WaitForLine("shown");
        return (sample, new AppWindow(Display));
    }
}
