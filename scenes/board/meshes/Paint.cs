namespace Tessella.Recipes;

/// <summary>
/// How the board's shaders colour a vertex: so much of the material's face colour, so much of its side colour, and white on top.
/// Light is baked into these weights, which keeps the shaders cheap. Whatever they leave over is the colour of shadow.
/// </summary>
readonly record struct Paint(float Face = 0, float Side = 0, float Shine = 0, float Opacity = 1)
{
    public static Paint Plain => new(Face: 1);

    public Color AsVertexColor => new(Face, Side, Shine, Opacity);

    public static Paint Shadow(float opacity) => new(Opacity: opacity);
}
