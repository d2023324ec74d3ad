/*
 * Plays one-shot effects and a self-renewing music playlist. The effect methods hand a config to
 * OnePlay, which plays its clip on a source borrowed from _audioSources through
 * GetAudioSourceToPlay. Music takes its own path: PlayNextTrack awaits a track, plays it on
 * _audioSourceBackground and leaves a coroutine to start the next one. OnSettingsChanged mutes
 * either side, and OnStarted applies the stored settings through it before the first track begins.
 */
using Data.Sound;

namespace Game.Sound;

/// <summary>
/// Plays the effects, on as many sources as they need, and the endless playlist. Without a collection it is silent.
/// </summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    public SoundConfigCollection? _soundCollection { get; init; }
    public AudioSource? _audioSourceBackground { get; init; }
    public List<AudioSource> _audioSources { get; init; } = [];

    public void SoundClickButton() => OnePlay(_soundCollection?.SoundClickConfig);

    public void SoundConfetti() => OnePlay(_soundCollection?.ConfettiConfig);

    public void SoundUiWallHide() => OnePlay(_soundCollection?.UIWallHideLevelConfig);

    public void SoundWrongSwipe() => OnePlay(_soundCollection?.WrongSwipeSound);

    public void SoundMoveCube() => OnePlay(_soundCollection?.MoveCubeConfig);

    public void SoundMoveStone() => OnePlay(_soundCollection?.MoveStoneSound);

    public void SoundAdsReward() => OnePlay(_soundCollection?.AdsRewardSound);

    public void SoundCompletePuzzle()
    {
        OnePlay(_soundCollection?.CompletePuzzleConfig);
        // The config is read before the counter moves on, and without a collection the counter
        // step is skipped as well.
        _soundCollection?.CompletePuzzleCounter += 1;
    }

    public void OnePlay(SoundConfig? config)
    {
        // Null comes both from a missing collection and from a config that the collection lacks;
        // either way the caller gets a warning, not an exception.
        if (config is null)
            Logger.Warning("No exist config to play");
        else if (ClipOf(config) is { } clip)
            GetAudioSourceToPlay().PlayOnce(clip, config.Volume);
    }

    /// <summary>
    /// One call is enough, because each track that plays starts its successor. A second call from
    /// elsewhere would run a second chain on the same source.
    /// </summary>
    public void PlayBackgroundMusic() => PlayNextTrack().LogFailure();

    /// <summary>Muting never stops a sound: the playlist runs on unheard.</summary>
    public void OnSettingsChanged(int setting, bool state)
    {
        switch ((Settings.SettingsType)setting)
        {
            case Settings.SettingsType.Sound:
                // Reaches just the sources that exist now; one created later takes its state from
                // Settings.Sound in GetAudioSourceToPlay.
                _audioSources.ForEach(source => source.Muted = !state);
                break;
            case Settings.SettingsType.Music:
                _audioSourceBackground?.Muted = !state;
                break;
            case Settings.SettingsType.Vibration:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(setting), setting, "There is no such setting.");
        }
    }

    /// <summary>The first idle effect source, or a new one if all are busy.</summary>
    public AudioSource GetAudioSourceToPlay()
    {
        // Reuse keeps the list as long as the largest number of effects heard at once: with three
        // sources busy, a fourth effect adds a fourth source.
        if (_audioSources.Find(static source => !source.IsPlaying) is { } idle)
            return idle;

        _audioSources.Add(Object.Add(new AudioSource { Muted = !Settings.Sound }));
        return _audioSources[^1];
    }

    public static IEnumerator<Wait> WaitForEndOfClip(float time, Action? callback)
    {
        yield return Wait.Seconds(time);
        callback?.Invoke();
    }

    protected override void OnEnabled()
    {
        PuzzleController.OnPuzzleComplete += SoundCompletePuzzle;
        CoreUiEvents.OnSettingsChanged += OnSettingsChanged;
    }

    protected override void OnDisabled()
    {
        PuzzleController.OnPuzzleComplete -= SoundCompletePuzzle;
        CoreUiEvents.OnSettingsChanged -= OnSettingsChanged;
    }

    protected override void OnStarted()
    {
        // Mute states are set before the music starts, so a player who switched it off does not
        // hear the opening of the first track.
        OnSettingsChanged((int)Settings.SettingsType.Music, Settings.Music);
        OnSettingsChanged((int)Settings.SettingsType.Sound, Settings.Sound);
        PlayBackgroundMusic();
    }

    /// <summary>
    /// Null tells the caller to play nothing; the warning has been logged by then.
    /// </summary>
    static AudioClip? ClipOf(SoundConfig config)
    {
        if (config.AudioClip is null)
            Logger.Warning("No exist audioclip to play in " + config.Name);
        return config.AudioClip;
    }

    async Task PlayNextTrack()
    {
        if (_soundCollection is null || _audioSourceBackground is null)
            return;

        var (reference, track) = await _soundCollection.GetBackgroundMusic().For(this);
        if (ClipOf(track) is not { } clip)
            return;

        _audioSourceBackground.PlayOnce(clip, track.Volume);
        // The end of a track is judged by the clip's length, not by asking the source, so a
        // 90-second clip hands over after a 90-second wait.
        Run(WaitForEndOfClip(clip.Length, () =>
        {
            // The reference is held until the clip has run its length, because the source needs
            // the clip until then.
            reference.Release();
            PlayBackgroundMusic();
        }));
    }
}
