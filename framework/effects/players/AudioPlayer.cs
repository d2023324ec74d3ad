/*
 * Plays an effect through one audio source and fades it by ramping the volume. Play sets the start
 * volume again, so a finished fade does not carry over. Fade stores its target and stop flag
 * before the base class starts FadeRoutine, which reads them as it runs.
 */
namespace Korvane.Core.Effects;

/// <summary>An effect that is a sound.</summary>
public sealed class AudioPlayer : EffectPlayer
{
    /// <summary>If left out, <see cref="Validate"/> takes the source on this object.</summary>
    public AudioSource m_audioSource { get; set; } = null!;
    public float m_fadeTime { get; init; } = 1.5f;
    public bool m_fadeRealTime { get; init; }
    public float m_startVolume { get; init; } = 1;
    public float m_endVolume { get; set; }
    public bool m_withStop { get; set; }

    /// <summary>
    /// A running source whose clip is still loading counts as playing, so the effect does not seem
    /// over before its sound begins.
    /// </summary>
    public override bool IsPlaying => m_audioSource is { IsRunning: true, Clip.IsLoading: true } or { IsPlaying: true };
    public override bool IsLooping => m_audioSource.Loops;

    public override void Validate() => m_audioSource ??= Object.Get<AudioSource>();

    public override void Play(Transform? parent, Vector3 position, Quaternion rotation)
    {
        base.Play(parent, position, rotation);
        m_audioSource.Volume = m_startVolume;
        m_audioSource.Play();
    }

    public override void Stop()
    {
        m_audioSource.Stop();
        base.Stop();
    }

    public override void Fade() => Fade(toVolume: 0, withStop: true);

    public void Fade(float toVolume, bool withStop)
    {
        (m_endVolume, m_withStop) = (toVolume, withStop);
        base.Fade();
    }

    public float GetTime() => m_fadeRealTime ? Time.Real : Time.Now;

    protected override IEnumerator<Wait> FadeRoutine()
    {
        var (fromVolume, startTime) = (m_audioSource.Volume, GetTime());
        // Fading from 1 to 0 over 1.5 seconds gives 0.5 at 0.75; a zero fade time skips the loop
        // and its division.
        for (var elapsed = 0f; elapsed < m_fadeTime; elapsed = GetTime() - startTime)
        {
            m_audioSource.Volume = float.Lerp(fromVolume, m_endVolume, elapsed / m_fadeTime);
            yield return Wait.NextFrame;
        }

        m_audioSource.Volume = m_endVolume;
        if (m_withStop)
            Stop();
    }
}
