namespace Game.Board;

/// <summary>The kind of a piece of the rim, and the degrees by which it is turned when shown.</summary>
public sealed class FrameTemplateConfig : DataAsset
{
    public TypeTemplateSide TypeTemplateSide { get; init; }
    public float AngleY { get; init; }
    public float AngleZ { get; init; }
}
