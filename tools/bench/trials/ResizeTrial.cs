using SDL;
using static SDL.SDL3;

namespace Tessella.Bench;

/// <summary>Rests on the largest board, resizes the window a hundred times, and compares what the game holds before and after.</summary>
sealed unsafe record ResizeTrial(double Before, double After)
{
    public const int Resizes = 100;

    /// <summary>Enough for each size to settle and have its art made, as when a player lets go of the window's edge.</summary>
    const int FramesForEach = 30;

    /// <summary>Heights that fit the benchmark's display, each giving the art another density.</summary>
    static readonly int[] Heights = [640, 800, 960, 1100, 720];

    public static ResizeTrial Run(string dataFolder)
    {
        var player = Autoplayer.InWindow(Autoplayer.SavedAt(Autoplayer.LargestLevel, dataFolder));
        player.Clock.Step(120);
        var before = Memory.Now;

        var window = SDL_GL_GetCurrentWindow();
        for (var i = 0; i < Resizes; i++)
        {
            var height = Heights[i % Heights.Length];
            SDL_SetWindowSize(window, height * 9 / 16, height);
            player.Clock.Step(FramesForEach);
        }

        SDL_SetWindowSize(window, 540, 960);
        player.Clock.Step(120);
        return new ResizeTrial(before, Memory.Now);
    }
}
