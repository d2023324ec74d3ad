/*
 * Runs the screenshot tool in a headless app and inspects the files and log lines it leaves. A run
 * starts from a key and is over when Time.CaptureFrameRate is back at 0, which is what the tests
 * wait for before they look. Pictures go to "~/ScreenShots" under the host's data folder. The tool
 * makes those folders itself, so tests about obstacles, links or ownership prepare the path before
 * the key is struck.
 */
using Korvane.ScreenshotMaker;

namespace Tessella.Tests;

public class ScreenShotMakerTests
{
    /// <summary>
    /// "Off" is left out in both rows, since Enable outranks the switch for all platforms. "Any"
    /// lists no platform and so applies everywhere, while "Phone" joins only when the switch is on.
    /// An entry without a size is named 0x0.
    /// </summary>
    [Theory]
    [InlineData(false, "Any_540x960 Here_0x0")]
    [InlineData(true, "Any_540x960 Here_0x0 Phone_0x0")]
    public void F1_holds_the_game_still_and_writes_a_picture_for_each_entry_that_applies(bool everywhere, string expected) =>
        Fresh.App(host =>
        {
            TestApp.Spawn(new ScreenShotMaker
            {
                MakeScreenshotsForAllPlatforms = everywhere,
                ScreenShotSizes =
                [
                    new() { Name = "Off", Enable = false },
                    new() { Name = "Any", Size = new Vector2(540, 960) },
                    new() { Name = "Phone", EnabledPlatforms = [DevicePlatform.IPhone] },
                    new() { Name = "Here", EnabledPlatforms = [DevicePlatform.Linux] },
                ],
            });

            host.Strike(Key.F1);
            // The run spans many frames: after 28 of them nothing has been reported yet.
            host.Step(28);
            Assert.Empty(Logged.Infos);
            host.StepUntil(() => Time.CaptureFrameRate == 0);

            var files = Directory.GetFiles(Path.Join(host.DataFolder, "~", "ScreenShots"), "*.png");
            // The part after the last underscore is cut off, so "Any_540x960_….png" becomes
            // "Any_540x960". The names are sorted because a directory listing promises no order.
            Assert.Equal(expected, string.Join(' ', files.Select(file => Path.GetFileName(file[..file.LastIndexOf('_')])).Order()));
            // A PNG file starts with one non-text byte followed by the letters PNG, hence bytes 1
            // to 3.
            Assert.All(files, file => Assert.Equal("PNG"u8.ToArray(), File.ReadAllBytes(file)[1..4]));
            // The host has stepped well over 28 frames, yet the game's clock has moved by just
            // one: the game stood still during the run.
            Assert.Equal(HeadlessHost.FrameTime, Time.Now, tolerance: 1e-4);
        });

    [Fact]
    public void A_folder_that_cannot_be_made_is_a_warning_as_the_tool_is_set_up_and_at_each_run() => Fresh.App(host =>
    {
        Directory.CreateDirectory(Path.Join(host.DataFolder, "~"));
        // A plain file occupies the folder's name, so creating the folder must fail.
        File.WriteAllText(Path.Join(host.DataFolder, "~", "ScreenShots"), "in the way");
        var tool = new ScreenShotMaker { ScreenShotSizes = [new() { Name = "Any" }] };

        // This direct call accounts for one of the two warnings and the run for the other. The run
        // still has to end, or the wait below would not return.
        tool.CreateScreenShotFolder();
        TestApp.Spawn(tool);
        host.Strike(Key.F1);
        host.StepUntil(() => Time.CaptureFrameRate == 0);

        Assert.Equal(2, Logged.Warnings.Count(line => line.StartsWith("KorvaneLog Warning  : The folder for screenshots could not be made")));
    });

