namespace Tessella.Recipes;

/// <summary>What tells one block template from another, with the meshes that all its copies share.</summary>
sealed record BlockStyle(float NumberSize, bool HasShadow = true)
{
    readonly Dictionary<Neighbours, Mesh> _meshes = [];

    public Mesh MeshOf(Neighbours joined) =>
        _meshes.TryGetValue(joined, out var mesh) ? mesh : _meshes[joined] = BlockMeshes.Wooden(joined, HasShadow);
}
