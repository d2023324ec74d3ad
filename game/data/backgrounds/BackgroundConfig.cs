using System.Text.Json.Serialization;

namespace Data.Backgrounds;

/// <summary>One theme: how a block of levels looks.</summary>
public sealed class BackgroundConfig : DataAsset
{
    public required Material _platformMaterial { get; init; }

    /// <summary>With alpha 0, the default theme's border colour is used.</summary>
    public Color _uiCloseWallColor { get; init; } = Color.White;

    /// <summary>With alpha 0, the default theme's is used.</summary>
    public Color _bordersColor { get; init; } = Color.White;
    public Sprite? _rewardIconForProgressBar { get; init; }
    public Sprite? _rewardIconForGameField { get; init; }
    public Sprite? _rewardAdsIconForGameField { get; init; }
    public Color _adsRewardMainColor { get; init; }
    public Color _adsRewardShadowColor { get; init; }

    /// <summary>One entry for each level of a block.</summary>
    public List<BackgroundsColors> _colorsToPaintPicturesBackground { get; init; } = [];

    public Material PlatformMaterial => _platformMaterial;
    public Color UICloseWallColor => _uiCloseWallColor;
    public Color BordersColor => _bordersColor;
    public Sprite? RewardIconForProgressBar => _rewardIconForProgressBar;
    public Sprite? RewardIconForGameField => _rewardIconForGameField;
    public Sprite? RewardAdsIconForGameField => _rewardAdsIconForGameField;
    public Color AdsRewardMainColor => _adsRewardMainColor;
    public Color AdsRewardShadowColor => _adsRewardShadowColor;
    public string PrefsKey => "Color_" + Name;

    /// <summary>A stored counter that wraps both ways over the colours. The level, not this, chooses the colours in use.</summary>
    [JsonIgnore]
    public int CurrentColorIndex
    {
        get
        {
            if (!DataStore.Exist(PrefsKey))
                DataStore.Save(0, PrefsKey);
            return StoredValue.Index(PrefsKey, ColorCount);
        }
        set => DataStore.Save(value >= ColorCount ? 0 : value < 0 ? Math.Max(ColorCount - 1, 0) : value, PrefsKey);
    }

    int ColorCount => _colorsToPaintPicturesBackground.Count;

    public Color GetColorToPaintPictureBackground(int levelsToSwitchBackground) =>
        LevelColors(levelsToSwitchBackground)._colorToPaintPictureBackground;

    public Color GetColorToPaintPictureCellBorder(int levelsToSwitchBackground) =>
        LevelColors(levelsToSwitchBackground)._colorToPaintCellBorders;

    public Color GetColorToPaintTetrisBlock(int levelsToSwitchBackground) =>
        LevelColors(levelsToSwitchBackground)._colorToPaintTetrisBlock;

    public Color GetColorToPaintTetrisSide(int levelsToSwitchBackground) =>
        LevelColors(levelsToSwitchBackground)._colorToPaintTetrisSide;

    public void IncrementColorToPaintPictureBackgroundIndex() => CurrentColorIndex++;

    public void DecrementColorToPaintPictureBackgroundIndex() => CurrentColorIndex--;

    /// <summary>A list that is shorter than the block goes round; an empty one gives clear colours.</summary>
    BackgroundsColors LevelColors(int levelsInBlock) =>
        ColorCount == 0 ? default : _colorsToPaintPicturesBackground[Player.Level % levelsInBlock % ColorCount];

    public readonly record struct BackgroundsColors(
        Color _colorToPaintPictureBackground,
        Color _colorToPaintCellBorders,
        Color _colorToPaintTetrisBlock,
        Color _colorToPaintTetrisSide);
}
