namespace Effects;

/// <summary>Holds the victory screen's two confetti emitters for the whole run.</summary>
public sealed class UiParticleManager : Component
{
    public static UiParticleManager? Instance { get; private set; }

    public required UiParticles _particle0 { get; init; }
    public required UiParticles _particle1 { get; init; }

    public UiParticles Particle0 => _particle0;
    public UiParticles Particle1 => _particle1;

    /// <summary>Plays the emitters for one frame, so that the first victory does not pay for their first drawing.</summary>
    public void Init() => Run(WarmUp());

    protected override void OnCreated()
    {
        Instance = this;
        Object.KeepAcrossScenes();
    }

    IEnumerator<Wait> WarmUp()
    {
        _particle0.Play();
        _particle1.Play();
        yield return Wait.EndOfFrame;
        _particle0.Clear();
        _particle1.Clear();
    }
}
