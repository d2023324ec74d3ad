namespace Korvane.Core.Effects;

/// <summary>One effect that a component plays at a place of its own, one instance at a time.</summary>
public sealed class EffectConfig
{
    EffectManager? m_effectManager;
    EffectPlayer? m_currentEffectPlayer;

    public string? m_effectName { get; init; }
    public required Transform m_parent { get; init; }

    public bool IsPlaying => m_currentEffectPlayer is { Exists: true, IsPlaying: true };

    /// <summary>Plays where the parent is now.</summary>
    public EffectPlayer? PlayEffectInPos() => Play(parent: null, m_parent.Position);

    /// <summary>Plays under the parent, and so follows it.</summary>
    public EffectPlayer? PlayEffectInParent() => Play(m_parent, Vector3.Zero);

    public void StopEffect() => TakeCurrent()?.Stop();

    public void FadeEffect() => TakeCurrent()?.Fade();

    EffectPlayer? Play(Transform? parent, Vector3 position)
    {
        if (string.IsNullOrEmpty(m_effectName))
            return null;

        StopEffect();
        m_effectManager ??= Container.Project.Resolve<EffectManager>();
        return m_currentEffectPlayer = m_effectManager.PlayEffect(m_effectName, parent, position, Quaternion.Zero);
    }

    EffectPlayer? TakeCurrent()
    {
        var current = m_currentEffectPlayer;
        m_currentEffectPlayer = null;
        return current is { Exists: true } ? current : null;
    }
}