    /// <summary>A link on the way to the screenshots leads the tool nowhere: it makes nothing through it and says so.</summary>
    [Theory]
    [InlineData("~")]
    [InlineData("~/ScreenShots")]
    public void The_tool_makes_no_folder_through_a_link(string link) => Fresh.App(host =>
    {
        using var elsewhere = new TemporaryFolder();
        var path = Path.Join(host.DataFolder, link);
        // The parent must exist before the link can be made. For "~/ScreenShots" this makes a real
        // "~", so only the last step of the path is a link.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.CreateSymbolicLink(path, elsewhere.Path);
        TestApp.Spawn(new ScreenShotMaker { ScreenShotSizes = [new() { Name = "Any" }] });

        host.Strike(Key.F1);
        host.StepUntil(() => Time.CaptureFrameRate == 0);

        Assert.Empty(Directory.GetFileSystemEntries(elsewhere.Path));
        Assert.Single(Logged.Warnings, line => line.Contains("could not be made") && line.Contains("is a link"));
    });

    /// <summary>Root taking screenshots in a player's folder, as a run under sudo does, leaves them to the player.</summary>
    [AsRootFact]
    public void Screenshots_taken_as_root_in_a_players_folder_are_the_players() => Fresh.App(host =>
    {
        // Ownership is handed over before the run, so that whatever the tool makes has to take the
        // folder's owner rather than root.
        OtherUser.Owns(host.DataFolder);
        TestApp.Spawn(new ScreenShotMaker { ScreenShotSizes = [new() { Name = "Any" }] });

        host.Strike(Key.F1);
        host.StepUntil(() => Time.CaptureFrameRate == 0);

        var made = Directory.GetFileSystemEntries(Path.Join(host.DataFolder, "~"), "*", SearchOption.AllDirectories);
        // The two entries are the ScreenShots folder and one picture. The listing leaves out "~"
        // itself, so it is appended for the check below.
        Assert.Equal(2, made.Length);
        Assert.All(made.Append(Path.Join(host.DataFolder, "~")), entry =>
            Assert.Equal(OtherUser.Id, UnixCalls.LinkStatus(entry) is { } status ? (status.Owner, status.Group) : default));
    });

    [Fact]
    public void Entries_for_every_platform_can_be_tied_to_the_phone() => Fresh.App(_ =>
    {
        var tool = new ScreenShotMaker
        {
            ScreenShotSizes = [new() { Name = "Any" }, new() { Name = "Here", EnabledPlatforms = [DevicePlatform.Linux] }],
        };

        // Only entries with an empty platform list are changed: "Any" becomes tied to the phone
        // and no longer applies here, while "Here" keeps its Linux entry.
        tool.AddEmptyPlatformsToIphone();

        Assert.Equal(["Added to Any"], Logged.Infos);
        // Despite its name, NeedPassItem is true for an entry that applies, not for one to be
        // skipped.
        Assert.Equal([false, true], tool.ScreenShotSizes.Select(tool.NeedPassItem));
        Assert.Equal([DevicePlatform.Linux], tool.ScreenShotSizes[1].EnabledPlatforms);
    });

    [Fact]
    public void A_chord_starts_a_run_and_the_game_goes_on_if_the_tool_goes_away() => Fresh.App(host =>
    {
        var tool = TestApp.Spawn(new ScreenShotMaker { ScreenShotKeys = [Key.Shift, Key.F2], ScreenShotSizes = [new()] });
        host.Strike(Key.F2);
        // Shift is pressed and not released, so it is still held when F2 is struck again. Neither
        // key alone has started a run by then.
        host.Inject(new InputEvent(InputEventKind.KeyDown, Key: Key.Shift));
        Assert.Equal(0, Time.CaptureFrameRate);

        host.Strike(Key.F2);
        Assert.Equal(int.MaxValue, Time.CaptureFrameRate);

        // The tool goes away in the middle of a run. Unless it resets the rate as it leaves, the
        // game would stay held.
        tool.Object.Destroy();
        host.Step();
        Assert.Equal(0, Time.CaptureFrameRate);
    });
}
