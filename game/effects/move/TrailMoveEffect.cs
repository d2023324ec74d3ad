/*
 * Recolours a trail by giving every colour key the block's colour at its old time, unless
 * allowColorChange is off, and empties the trail at each switch.
 */
namespace Effects.BlockMoveEffect;

/// <summary>A trail that can take the colour of its block.</summary>
public sealed class TrailMoveEffect : MoveEffect
{
    public required Trail trail { get; init; }
    public bool allowColorChange { get; init; } = true;

    public override void ChangeColor(Color color)
    {
        if (allowColorChange)
            trail.Colors = trail.Colors with { ColorKeys = [.. trail.Colors.ColorKeys.Select(key => (key.Time, color))] };
    }

    public override void SetActive(bool isActive)
    {
        // Cleared before the switch, so that no streak from the earlier move shows.
        trail.Clear();
        base.SetActive(isActive);
    }
}
