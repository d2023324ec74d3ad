namespace Tessella.Engine;

/// <summary>A set of physics layers; by default, none.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(-1);

    public static LayerMask Of(int layer) => new(1 << layer);

    public bool Has(int layer) => (Bits & 1 << layer) != 0;
}
