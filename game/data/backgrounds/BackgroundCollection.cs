namespace Data.Backgrounds;

/// <summary>
/// Gives each block of levels its theme: the default one first, then the others in turn. It keeps the current theme and
/// the next one loaded.
/// </summary>
public sealed class BackgroundCollection : DataAsset
{
    AssetReference<BackgroundConfig>? _currentConfigAssetReference;
    AssetReference<BackgroundConfig>? _nextConfigAssetReference;
    Task _loading = Task.CompletedTask;

    public static HintsConfig HintsConfig => Preloader.GameCollections.LevelsCollection.HintsConfig;

    public int _levelsToSwitchMaterial { get; init; } = 5;
    public Sprite? _tutorialBackgroundCell { get; init; }
    public Sprite? _tutorialAdsCell { get; init; }
    public required BackgroundConfig _defaultConfig { get; init; }
    public required List<AssetReference<BackgroundConfig>> _configs { get; init; }

    /// <summary>The default theme stands in for one that is still loading or whose file is broken.</summary>
    public BackgroundConfig CurrentConfig =>
        Player.Level < _levelsToSwitchMaterial ? _defaultConfig : _currentConfigAssetReference?.Asset ?? _defaultConfig;

    public BackgroundConfig? NextConfig => _nextConfigAssetReference?.Asset;
    public int LevelsToSwitchMaterial => _levelsToSwitchMaterial;

    /// <summary>
    /// The place in <see cref="_configs"/> of a level's theme. The first block, which shows the default, gets the last.
    /// </summary>
    public int GetIndexedLevel(int level)
    {
        if (_configs.Count == 0)
            return 0;

        var block = level / _levelsToSwitchMaterial % _configs.Count;
        return (block < 1 ? _configs.Count : block) - 1;
    }

    public bool IsLevelToChangeBackground(int level) => ThemeOf(level) != _currentConfigAssetReference;

    /// <summary>The level's place in its block.</summary>
    public int GetProgressLevel(int level) => _configs.Count == 0 ? 0 : level % _levelsToSwitchMaterial;

    /// <summary>Loads the level's theme and the one after it.</summary>
    public Task LoadLevels(int level)
    {
        // Counting within one round of the themes keeps the highest levels from overflowing.
        var blockLater = level % (_configs.Count * _levelsToSwitchMaterial) + _levelsToSwitchMaterial;
        var current = LoadLevel(level);
        return _loading = IsLevelToChangeBackground(blockLater) ? Task.WhenAll(current, LoadNextLevel(blockLater)) : current;
    }

    public Task LoadLevel(int level) => Replace(ref _currentConfigAssetReference, ThemeOf(level));

    public Task LoadNextLevel(int level) => Replace(ref _nextConfigAssetReference, ThemeOf(level));

    /// <summary>Enters a new block. Its theme has been loaded ahead, so it is current at once.</summary>
    public void SetNextLevel(int level) => LoadLevels(level).LogFailure();

    /// <summary>Follows a jump to any level.</summary>
    public Task SwitchLevel() => LoadLevels(Player.Level);

    /// <summary>Ends when the themes asked for last are there. A new block starts their load and goes on without it.</summary>
    public Task WhenLoaded => _loading;

    public void Reset()
    {
        _currentConfigAssetReference?.Release();
        _nextConfigAssetReference?.Release();
        _currentConfigAssetReference = _nextConfigAssetReference = null;
    }

    public Material GetMaterial() => CurrentConfig.PlatformMaterial;

    public Material GetDefaultBackgroundMaterial() => _defaultConfig.PlatformMaterial;

    public Color GetBorderWallColor() => OrDefaultBorder(CurrentConfig.BordersColor);

    public Color GetCloseWallColor(int level) =>
        OrDefaultBorder((IsLevelToChangeBackground(level) ? NextConfig ?? _defaultConfig : CurrentConfig).UICloseWallColor);

    public Color GetColorToPaintPictureBackground() => CurrentConfig.GetColorToPaintPictureBackground(_levelsToSwitchMaterial);

    public Color GetColorToPaintPictureCellBorder() => CurrentConfig.GetColorToPaintPictureCellBorder(_levelsToSwitchMaterial);

    public Color GetColorToPaintTetrisBlock() => CurrentConfig.GetColorToPaintTetrisBlock(_levelsToSwitchMaterial);

    public Color GetColorToPaintTetrisSide() => CurrentConfig.GetColorToPaintTetrisSide(_levelsToSwitchMaterial);

    public void IncrementColorToPaintPictureBackgroundIndex() => CurrentConfig.IncrementColorToPaintPictureBackgroundIndex();

    public void DecrementColorToPaintPictureBackgroundIndex() => CurrentConfig.DecrementColorToPaintPictureBackgroundIndex();

    /// <summary>The icons at the two ends of the progress bar.</summary>
    public (Sprite? Current, Sprite? Next) GetProgressElements()
    {
        if (NextConfig is null)
            Log.Error("Current config is Null");
        return (CurrentConfig.RewardIconForProgressBar, NextConfig?.RewardIconForProgressBar);
    }

    /// <summary>A closed cell's cover and the icon on it.</summary>
    public (Sprite? GameField, Sprite? Ads) GetRewardTexture() => HintsConfig.AdsHintLevels[0] == Player.Level + 1
        ? (_tutorialBackgroundCell, _tutorialAdsCell)
        : (CurrentConfig.RewardIconForGameField, CurrentConfig.RewardAdsIconForGameField);

    public (Color Main, Color Shadow) GetAdsRewardColors() => (CurrentConfig.AdsRewardMainColor, CurrentConfig.AdsRewardShadowColor);

    protected override void Check()
    {
        Require(_levelsToSwitchMaterial >= 1, nameof(_levelsToSwitchMaterial), "It must be at least 1.");
        Require(
            _configs.Count > 0 && _configs.TrueForAll(theme => theme is not null), nameof(_configs), "It must name at least one theme.");
    }

    /// <summary>Takes hold of the new theme before letting the old one go, so one that stays in use is never loaded twice.</summary>
    static Task Replace(ref AssetReference<BackgroundConfig>? held, AssetReference<BackgroundConfig> theme)
    {
        var load = LoadOrLog(theme);
        held?.Release();
        held = theme;
        return load;
    }

    static async Task LoadOrLog(AssetReference<BackgroundConfig> theme)
    {
        try
        {
            await theme.Load();
        }
        catch (ContentException error)
        {
            Log.Error(error);
        }
    }

    AssetReference<BackgroundConfig> ThemeOf(int level) => _configs[GetIndexedLevel(level)];

    Color OrDefaultBorder(Color color) => color.A == 0 ? _defaultConfig.BordersColor : color;
}
