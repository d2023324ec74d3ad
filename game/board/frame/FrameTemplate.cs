namespace Game.Board;

/// <summary>A piece of the rim that a wall holds ready, switched off until it is chosen.</summary>
public sealed record FrameTemplate
{
    public required Transform frame { get; init; }
    public Transform? _smoothFrame { get; init; }
    public required FrameTemplateConfig frameTemplateConfig { get; init; }

    /// <summary>
    /// The sides of its wall along which the piece draws the rim, once turned. A piece draws no turn round a floor's
    /// corner, so where its wall needs more than these, the wall's body draws the rim instead.
    /// </summary>
    public TypeSide[] open { get; init; } = [];

    public TypeTemplateSide TypeTemplateSide => frameTemplateConfig.TypeTemplateSide;

    public void Init()
    {
        frame.Object.Active = true;
        frame.LocalAngles = new Vector3(0, frameTemplateConfig.AngleY, frameTemplateConfig.AngleZ);
    }

    public void Disable() => frame.Object.Active = false;

    public IEnumerable<MeshRenderer> GetFrames() => frame.Object.FindBelow<MeshRenderer>();
}
