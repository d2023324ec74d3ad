using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Tessella.Bench;

/// <summary>The floor's window for as long as <see cref="RestTrial"/> rests, and the processor time that it takes.</summary>
sealed unsafe record FloorRestTrial(double Seconds)
{
    public static FloorRestTrial Run()
    {
        var window = FloorTrial.OpenWindow();
        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        FloorTrial.PrepareQuad(gl);
        var clock = new FrameClock(_ =>
        {
            SDL_PumpEvents();
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
            gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
            SDL_GL_SwapWindow(window);
            gl.Finish();
        });

        clock.Step(120);
        return new FloorRestTrial(RestTrial.ProcessorSeconds(() => clock.Step(RestTrial.Frames)));
    }
}
