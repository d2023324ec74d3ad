namespace Effects.BlockMoveEffect;

/// <summary>A trail that takes another of its materials whenever it is switched.</summary>
public sealed class RandomMaterialTrail : MoveEffect
{
    public required Trail trail { get; init; }
    public required List<Material> materials { get; init; }

    public override void SetActive(bool isActive)
    {
        trail.SharedMaterial = materials.RandomFromList();
        base.SetActive(isActive);
    }
}
