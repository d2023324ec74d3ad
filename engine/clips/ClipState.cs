namespace Tessella.Engine;

/// <summary>Where a player stands in one of its clips.</summary>
public sealed class ClipState(Clip clip)
{
    public Clip Clip => clip;
    public string Name => clip.Name;
    public float Time { get; set; }

    /// <summary>A state is sampled while its weight is above 0. Clips are not blended.</summary>
    public float Weight { get; set; }
}
