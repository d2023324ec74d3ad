/*
 * Runs a loop for as long as the component is enabled: it waits a random time between the two
 * delays, plays the emitter and checks each frame until it has finished. Stop ends the loop and
 * also the emitters found from the emitter's object.
 */
namespace Effects;

/// <summary>Plays an emitter again and again, with a random pause before each time.</summary>
public sealed class CustomParticlePlayer : Component
{
    public required ParticleEmitter _particleSystem { get; init; }
    public float _minDelay { get; init; }
    public float _maxDelay { get; init; }

    public void Stop()
    {
        foreach (var emitter in _particleSystem.Object.FindBelow<ParticleEmitter>())
            emitter.Stop();
        StopRoutines();
    }

    protected override void OnEnabled() => Run(Replay());

    protected override void OnDisabled() => StopRoutines();

    IEnumerator<Wait> Replay()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Range(_minDelay, _maxDelay));
            _particleSystem.Play();
            // The next pause starts only when the emitter has ended, so the delays do not include
            // its playing time.
            while (_particleSystem.IsPlaying)
                yield return Wait.EndOfFrame;
        }
    }
}
