namespace Tessella.Engine;

/// <summary>A character's quad, in ems from the pen on the baseline, its place in the atlas, and how far it moves the pen.</summary>
readonly record struct Glyph(Rect Area, Rect Uv, float Advance);
