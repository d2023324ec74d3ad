/*
 * Submits one mesh as a single draw call, with two model matrices: the plain one, and one that
 * also carries the bone's turn since the bone was assigned.
 */
namespace Tessella.Engine;

public sealed class MeshRenderer(Mesh? mesh, Material? material) : Renderer(material)
{
    Quaternion _boneAtRest;

    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>This renderer's own values for its material's properties.</summary>
    public PropertyBlock? Overrides { get; set; }

    /// <summary>Vertices follow this bone, by their <see cref="Vertex.Bend"/>, as it turns away from the pose it has now.</summary>
    public Transform? Bone
    {
        get;
        // The rest rotation is read at this moment, so the bone must already be in its rest pose.
        init => (field, _boneAtRest) = (value, value?.LocalRotation ?? Quaternion.Identity);
    }

    public bool CastsShadows { get; set; } = true;
    public bool ReceivesShadows { get; set; } = true;

    private protected override void Draw(DrawList list, Material material, Camera camera)
    {
        if (Mesh is null)
            return;

        var model = Transform.ToWorld;
        list.Add(new DrawCall
        {
            Mesh = Mesh,
            IndexCount = Mesh.Indices.Length,
            Material = material,
            Overrides = Overrides,
            Model = model,
            BentModel = Bent(model),
            Shadows = new Vector2(CastsShadows ? 1 : 0, ReceivesShadows ? 1 : 0),
        });
    }

    /// <summary>
    /// Takes a world position into the space of the bone at rest, then out through the bone as it
    /// stands now. An absent, unturned or non-invertible bone leaves the model matrix as it is.
    /// </summary>
    Matrix4x4 Bent(Matrix4x4 model) =>
        Bone is not null && Bone.LocalRotation != _boneAtRest && Matrix4x4.Invert(Bone.ToWorldIfTurned(_boneAtRest), out var toBone)
            ? model * toBone * Bone.ToWorld
            : model;
}
