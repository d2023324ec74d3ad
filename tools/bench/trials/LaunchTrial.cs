using System.Diagnostics;
using Silk.NET.OpenGL;
using Tessella.Desktop;
using Tessella.Recipes;

namespace Tessella.Bench;

/// <summary>
/// From the start of the process to the first frame that the window shows, and on to the first swipe that moves a block.
/// The swipes go in through the window system's event queue, as a mouse's do, from the moment a board exists; nothing
/// waits for the game to say that it is ready.
/// </summary>
/// <param name="FirstFrameSeconds">When the window first showed a frame.</param>
/// <param name="FirstFrameIsLoadingScreen">Whether that frame held the loading screen.</param>
/// <param name="UnreadySeconds">How long the window was on view before it showed the loading screen.</param>
/// <param name="SwipeSeconds">When a block first moved.</param>
sealed record LaunchTrial(double FirstFrameSeconds, bool FirstFrameIsLoadingScreen, double UnreadySeconds, double SwipeSeconds)
{
    public static LaunchTrial Run(string dataFolder, long launchedAt)
    {
        var host = new DesktopHost(new Options { DataFolder = dataFolder }, TessellaApp.Definition);
        var gl = GL.GetApi(name => SDL.SDL3.SDL_GL_GetProcAddress(name));
        var mouse = new SystemMouse();
        double? onView = mouse.IsOnView ? Since(launchedAt) : null;
        (double Seconds, bool IsLoadingScreen)? first = null;
        double? loadingScreen = null;

        var clock = new FrameClock(elapsed =>
        {
            host.RunFrame(elapsed);
            gl.Finish();
            if (!mouse.IsOnView)
                return;

            var (now, isLoadingScreen) = (Since(launchedAt), Scenes.Find(GameScenes.LoadingScreen) is not null);
            onView ??= now;
            first ??= (now, isLoadingScreen);
            if (isLoadingScreen)
                loadingScreen ??= now;
        });

        new FirstSwipe(clock, mouse).Make();
        var (seconds, isLoading) = first!.Value;
        return new LaunchTrial(seconds, isLoading, (loadingScreen ?? seconds) - onView!.Value, Since(launchedAt));
    }

    static double Since(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalSeconds;
}
