/*
 * Opens a bare window, draws one textured rectangle per frame and reports launch time, frame times
 * and peak memory. Run times the first frame and then 120 more, while FloorRestTrial steps the
 * clock from Start itself. Start opens the window first, because loading the GL functions and
 * building the quad rely on the context that OpenWindow leaves current.
 */
using System.Diagnostics;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Tessella.Bench;

/// <summary>The least that a game could cost: its window, multisampled four times, showing one textured quad. It uses none of the game.</summary>
sealed unsafe record FloorTrial(double FirstFrameSeconds, FrameTimes Frames, double PeakMemory, string Renderer)
{
    const int Width = 540;
    const int Height = 960;

    /// <summary>
    /// Corners come from the vertex number alone, so no vertex buffer is needed: 0 to 3 give uv
    /// (0,0), (1,0), (0,1) and (1,1), which become the window's four corners.
    /// </summary>
    const string VertexShader = """
        #version 330 core
        out vec2 uv;
        void main() { uv = vec2(gl_VertexID & 1, gl_VertexID >> 1); gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0); }
        """;

    const string FragmentShader = """
        #version 330 core
        uniform sampler2D picture;
        in vec2 uv;
        out vec4 pixel;
        void main() { pixel = texture(picture, uv); }
        """;

    public static FloorTrial Run(long launchedAt)
    {
        var (clock, gl) = Start();
        clock.Step();
        // Counted from launchedAt, a Stopwatch timestamp, so opening the window and building the
        // shaders are included.
        var firstFrame = Stopwatch.GetElapsedTime(launchedAt).TotalSeconds;
        return new FloorTrial(firstFrame, clock.Measure(() => clock.Step(120)), Memory.Peak, gl.GetStringS(StringName.Renderer));
    }

    /// <summary>Opens the window and readies the quad; each step of the clock draws one frame of it.</summary>
    internal static (FrameClock Clock, GL Gl) Start()
    {
        var window = OpenWindow();
        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        PrepareQuad(gl);
        return (new FrameClock(_ =>
        {
            SDL_PumpEvents();
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
            gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
            SDL_GL_SwapWindow(window);
            // Waits for the GPU, so that a step lasts as long as its drawing and not just its
            // queueing.
            gl.Finish();
        }), gl);
    }

    static SDL_Window* OpenWindow()
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        // These attributes take effect only if set before the window and its context are created.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, 4);
        var window = SDL_CreateWindow("Floor", Width, Height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window is null || SDL_GL_CreateContext(window) is null)
            throw new InvalidOperationException($"The floor has no window: {SDL_GetError()}");
        // The swap does not wait for the display's refresh, which would otherwise hide a frame's
        // own cost.
        SDL_GL_SetSwapInterval(0);
        return window;
    }

    static void PrepareQuad(GL gl)
    {
        var program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, VertexShader);
        Attach(ShaderType.FragmentShader, FragmentShader);
        gl.LinkProgram(program);
        gl.UseProgram(program);
        // A core profile needs a bound vertex array to draw, even one without attributes.
        gl.BindVertexArray(gl.GenVertexArray());

        gl.BindTexture(TextureTarget.Texture2D, gl.GenTexture());
        // The default filter reads mipmaps; with only level 0 uploaded, the texture would be
        // incomplete without this.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, Width, Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, new byte[Width * Height * 4]);

        void Attach(ShaderType stage, string source)
        {
            var shader = gl.CreateShader(stage);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
        }
    }
}
