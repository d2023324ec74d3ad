namespace Tessella.Tests;

public class CaptureTests
{
    /// <summary>Whatever stands at a capture's name is replaced, never followed: a link there leads the picture nowhere.</summary>
    [Fact]
    public void A_capture_replaces_a_link_at_its_name_and_leaves_what_it_led_to() => Fresh.App(host =>
    {
        using var elsewhere = new TemporaryFolder();
        var (path, target) = (Path.Join(host.DataFolder, "capture.png"), elsewhere["own"]);
        File.WriteAllText(target, "untouched");
        File.CreateSymbolicLink(path, target);

        Screen.CaptureTo(path);
        host.Step();

        Assert.Equal("untouched", File.ReadAllText(target));
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.Equal("PNG"u8.ToArray(), File.ReadAllBytes(path)[1..4]);
    });
}
