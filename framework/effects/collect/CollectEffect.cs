namespace Korvane.Core.Effects.CollectEffect;

/// <summary>Pulls the particles of the emitter on its object to an end point, and pays out a reward as they arrive.</summary>
public sealed class CollectEffect : Component
{
    const float ArrivalTime = 0.9f;

    Camera? m_camera;
    Routine? m_corEffects;

    public Transform m_endPointFlying { get; set; } = null!;

    /// <summary>How long the particles scatter freely before the pull begins, in seconds.</summary>
    public float m_delayFlying { get; init; } = 0.3f;
    public float m_speedMove { get; init; } = 1;
    public float m_endSize { get; init; }
    public float m_endRotation { get; init; }
    public float m_delayOnComplete { get; init; }
    public Curve m_curvePosition { get; init; } = Curve.Linear;
    public Curve m_curveSize { get; init; } = Curve.Linear;

    public bool IsPlaying { get; private set; }

    ParticleEmitter m_currencyParticle => field ??= Object.Get<ParticleEmitter>();

    /// <summary>None if the particles are drawn in the interface.</summary>
    ParticleRenderer? m_currencyParticleRenderer => field ??= Object.Find<ParticleRenderer>();
    Particle[] m_particles => field ??= new Particle[m_currencyParticle.MaxParticles];

    /// <param name="onReturnPartItem">Hears an equal share for each particle that arrives, and at last whatever is left.</param>
    public void MoveItemLerp(
        int reward,
        Transform endPoint,
        Action? onComplete = null,
        Action? onFirstCompleted = null,
        Action<int>? onReturnPartItem = null)
    {
        m_endPointFlying = endPoint;
        m_currencyParticle.Play();
        m_corEffects = Run(Collect(reward, onComplete, onFirstCompleted, onReturnPartItem));
    }

    /// <summary>Breaks the flight off: nothing more is paid or reported, and <see cref="IsPlaying"/> stays as it is.</summary>
    public void StopEffects()
    {
        m_currencyParticle.Clear();
        m_corEffects?.Stop();
    }

    IEnumerator<Wait> Collect(int reward, Action? onComplete, Action? onFirstCompleted, Action<int>? onReturnPartItem)
    {
        IsPlaying = true;
        yield return Wait.Seconds(m_delayFlying);

        var paths = TakeOverParticles();
        var (share, remainder) = paths.Length == 0 ? (0, reward) : Math.DivRem(reward, paths.Length);
        for (var arrived = 0; arrived < paths.Length;)
        {
            for (var landed = Pull(paths); landed > 0; landed--)
            {
                onReturnPartItem?.Invoke(share);
                if (++arrived == 1)
                    onFirstCompleted?.Invoke();
            }

            yield return Wait.NextFrame;
        }

        onReturnPartItem?.Invoke(remainder);
        m_currencyParticle.Clear();
        yield return Wait.Seconds(m_delayOnComplete);
        onComplete?.Invoke();
        IsPlaying = false;
    }

    /// <summary>Works on a copy from here on, because the emitter closes up its own list as particles go.</summary>
    Path[] TakeOverParticles()
    {
        var live = m_currencyParticle.Particles;
        live.CopyTo(m_particles);
        m_currencyParticleRenderer?.VelocityScale = 0;

        var goal = Goal();
        return Array.ConvertAll(m_particles[..live.Length], particle =>
            new Path(particle.Position, m_particles[0].StartSize, Vector3.Distance(particle.Position, goal) * Chance.Range(0.6f, 1f)));
    }

    /// <summary>Moves every particle one frame on, and answers how many have just arrived.</summary>
    int Pull(Path[] paths)
    {
        var (goal, landed) = (Goal(), 0);
        for (var i = 0; i < paths.Length; i++)
        {
            if (paths[i].HasArrived)
                continue;

            Move(ref m_particles[i], paths[i], goal);
            if (paths[i].HasArrived)
            {
                m_particles[i].Remaining = 0;
                landed++;
            }
        }

        m_currencyParticle.Replace(m_particles.AsSpan(0, paths.Length));
        return landed;
    }

    void Move(ref Particle particle, Path path, Vector3 goal)
    {
        path.Time += path.Distance > 0 ? Time.Delta * m_speedMove / path.Distance : 1;
        var along = m_curvePosition.At(path.Time);
        var mostTurn = MathF.Abs(along) * Time.Delta;
        particle.Velocity = Vector3.Zero;
        particle.Position = Vector3.Lerp(path.Start, goal, Math.Clamp(along, 0, 1));
        particle.StartSize = float.Lerp(path.StartSize, m_endSize, Math.Clamp(m_curveSize.At(path.Time), 0, 1));
        particle.Rotation += Math.Clamp(m_endRotation - particle.Rotation, -mostTurn, mostTurn);
    }

    Vector3 Goal()
    {
        if (m_currencyParticleRenderer is null)
            return m_endPointFlying.Position;

        var point = WorldPoint.Of(m_endPointFlying);
        m_camera ??= Camera.Main;
        return m_camera?.WorldToViewport(point) is { Z: > 0 } seen ? m_camera.ViewportToWorld(seen) : point;
    }

    /// <summary>One particle's way to the goal; its time runs from 0 to 1 over the distance.</summary>
    sealed record Path(Vector3 Start, float StartSize, float Distance)
    {
        public float Time { get; set; }
        public bool HasArrived => Time >= ArrivalTime;
    }
}
