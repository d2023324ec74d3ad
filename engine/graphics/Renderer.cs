namespace Tessella.Engine;

/// <summary>Draws something in the world, in the order of its material's queue.</summary>
public abstract class Renderer : Component
{
    static readonly List<Renderer> All = [];
    static readonly List<(int Queue, float Rank, int Index)> Order = [];

    Material? _ownMaterial;

    private protected Renderer(Material? material) => SharedMaterial = material;

    /// <summary>The material in use; a change to it shows on every renderer that shares it. Without one nothing is drawn.</summary>
    public Material? SharedMaterial { get; set; }

    /// <summary>The material in use, first replaced by a copy if it is not this renderer's alone.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (_ownMaterial is null || _ownMaterial != SharedMaterial)
            {
                var original = SharedMaterial ?? throw new InvalidOperationException($"\"{Object}\" has no material.");
                SharedMaterial = _ownMaterial = new Material(original);
            }

            return _ownMaterial;
        }
    }

    internal static void DrawAll(DrawList list, Camera camera)
    {
        var (eye, forward) = (camera.Transform.Position, camera.Transform.Forward);
        Order.Clear();
        for (var i = 0; i < All.Count; i++)
        {
            if (All[i].SharedMaterial is not { Exists: true, Queue: var queue })
                continue;

            // Solid things go from near to far: what they hide is never painted, and stays hidden while they fade.
            var distance = Vector3.Dot(All[i].Transform.Position - eye, forward);
            Order.Add((queue, queue < Material.TransparentQueue ? distance : -distance, i));
        }

        Order.Sort();
        foreach (var (_, _, index) in Order)
            All[index].Draw(list, All[index].SharedMaterial!, camera);
    }

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled() => All.Remove(this);

    protected override void OnDestroyed() => _ownMaterial?.Destroy();

    private protected abstract void Draw(DrawList list, Material material, Camera camera);
}
