namespace Korvane.Core.Effects;

/// <summary>Lets a scene wire its events to several effects at once.</summary>
public sealed class MultiEffectConfigComponent : Component
{
    public List<EffectConfig> m_effects { get; init; } = [];

    public bool IsPlaying => m_effects.Exists(static effect => effect.IsPlaying);

    public List<EffectPlayer> PlayEffectInPos() => PlayEach(static effect => effect.PlayEffectInPos());

    public List<EffectPlayer> PlayEffectInParent() => PlayEach(static effect => effect.PlayEffectInParent());

    public void StopEffect() => m_effects.ForEach(static effect => effect.StopEffect());

    public void FadeEffect() => m_effects.ForEach(static effect => effect.FadeEffect());

    List<EffectPlayer> PlayEach(Func<EffectConfig, EffectPlayer?> play) => [.. m_effects.Select(play).OfType<EffectPlayer>()];
}
