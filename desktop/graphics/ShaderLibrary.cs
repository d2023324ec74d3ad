/*
 * Compiles and links shaders by name on first request and remembers the outcome. The indexer asks
 * Build only for names it has not met, and Build attaches a vertex and a fragment stage, each put
 * together from a shared prelude and the shader's own file.
 */
using Silk.NET.OpenGL;

namespace Tessella.Desktop;

/// <summary>
/// Builds each shader when it is first drawn with, from shaders/NAME.frag and from NAME.vert or else default.vert.
/// </summary>
sealed class ShaderLibrary(GL gl, GlState state)
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "shaders");

    /// <summary>
    /// A failed build is stored as null, so it is neither tried nor logged again, and Painter skips
    /// the calls that use it.
    /// </summary>
    readonly Dictionary<string, ShaderProgram?> _programs = [];

    /// <summary>None if the shader is missing or broken, which is logged once.</summary>
    public ShaderProgram? this[string name] => _programs.TryGetValue(name, out var known) ? known : _programs[name] = Build(name);

    static string Read(string file) => File.ReadAllText(Path.Combine(Folder, file));

    ShaderProgram? Build(string name)
    {
        var program = gl.CreateProgram();
        try
        {
            var hasOwn = File.Exists(Path.Combine(Folder, $"{name}.vert"));
            Attach(program, ShaderType.VertexShader, "vertex.glsl", hasOwn ? $"{name}.vert" : "default.vert");
            Attach(program, ShaderType.FragmentShader, "fragment.glsl", $"{name}.frag");
            gl.LinkProgram(program);
            // GL reports a failed link only through this status, so it is turned into an exception
            // that takes the same path as a missing file.
            if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
                throw new InvalidDataException(gl.GetProgramInfoLog(program));
            return new ShaderProgram(gl, state, program);
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The shader \"{name}\" cannot be used: {error.Message}");
            return null;
        }
    }

    void Attach(uint program, ShaderType stage, string prelude, string file)
    {
        var shader = gl.CreateShader(stage);
        gl.AttachShader(program, shader);
        // An attached shader is only marked for deletion, so it can still be compiled here and
        // goes when the program does.
        gl.DeleteShader(shader);
        // The version has to come before all other code, and the line directive makes compile
        // errors count from the top of the shader's own file rather than the prelude.
        gl.ShaderSource(shader, $"#version 330 core\n{Read(prelude)}\n#line 1\n{Read(file)}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidDataException($"{file}: {gl.GetShaderInfoLog(shader)}");
    }
}
