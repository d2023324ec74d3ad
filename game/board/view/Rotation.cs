namespace Game.Board;

/// <summary>Spins its object about the depth axis.</summary>
public sealed class Rotation : Component
{
    /// <summary>Degrees a second.</summary>
    public float _speed { get; init; } = 45;

    // Turning the rotation itself, not its angles, also works for an object laid flat, where the angles are ambiguous.
    protected override void OnUpdate() =>
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Angles.ToRotation(0, 0, _speed * Time.Delta));
}
