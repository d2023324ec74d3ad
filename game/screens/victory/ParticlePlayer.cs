/*
 * Starts two particle effects and the confetti sound, skipping those whose manager has no
 * instance, and leaves onComplete uncalled.
 */
using Effects;
using UI.Interfaces;

namespace UI.VictoryScreenAdditional;

/// <summary>Fires the confetti.</summary>
public sealed class ParticlePlayer : Component, IPlayable
{
    public void Play(Action? onComplete = null)
    {
        UiParticleManager.Instance?.Particle0.Play();
        UiParticleManager.Instance?.Particle1.Play();
        SoundManager.Instance?.SoundConfetti();
    }
}
