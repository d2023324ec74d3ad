namespace Game.Level;

/// <summary>One joint of a wobbling cube. Angles are in degrees; of the leans, only x takes part.</summary>
public sealed class Bone
{
    public required Transform bone { get; init; }

    /// <summary>How much further each move leans the bone.</summary>
    public Vector3 anglePerCell { get; init; }
    public Vector3 maxAngle { get; init; }

    /// <summary>The rest pose.</summary>
    public Vector3 defaultAngle { get; set; }

    /// <summary>The lean of the last move.</summary>
    public Vector3 currentAngle { get; set; }
}
