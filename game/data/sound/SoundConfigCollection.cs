/*
 * Holds the sound assets and decides which one a caller gets. Moves, wrong swipes and stones draw
 * at random from their lists, while level-complete sounds and music follow counters stored under
 * their own keys, so their order carries on in the next run. Check demands that the lists be
 * filled, which the random draws and the indexing rely on.
 */
using System.Text.Json.Serialization;

namespace Data.Sound;

/// <summary>Every sound of the game, and its playlist.</summary>
public sealed class SoundConfigCollection : DataAsset
{
    const string CompleteKey = "CompleteSoundIndex";
    const string MusicKey = "BackgroundMusicIndex";

    public required List<AssetReference<SoundConfig>> _backgroundMusic { get; init; }
    public SoundConfig? _soundClickConfig { get; init; }
    public required List<SoundConfig> _moveCubeConfig { get; init; }
    public required List<SoundConfig> _completePuzzleConfig { get; init; }
    public SoundConfig? _confettiConfig { get; init; }
    public SoundConfig? _uiWallHideLevelConfig { get; init; }
    public required List<SoundConfig> _wrongSwipeSound { get; init; }
    public required List<SoundConfig> _moveStoneSound { get; init; }
    public SoundConfig? _adsRewardSound { get; init; }

    public SoundConfig? SoundClickConfig => _soundClickConfig;
    public SoundConfig? ConfettiConfig => _confettiConfig;
    public SoundConfig? UIWallHideLevelConfig => _uiWallHideLevelConfig;
    public SoundConfig? AdsRewardSound => _adsRewardSound;
    /// <summary>
    /// Each read draws again, so a caller that needs the clip and volume of one sound must keep the
    /// result.
    /// </summary>
    public SoundConfig MoveCubeConfig => _moveCubeConfig.RandomFromList();
    public SoundConfig WrongSwipeSound => _wrongSwipeSound.RandomFromList();
    public SoundConfig MoveStoneSound => _moveStoneSound.RandomFromList();
    /// <summary>
    /// Reading this does not move the counter; that takes a write to CompletePuzzleCounter.
    /// </summary>
    public SoundConfig CompletePuzzleConfig => _completePuzzleConfig[CompletePuzzleCounter];

    /// <summary>The next level-complete sound; kept between runs.</summary>
    [JsonIgnore]
    public int CompletePuzzleCounter
    {
        get => StoredValue.Index(CompleteKey, _completePuzzleConfig.Count);
        // A value past the end wraps to the start: with 3 sounds, 2 is stored as 2, but 3 is
        // stored as 0.
        set => DataStore.Save(value < _completePuzzleConfig.Count ? value : 0, CompleteKey);
    }

    /// <summary>The next track; kept between runs.</summary>
    [JsonIgnore]
    public int BackgroundMusicCounter
    {
        get => StoredValue.Index(MusicKey, _backgroundMusic.Count);
        set => DataStore.Save(value < _backgroundMusic.Count ? value : 0, MusicKey);
    }

    /// <summary>Loads the next track; the caller releases its reference.</summary>
    public async Task<(AssetReference<SoundConfig> Reference, SoundConfig Config)> GetBackgroundMusic()
    {
        // The index is the counter's old value, and the advanced one is stored before loading
        // begins, so a track that fails to load is not picked again by the next call. With 3
        // tracks and a counter of 2, this takes the last track and stores 0.
        var reference = _backgroundMusic[BackgroundMusicCounter++];
        return (reference, await reference.Load());
    }

    protected override void Check()
    {
        RequireSounds(_backgroundMusic, nameof(_backgroundMusic));
        RequireSounds(_moveCubeConfig, nameof(_moveCubeConfig));
        RequireSounds(_completePuzzleConfig, nameof(_completePuzzleConfig));
        RequireSounds(_wrongSwipeSound, nameof(_wrongSwipeSound));
        RequireSounds(_moveStoneSound, nameof(_moveStoneSound));
    }

    /// <summary>
    /// The count is tested separately because TrueForAll is true for an empty list.
    /// </summary>
    void RequireSounds<T>(List<T> sounds, string field) =>
        Require(sounds.Count > 0 && sounds.TrueForAll(sound => sound is not null), field, "It must hold at least one sound.");
}
