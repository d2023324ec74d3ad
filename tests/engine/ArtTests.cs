namespace Tessella.Tests;

public class ArtTests
{
    [Fact]
    public void Art_is_made_anew_once_the_screen_stops_changing_size_and_the_old_pixels_are_let_go() => Fresh.App(host =>
    {
        host.Graphics.IsShown = true;
        host.ContentFolder = host.DataFolder;
        File.WriteAllText(Content.FullPath("box.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><rect width="100" height="100" fill="red"/></svg>
            """);
        var art = Content.Sprite("box.svg").Texture.Artwork;
        Assert.Equal(50, WidthOf(art));
        var first = Watch(art);

        // Dragging the window's edge gives a new size every frame, each wanting art of another density.
        HashSet<int> widths = [];
        for (var frame = 0; frame < 30; frame++)
        {
            host.Graphics.ScreenSize = frame % 2 == 0 ? new(720, 1280) : new(1080, 1920);
            host.Step();
            Thread.Sleep(5);
            widths.Add(WidthOf(art));
        }

        Assert.Equal([50], widths);
        host.Graphics.ScreenSize = new(1620, 2880);
        host.StepUntil(() => WidthAfterAWhile(art) == 150);

        GC.Collect();
        Assert.False(first.IsAlive);
    });

    /// <summary>Gives the pixels that are being made in the background a moment to be ready.</summary>
    static int WidthAfterAWhile(Artwork art)
    {
        Thread.Sleep(1);
        return WidthOf(art);
    }

    // The art's pixels are only ever touched in methods of their own: code compiled without optimisation keeps what a
    // method has touched alive until it returns, which would hold the old pixels for the collector.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static int WidthOf(Artwork art) => art.Pixels.Width;

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static WeakReference Watch(Artwork art) => new(art.Pixels);
}
