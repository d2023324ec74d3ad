using System.Runtime.InteropServices;

namespace Tessella.Engine;

/// <summary>Makes and moves particles. A <see cref="ParticleRenderer"/> or <see cref="UiParticles"/> beside it draws them.</summary>
public sealed class ParticleEmitter : Component
{
    static readonly Roster<ParticleEmitter> All = new();

    readonly List<Particle> _particles = [];
    bool _isEmitting;
    float _emittedFor;
    float _owed;

    /// <summary>Particles made at once by <see cref="Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>Particles made each second for <see cref="Duration"/>, or for ever if the emitter loops.</summary>
    public float Rate { get; init; }
    public float Duration { get; init; }
    public bool Loops { get; init; }
    public ParticleStopAction StopAction { get; set; }
    public int MaxParticles { get; init; } = 200;

    /// <summary>The size of the box around the object in which particles are born.</summary>
    public Vector3 Box { get; init; }
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How much of a random direction is mixed into <see cref="Direction"/>, for each axis.</summary>
    public Vector3 Scatter { get; init; } = Vector3.One;
    public Between Speed { get; init; }
    public Between Lifetime { get; init; } = 1;
    public Between Size { get; init; } = 1;
    public Between Rotation { get; init; } = new(0, 360);
    public Between Spin { get; init; }
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
    public Vector3 Gravity { get; init; }

    /// <summary>The rate at which speed is lost.</summary>
    public float Drag { get; init; }

    public Sprite? Sprite { get; init; }
    public Curve SizeOverLife { get; init; } = Curve.One;
    public Curve AlphaOverLife { get; init; } = Curve.One;

    /// <summary>Makes particles seem to tumble, as paper does, by squashing them as they spin.</summary>
    public bool Flutters { get; init; }

    /// <summary>True until emission has ended and the last particle is gone.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The live particles, to read or to change; valid until the emitter next plays or moves.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    public void Play()
    {
        if (!CatchUp())
            return;

        (IsPlaying, _isEmitting, _emittedFor, _owed) = (true, true, 0, 0);
        Emit(Burst);
    }

    /// <summary>Stops emitting; the live particles play out.</summary>
    public void Stop()
    {
        _isEmitting = false;
        IsPlaying &= _particles.Count > 0;
    }

    /// <summary>Stops emitting and removes the live particles.</summary>
    public void Clear()
    {
        _particles.Clear();
        Stop();
    }

    /// <summary>Puts these in the place of the live particles.</summary>
    public void Replace(ReadOnlySpan<Particle> particles)
    {
        _particles.Clear();
        _particles.AddRange(particles);
        IsPlaying |= _particles.Count > 0;
    }

    internal static void AdvanceAll()
    {
        foreach (var emitter in All)
        {
            if (emitter.IsPlaying)
                emitter.Advance(Time.Delta);
        }
    }

    /// <summary>Adds each particle as a quad in the plane that <paramref name="facing"/> turns the xy plane into.</summary>
    internal void Draw(DrawList list, Material material, Quaternion facing, Color tint, float velocityScale)
    {
        foreach (ref var particle in Particles)
        {
            var age = 1 - particle.Remaining / particle.Lifetime;
            var turn = float.DegreesToRadians(particle.Rotation);
            var size = new Vector2(particle.StartSize * SizeOverLife.At(age));
            size.X += particle.Velocity.Length() * velocityScale;
            size.Y *= Flutters ? MathF.Cos(turn * 2.3f) : 1;

            var frame = Matrix4x4.CreateFromQuaternion(facing * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn));
            frame.Translation = particle.Position;
            list.Use(material, Sprite?.Texture);
            list.Quad(frame, new Rect(-size / 2, size), Sprite?.Uv ?? Rect.Unit, (particle.Color * tint).Faded(AlphaOverLife.At(age)));
        }
    }

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled()
    {
        All.Remove(this);
        Clear();
    }

    void Advance(float delta)
    {
        foreach (ref var particle in Particles)
        {
            particle.Velocity = (particle.Velocity + Gravity * delta) * MathF.Exp(-Drag * delta);
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
            particle.Remaining -= delta;
        }

        _particles.RemoveAll(static particle => particle.Remaining <= 0);
        if (_isEmitting)
            EmitAtRate(delta);

        IsPlaying = _isEmitting || _particles.Count > 0;
        if (!IsPlaying && StopAction == ParticleStopAction.Deactivate)
            Object.Active = false;
    }

    void EmitAtRate(float delta)
    {
        _owed += Rate * delta;
        Emit((int)_owed);
        _owed %= 1;
        _emittedFor += delta;
        _isEmitting = Loops || _emittedFor < Duration;
    }

    void Emit(int count)
    {
        for (var i = 0; i < count && _particles.Count < MaxParticles; i++)
        {
            var inBox = Box * new Vector3(Chance.Range(-0.5f, 0.5f), Chance.Range(-0.5f, 0.5f), Chance.Range(-0.5f, 0.5f));
            var heading = (Direction + Scatter * Chance.Direction()).Direction();
            var lifetime = Lifetime.Draw();
            _particles.Add(new Particle
            {
                Position = Transform.ToWorldPoint(inBox),
                Velocity = Vector3.Transform(heading, Transform.Rotation) * Speed.Draw(),
                StartSize = Size.Draw(),
                Rotation = Rotation.Draw(),
                Spin = Spin.Draw(),
                Color = Colors[Chance.Range(0, Colors.Count)],
                Lifetime = lifetime,
                Remaining = lifetime,
            });
        }
    }
}
