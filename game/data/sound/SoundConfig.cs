/*
 * Pairs an optional clip with its volume, 1 unless the asset sets it, and has Check refuse a
 * volume outside 0 to 1.
 */
namespace Data.Sound;

public sealed class SoundConfig : DataAsset
{
    public AudioClip? _audioClip { get; init; }
    public float _volume { get; init; } = 1;

    public AudioClip? AudioClip => _audioClip;
    public float Volume => _volume;

    protected override void Check() => Require(_volume is >= 0 and <= 1, nameof(_volume), "It must be from 0 to 1.");
}
