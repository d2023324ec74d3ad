namespace UI.Hints;

/// <summary>The jolt and the sparks that a hint's clip calls for.</summary>
public sealed class FullScreenHintEffect : Component
{
    public required UiParticles _particle { get; init; }
    public required UiRect _root { get; init; }

    public void AnimationEvent()
    {
        _root.TweenShake(duration: 0.2f, strength: 5, jolts: 10, randomness: 90);
        _particle.Clear();
        _particle.Play();
    }
}
