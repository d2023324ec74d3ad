namespace Korvane.Core.Effects;

/// <summary>Lets a scene wire its events to one effect.</summary>
public sealed class EffectConfigComponent : Component
{
    public required EffectConfig m_effect { get; init; }

    public bool IsPlaying => m_effect.IsPlaying;

    public EffectPlayer? PlayEffectInPos() => m_effect.PlayEffectInPos();

    public EffectPlayer? PlayEffectInParent() => m_effect.PlayEffectInParent();

    public void StopEffect() => m_effect.StopEffect();

    public void FadeEffect() => m_effect.FadeEffect();
}
