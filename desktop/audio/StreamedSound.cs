/*
 * Wraps a Vorbis reader that becomes null once opening or reading fails, and a null reader reads
 * as a sound already at its end.
 */
using NVorbis;

namespace Tessella.Desktop;

/// <summary>Decodes a clip as it is read. A clip that turns out to be broken is logged and ends there.</summary>
sealed class StreamedSound(AudioClip clip) : ISound
{
    VorbisReader? _reader = Open(clip);

    public int Rate => _reader?.SampleRate ?? Mixer.Rate;
    /// <summary>
    /// Without a reader this is 1, not 0, because DecodedSound divides by it.
    /// </summary>
    public int Channels => _reader?.Channels ?? 1;

    public int Read(Span<float> samples)
    {
        try
        {
            return _reader?.ReadSamples(samples) ?? 0;
        }
        catch (Exception error)
        {
            _reader = GiveUp(clip, error);
            return 0;
        }
    }

    /// <summary>
    /// A broken clip is not reopened, so a looping voice ends instead of logging the same failure
    /// at each rewind.
    /// </summary>
    public void Rewind() => _reader = _reader is null ? null : Open(clip);

    static VorbisReader? Open(AudioClip clip)
    {
        try
        {
            return new VorbisReader(new MemoryStream(clip.Data));
        }
        catch (Exception error)
        {
            return GiveUp(clip, error);
        }
    }

    static VorbisReader? GiveUp(AudioClip clip, Exception error)
    {
        Log.Error($"The sound \"{clip.Name}\" cannot be decoded: {error.Message}");
        return null;
    }
}
