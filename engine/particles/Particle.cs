namespace Tessella.Engine;

/// <summary>One live particle, in world space (canvas space for an interface emitter).</summary>
public record struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>The size before the emitter's size curve is applied.</summary>
    public float StartSize;

    /// <summary>In degrees.</summary>
    public float Rotation;

    /// <summary>In degrees a second.</summary>
    public float Spin;
    public Color Color;
    public float Lifetime;

    /// <summary>The particle is removed once this is no longer above 0.</summary>
    public float Remaining;
}
