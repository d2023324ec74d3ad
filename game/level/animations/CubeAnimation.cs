namespace Game.Level;

/// <summary>The wobble of a block: it leans into the move, swings back past its rest pose and settles.</summary>
public sealed class CubeAnimation : Component
{
    public required List<Bone> bones { get; init; }
    public float minRangeMultiplyRotation { get; init; } = 3;
    public float maxRangeMultiplyRotation { get; init; } = 5;
    public float timeMultiplyRotation { get; init; } = 0.1f;
    public float minRangeMultiplyTimeDefaultRotation { get; init; } = 0.75f;
    public float maxRangeMultiplyTimeDefaultRotation { get; init; } = 1.25f;
    public float timeMultiplyTimeDefaultRotation { get; init; } = 0.2f;

    /// <summary>The angle, or the limit with the angle's sign where it goes beyond.</summary>
    public static float ClampAbs(float angle, float maxAngle) =>
        MathF.Abs(angle) <= MathF.Abs(maxAngle) ? angle : MathF.CopySign(maxAngle, angle);

    /// <summary>Adds the wobble to a sequence; the lean takes as long as what the sequence holds already.</summary>
    /// <param name="nextPosition">The point of the world that the rig heads for.</param>
    public void Animate(Sequence sequence, Vector3 nextPosition)
    {
        var direction = (nextPosition - Transform.Position).Direction();
        var axis = direction with { X = -direction.X };

        Lean(sequence, axis, sequence.Duration);
        SwingBack(sequence.Call(null), axis);
        Settle(sequence.Call(null));
    }

    public void ResetRig()
    {
        foreach (var bone in bones)
            bone.bone.LocalAngles = bone.currentAngle = bone.defaultAngle;
    }

    protected override void OnStarted()
    {
        foreach (var bone in bones)
            bone.defaultAngle = bone.currentAngle = bone.bone.LocalAngles;
    }

    void Lean(Sequence sequence, Vector3 axis, float time)
    {
        foreach (var bone in bones)
        {
            var lean = ClampAbs(bone.currentAngle.X + bone.anglePerCell.X, bone.maxAngle.X);
            bone.currentAngle = bone.currentAngle with { X = lean };
            sequence.Join(Turn(bone, lean * axis, time));
        }
    }

    void SwingBack(Sequence sequence, Vector3 axis)
    {
        foreach (var bone in bones)
        {
            var swing = Chance.Range(minRangeMultiplyRotation, maxRangeMultiplyRotation);
            sequence.Join(Turn(bone, -swing * axis, timeMultiplyRotation));
        }
    }

    void Settle(Sequence sequence)
    {
        foreach (var bone in bones)
        {
            var factor = Chance.Range(minRangeMultiplyTimeDefaultRotation, maxRangeMultiplyTimeDefaultRotation);
            sequence.Join(Turn(bone, Vector3.Zero, timeMultiplyTimeDefaultRotation * factor).Eased(Ease.OutBack));
        }
    }

    static Tween Turn(Bone bone, Vector3 fromRest, float time) => bone.bone.TweenLocalAngles(bone.defaultAngle + fromRest, time);
}
