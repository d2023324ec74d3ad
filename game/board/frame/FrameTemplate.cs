namespace Game.Board;

/// <summary>A piece of the rim that a wall holds ready, switched off until it is chosen.</summary>
public sealed record FrameTemplate
{
    public required Transform frame { get; init; }
    public Transform? _smoothFrame { get; init; }
    public required FrameTemplateConfig frameTemplateConfig { get; init; }

    /// <summary>
    /// Parts under <see cref="frame"/> that turn the rim round the corner of a neighbouring cell. Which walls share a
    /// corner is not told by the piece's kind alone, so the zone leaves each to the wall it lies on if that wall has a
    /// piece of its own.
    /// </summary>
    public Transform[] corners { get; init; } = [];

    public TypeTemplateSide TypeTemplateSide => frameTemplateConfig.TypeTemplateSide;

    public void Init()
    {
        frame.Object.Active = true;
        frame.LocalAngles = new Vector3(0, frameTemplateConfig.AngleY, frameTemplateConfig.AngleZ);
    }

    public void Disable() => frame.Object.Active = false;

    public IEnumerable<MeshRenderer> GetFrames() => frame.Object.FindBelow<MeshRenderer>();
}
