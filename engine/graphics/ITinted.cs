namespace Tessella.Engine;

/// <summary>Anything drawn in a colour that can be faded: images, labels, sprites and text in the world.</summary>
public interface ITinted
{
    Color Color { get; set; }
}
