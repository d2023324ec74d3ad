using Silk.NET.OpenGL;

namespace Tessella.Desktop;

/// <summary>
/// A fault made on purpose, for tests of the frame check: the pixel in the middle of the screen keeps a colour that no
/// redraw gives it, as one left out of every redrawn box would.
/// </summary>
sealed class StalePixel(GL gl)
{
    /// <summary>The variable that plants the pixel, when set to 1.</summary>
    public const string Switch = "TESSELLA_PLANT_STALE_PIXEL";

    public static bool IsWanted => Environment.GetEnvironmentVariable(Switch) == "1";

    /// <summary>Call it once the surface has taken what was redrawn, and before it goes to the window.</summary>
    public void PlantIn(Surface surface)
    {
        surface.Bind();
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(surface.Size.X / 2, surface.Size.Y / 2, 1, 1);
        gl.ClearColor(1, 0, 1, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Disable(EnableCap.ScissorTest);
    }
}
