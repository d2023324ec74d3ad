namespace Tessella.Engine;

/// <summary>Flies freely under gravity while it runs, with a mass of 1. Bodies do not collide.</summary>
public sealed class Body : Component
{
    /// <summary>How long the force of an explosion acts, in seconds.</summary>
    const float BlastTime = 0.02f;

    static readonly Vector3 Gravity = new(0, -9.81f, 0);
    static readonly List<Body> All = [];

    public Vector3 Velocity { get; set; }

    /// <summary>The axis of the spin, as long as the radians it turns in a second.</summary>
    public Vector3 Spin { get; set; }

    /// <summary>Pushes the body away from a point <paramref name="lift"/> below the centre, less the nearer it is to the radius.</summary>
    public void AddExplosion(float force, Vector3 centre, float radius, float lift)
    {
        var offset = Transform.Position - centre;
        var push = (offset + Vector3.UnitY * lift).Direction() * force * MathF.Max(1 - offset.Length() / radius, 0) * BlastTime;
        Velocity += push;
        Spin += Vector3.Cross(push, offset.Direction());
    }

    internal static void AdvanceAll()
    {
        foreach (var body in All)
            body.Advance(Time.Delta);
    }

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled()
    {
        All.Remove(this);
        Spin = Vector3.Zero;
    }

    void Advance(float delta)
    {
        Velocity += Gravity * delta;
        Transform.Position += Velocity * delta;
        if (Spin != Vector3.Zero)
            Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.Normalize(Spin), Spin.Length() * delta) * Transform.Rotation;
    }
}
