namespace Tessella.Engine;

/// <summary>Writes down every sound in place of playing it.</summary>
public sealed class RecordedAudio : IAudioOutput
{
    public List<RecordedVoice> Played { get; } = [];

    public void Prepare(AudioClip clip)
    {
    }

    public IVoice Play(AudioClip clip, float volume, bool loop)
    {
        Played.Add(new RecordedVoice(clip.Name) { Volume = volume });
        return Played[^1];
    }
}
