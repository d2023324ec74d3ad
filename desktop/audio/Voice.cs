namespace Tessella.Desktop;

/// <summary>One playing of a sound. The main thread sets its volume and stops it; the audio thread does the rest.</summary>
sealed class Voice(bool loops) : IVoice
{
    readonly float[] _buffer = new float[1024];
    int _buffered;
    int _read;
    Vector2 _previous;
    Vector2 _next;

    /// <summary>How far the output has come from the previous frame of the sound towards the next.</summary>
    double _between = 1;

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
        var (gain, step) = (_gain ?? target, (double)Sound.Rate / Mixer.Rate);
        _gain = target;
        for (var i = 0; i < block.Length; i += Mixer.Channels, _between += step)
        {
            for (; _between >= 1; _between--)
            {
                if (!Advance())
                    return false;
            }

            var frame = Vector2.Lerp(_previous, _next, (float)_between) * float.Lerp(gain, target, (float)i / block.Length);
            block[i] += frame.X;
            block[i + 1] += frame.Y;
        }

        return !isLast;
    }

    bool Advance()
    {
        if (_read >= _buffered && !Refill())
            return false;
        var channels = Sound.Channels;
        (_previous, _next) = (_next, new Vector2(_buffer[_read], _buffer[_read + (channels > 1 ? 1 : 0)]));
        _read += channels;
        return true;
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
