/*
 * Reads a StreamedSound to its end into one array, which the copies made by FromStart then read
 * independently.
 */
namespace Tessella.Desktop;

/// <summary>A short clip, decoded whole. Every playing of it has its own place in the same samples.</summary>
sealed class DecodedSound : ISound
{
    readonly float[] _samples;
    int _position;

    public DecodedSound(AudioClip clip)
    {
        var stream = new StreamedSound(clip);
        Channels = stream.Channels;
        List<float> samples = new((int)(Math.Max(clip.Length, 0) * stream.Rate + 1) * Channels);
        Span<float> block = stackalloc float[4096];
        while (stream.Read(block) is > 0 and var count)
            samples.AddRange(block[..count]);
        _samples = [.. samples];
    }

    public int Channels { get; }

    /// <summary>
    /// The copy shares the array but has its own position, which starts at 0 only while this
    /// instance itself has not been read.
    /// </summary>
    public DecodedSound FromStart() => (DecodedSound)MemberwiseClone();

    public int Read(Span<float> samples)
    {
        // Only whole frames are handed out: room for 5 stereo samples yields 4.
        var count = Math.Min(samples.Length / Channels * Channels, _samples.Length - _position);
        _samples.AsSpan(_position, count).CopyTo(samples);
        _position += count;
        return count;
    }

    public void Rewind() => _position = 0;
}
