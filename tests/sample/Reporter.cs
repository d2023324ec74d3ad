namespace Tessella.Tests;

/// <summary>Logs the application's life. F1 captures the screen into the data folder.</summary>
sealed class Reporter : Component
{
    Vector2 _size;

    protected override void OnUpdate()
    {
        if (_size != Screen.Size)
        {
            Run(ReportOnceShown(_size = Screen.Size));
            Run(ReportOnceSettled(_size));
        }
        if (Input.KeyPressed(Key.F1))
            Screen.CaptureTo(Path.Combine(App.DataFolder, "capture.png"));
    }

    protected override void OnPaused(bool paused) => Log.Info(paused ? "paused" : "resumed");

    protected override void OnQuit() => Log.Info("quit");

    static IEnumerator<Wait> ReportOnceShown(Vector2 size)
    {
        yield return Wait.Frames(3);
        Log.Info($"shown {size.X}x{size.Y}");
    }

    /// <summary>Long enough for the art of the new size to be made and drawn, unless the size has changed again.</summary>
    static IEnumerator<Wait> ReportOnceSettled(Vector2 size)
    {
        yield return Wait.Seconds(1);
        if (Screen.Size == size && App.Host is Desktop.DesktopHost host)
            Log.Info($"settled {size.X}x{size.Y} with {host.Graphics.TextureCount} textures");
    }
}
