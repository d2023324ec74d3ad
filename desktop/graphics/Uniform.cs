/*
 * Sends values to one uniform of a shader and remembers the last one sent. AllOf lists a linked
 * program's uniforms by name, and the Set methods skip a value equal to the remembered one. The
 * program must be the current one at each send, or the value would land in another.
 */
using Silk.NET.OpenGL;

namespace Tessella.Desktop;

/// <summary>One uniform of the shader in use. A value that it already has is not sent again.</summary>
sealed class Uniform(GL gl, int location, UniformType type)
{
    /// <summary>
    /// Both start at zero, as GL's uniforms do after linking, so skipping a first value of zero is
    /// right.
    /// </summary>
    Matrix4x4 _matrix;
    Vector4 _vector;

    public bool IsTexture => type == UniformType.Sampler2D;

    public static Dictionary<string, Uniform> AllOf(GL gl, uint program)
    {
        Dictionary<string, Uniform> uniforms = [];
        for (var i = 0u; i < gl.GetProgram(program, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = gl.GetActiveUniform(program, i, out _, out var kind);
            uniforms[name] = new Uniform(gl, gl.GetUniformLocation(program, name), kind);
        }

        return uniforms;
    }

    public void ReadFromUnit(int unit) => gl.Uniform1(location, unit);

    public unsafe void Set(Matrix4x4 value)
    {
        if (value == _matrix)
            return;
        _matrix = value;
        // Matrix4x4 stores rows and GL reads columns, so the shader sees the transpose and
        // multiplies with the vector on the right.
        gl.UniformMatrix4(location, 1, transpose: false, &value.M11);
    }

    public void Set(Vector4 value)
    {
        if (value == _vector)
            return;
        _vector = value;
        // GL wants the call that matches the declared type, so a float takes only X and the spare
        // components are dropped.
        switch (type)
        {
            case UniformType.Float: gl.Uniform1(location, value.X); break;
            case UniformType.FloatVec2: gl.Uniform2(location, value.X, value.Y); break;
            case UniformType.FloatVec3: gl.Uniform3(location, value.X, value.Y, value.Z); break;
            default: gl.Uniform4(location, value.X, value.Y, value.Z, value.W); break;
        }
    }
}
