namespace Tessella.Engine;

/// <summary>Plays its own clip and any number of one-shots, under one volume and mute switch. Disabling it stops them.</summary>
public sealed class AudioSource : Component
{
    readonly List<(IVoice Voice, float Scale, double EndsAt)> _voices = [];

    public AudioClip? Clip { get; set; }
    public bool Loops { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            ApplyVolume();
        }
    } = 1;

    /// <summary>A muted source goes on playing, unheard.</summary>
    public bool Muted
    {
        get;
        set
        {
            field = value;
            ApplyVolume();
        }
    }

    public bool IsPlaying
    {
        get
        {
            ForgetEnded();
            return _voices.Count > 0;
        }
    }

    float Loudness => Muted ? 0 : Volume;

    /// <summary>Stops everything and plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is { } clip && CatchUp())
            Run(PlayWhenLoaded(clip));
    }

    /// <summary>Plays a clip once, beside whatever is playing.</summary>
    public void PlayOnce(AudioClip clip, float volumeScale = 1) => Start(clip, volumeScale, loop: false);

    public void Stop()
    {
        StopRoutines();
        _voices.ForEach(static playing => playing.Voice.Stop());
        _voices.Clear();
    }

    protected override void OnDisabled() => Stop();

    IEnumerator<Wait> PlayWhenLoaded(AudioClip clip)
    {
        while (clip.IsLoading)
            yield return Wait.NextFrame;
        Start(clip, 1, Loops);
    }

    void Start(AudioClip clip, float scale, bool loop)
    {
        if (!CatchUp() || clip.Data.Length == 0)
            return;

        ForgetEnded();
        var endsAt = loop ? double.PositiveInfinity : Time.ExactReal + clip.Length;
        _voices.Add((App.Host.Audio.Play(clip, Loudness * scale, loop), scale, endsAt));
    }

    void ForgetEnded() => _voices.RemoveAll(static voice => Time.ExactReal >= voice.EndsAt);

    void ApplyVolume()
    {
        foreach (var (voice, scale, _) in _voices)
            voice.Volume = Loudness * scale;
    }
}
