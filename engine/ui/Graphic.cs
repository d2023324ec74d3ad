namespace Tessella.Engine;

/// <summary>Something drawn in an interface rectangle.</summary>
public abstract class Graphic : Component, ITinted
{
    private protected static readonly Material Flat = Material.Transparent(Shaders.Unlit, testsDepth: false);

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops at this rectangle, however transparent, and works the control on or above it.</summary>
    public bool TakesInput { get; set; }

    public UiRect Rect => Object.Rect;

    internal abstract void Draw(DrawList list, Color color);
}
