using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Tessella.Desktop;

/// <summary>Adds the playing voices up into stereo samples that never clip.</summary>
public sealed class Mixer : IAudioOutput
{
    public const int Rate = 44100;
    public const int Channels = 2;

    /// <summary>Clips of up to this many seconds are decoded ahead; longer ones as they play.</summary>
    const float LongestDecoded = 10;

    /// <summary>Sound up to this level passes unchanged.</summary>
    const float Knee = 0.8f;

    readonly ConditionalWeakTable<AudioClip, Task<DecodedSound>> _decoded = [];
    readonly ConcurrentQueue<Voice> _started = [];
    readonly List<Voice> _playing = [];

    /// <summary>While off, nobody calls <see cref="Mix"/>, so nothing is decoded or kept.</summary>
    public bool IsHeard { get; set; } = true;

    public void Prepare(AudioClip clip)
    {
        if (IsHeard && clip.Length <= LongestDecoded)
            Decode(clip);
    }

    public IVoice Play(AudioClip clip, float volume, bool loop)
    {
        var voice = new Voice(loop) { Volume = volume };
        if (IsHeard)
            Start(voice, clip).LogFailure();
        return voice;
    }

    /// <summary>Fills the block with what comes next. Only one thread may call it.</summary>
    public void Mix(Span<float> block)
    {
        while (_started.TryDequeue(out var voice))
            _playing.Add(voice);

        block.Clear();
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            if (!_playing[i].AddTo(block))
                _playing.RemoveAt(i);
        }

        foreach (ref var sample in block)
            sample = Limit(sample);
    }

    /// <summary>Bends what lies above the knee towards full scale without passing it.</summary>
    static float Limit(float sample) => MathF.Abs(sample) <= Knee
        ? sample
        : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);

    Task<DecodedSound> Decode(AudioClip clip) => _decoded.GetValue(clip, static key => Task.Run(() => new DecodedSound(key)));

    async Task Start(Voice voice, AudioClip clip)
    {
        voice.Sound = clip.Length <= LongestDecoded
            ? (await Decode(clip).ConfigureAwait(false)).FromStart()
            : await Task.Run(() => new StreamedSound(clip)).ConfigureAwait(false);
        _started.Enqueue(voice);
    }
}
