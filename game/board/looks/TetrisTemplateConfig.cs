namespace Game.Board;

/// <summary>The outline and the shadow of a member of a piece, and the members they suit.</summary>
public sealed class TetrisTemplateConfig : DataAsset
{
    public Texture? Mask { get; init; }
    public Texture? Shadow { get; init; }

    /// <summary>The turn of the mask; only its whole degrees count.</summary>
    public float Angle { get; init; }
    public Vector2 OffsetMask { get; init; }
    public Vector2 TillingMask { get; init; }
    public List<SideTetrisSetting> SettingsSide { get; init; } = [];

    /// <param name="pattern">A member's sides, in ascending order.</param>
    public bool Serves(TypeSide[] pattern) => SettingsSide.Exists(sides => sides.Setting.Order().SequenceEqual(pattern));
}
