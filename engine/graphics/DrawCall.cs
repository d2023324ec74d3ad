namespace Tessella.Engine;

/// <summary>One run of triangles drawn in one way.</summary>
public readonly record struct DrawCall
{
    /// <summary>None if the triangles are a range of the list's own <see cref="DrawList.Indices"/>.</summary>
    public Mesh? Mesh { get; init; }
    public int FirstIndex { get; init; }
    public int IndexCount { get; init; }
    public required Material Material { get; init; }
    public PropertyBlock? Overrides { get; init; }

    /// <summary>Takes the place of the material's main texture.</summary>
    public Texture? Texture { get; init; }
    public required Matrix4x4 Model { get; init; }

    /// <summary>The model matrix of a vertex that follows the bone fully.</summary>
    public required Matrix4x4 BentModel { get; init; }

    /// <summary>From the world to clip space, where depth runs from 0 to 1.</summary>
    public Matrix4x4 ViewProjection { get; init; }

    /// <summary>1 in x if the renderer casts shadows and in y if it receives them; what that means is up to its shader.</summary>
    public Vector2 Shadows { get; init; }

    public Vector4 VectorOf(ShaderProperty property) => Overrides?.Vector(property) ?? Material.Vector(property) ?? default;

    public Texture TextureOf(ShaderProperty property) =>
        (property == ShaderProperty.MainTexture ? Texture : null)
        ?? Overrides?.TextureOf(property) ?? Material.TextureOf(property) ?? Texture.White;
}
