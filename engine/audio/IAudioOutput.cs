namespace Tessella.Engine;

/// <summary>Mixes voices and sends them to the listener.</summary>
public interface IAudioOutput
{
    /// <summary>Called, on any thread, when a clip has been loaded, so that it can be decoded before it is needed.</summary>
    void Prepare(AudioClip clip);

    IVoice Play(AudioClip clip, float volume, bool loop);
}
