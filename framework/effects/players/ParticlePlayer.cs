namespace Korvane.Core.Effects;

/// <summary>An effect made of particle emitters.</summary>
public sealed class ParticlePlayer : EffectPlayer
{
    /// <summary>If left empty, <see cref="Validate"/> takes every emitter on and under this object.</summary>
    public List<ParticleEmitter> m_particles { get; init; } = [];

    public IReadOnlyList<ParticleEmitter> Particles => m_particles;
    public override bool IsPlaying => m_particles.Exists(static emitter => emitter.IsPlaying);
    public override bool IsLooping => m_particles.Exists(static emitter => emitter.Loops);

    public override void Validate()
    {
        if (m_particles.Count == 0)
            m_particles.AddRange(Object.FindBelow<ParticleEmitter>());
    }

    public override void Play(Transform? parent, Vector3 position, Quaternion rotation)
    {
        base.Play(parent, position, rotation);
        m_particles.ForEach(static emitter => emitter.Play());
    }

    public override void Stop()
    {
        m_particles.ForEach(static emitter => emitter.Clear());
        base.Stop();
    }

    public override void Fade()
    {
        m_particles.ForEach(static emitter => emitter.Stop());
        base.Fade();
    }

    // An emitter that switched its own object off would be missing from the next play.
    protected override void OnStarted() => m_particles.ForEach(static emitter => emitter.StopAction = ParticleStopAction.None);

    protected override IEnumerator<Wait> FadeRoutine() => StopWhenOver();
}
