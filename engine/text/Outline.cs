namespace Tessella.Engine;

/// <summary>A border around text; the width is a fraction of the font size, 0.17 at most.</summary>
public readonly record struct Outline(Color Color, float Width);
