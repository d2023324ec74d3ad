using System.Runtime.InteropServices;

namespace Tessella.Engine;

/// <param name="Normal">For text, the two thresholds of its distance field and how far the inner one is cut out.</param>
/// <param name="Bend">How much the vertex follows its renderer's bone, from 0 to 1.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, float Bend = 0);
