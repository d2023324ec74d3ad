/*
 * Keeps triangles on the graphics card as a vertex array with one vertex buffer and one index
 * buffer. The constructor describes the vertex layout once, Fill replaces the contents of both
 * buffers, and Draw issues a range of the indices. Fill has to come before Draw, since the
 * constructor gives the buffers no storage.
 */
using Silk.NET.OpenGL;

namespace Tessella.Desktop;

/// <summary>Vertices and indices on the graphics card.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>The floats in each field of a <see cref="Vertex"/>, which shaders/vertex.glsl numbers in the same order.</summary>
    static readonly int[] FieldSizes = [3, 3, 2, 4, 1];

    readonly GL _gl;
    readonly GlState _state;
    readonly uint _array;
    readonly uint _vertices;
    readonly uint _indices;

    public GpuMesh(GL gl, GlState state)
    {
        (_gl, _state, _array, _vertices, _indices) = (gl, state, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        state.VertexArray = _array;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        var offset = 0;
        for (var field = 0u; field < FieldSizes.Length; field++)
        {
            gl.EnableVertexAttribArray(field);
            gl.VertexAttribPointer(field, FieldSizes[field], VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), offset);
            // The sizes 3, 3, 2, 4, 1 give byte offsets 0, 12, 24, 32 and 48, so Vertex must hold
            // its fields in this order without gaps.
            offset += FieldSizes[field] * sizeof(float);
        }
    }

    public GpuMesh Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        _state.VertexArray = _array;
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        // The vertex array remembers its index buffer, so only the vertex buffer had to be bound
        // again.
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        return this;
    }

    public void Draw(int firstIndex, int count)
    {
        _state.VertexArray = _array;
        // The pointer is a byte offset into the index buffer: index 6 starts at 24.
        _gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        _state.VertexArray = 0;
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}
