namespace Tessella.Desktop;

/// <summary>
/// One playing of a sound. The main thread sets its volume and stops it; the audio thread does the rest. Every sound is made
/// at the mixer's rate, so a frame of the sound is a frame of the output.
/// </summary>
sealed class Voice(bool loops) : IVoice
{
    readonly float[] _buffer = new float[1024];
    int _buffered;
    int _read;
    float? _gain;
    volatile bool _isStopped;

    public float Volume { get; set; }

    /// <summary>Set before the voice is first mixed.</summary>
    public ISound Sound { get; set; } = null!;

    public void Stop() => _isStopped = true;

    /// <summary>False once the voice is over. A change of volume, or a stop, glides over the block so that it never clicks.</summary>
    public bool AddTo(Span<float> block)
    {
        var isLast = _isStopped;
        var target = isLast ? 0 : Volume;
        var gain = _gain ?? target;
        _gain = target;
        for (var i = 0; i < block.Length; i += Mixer.Channels)
        {
            if (NextFrame() is not { } frame)
                return false;

            frame *= float.Lerp(gain, target, (float)i / block.Length);
            block[i] += frame.X;
            block[i + 1] += frame.Y;
        }

        return !isLast;
    }

    /// <summary>The next frame as left and right; a mono sound is heard on both.</summary>
    Vector2? NextFrame()
    {
        if (_read >= _buffered && !Refill())
            return null;
        var channels = Sound.Channels;
        var frame = new Vector2(_buffer[_read], _buffer[_read + (channels > 1 ? 1 : 0)]);
        _read += channels;
        return frame;
    }

    bool Refill()
    {
        (_buffered, _read) = (Sound.Read(_buffer), 0);
        if (_buffered == 0 && loops)
        {
            Sound.Rewind();
            _buffered = Sound.Read(_buffer);
        }

        return _buffered > 0;
    }
}
