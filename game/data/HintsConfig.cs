namespace Game.Data;

/// <summary>The levels on which hints appear, counted from 1.</summary>
public sealed class HintsConfig : DataAsset
{
    public int _iceHintLevel { get; init; } = 20;
    public List<int> _stoneHintLevels { get; init; } = [];
    public int _fullScreenStoneStoneHintLevel { get; init; }
    public int _fullScreenIceHintLevel { get; init; }
    public int _fullScreenAdsHintLevel { get; init; }
    public List<int> _adsHintLevels { get; init; } = [];

    public int IceHintLevel => _iceHintLevel;
    public List<int> StoneHintLevel => _stoneHintLevels;
    public int FullScreenStoneHintLevel => _fullScreenStoneStoneHintLevel;
    public int FullScreenIceHintLevel => _fullScreenIceHintLevel;
    public int FullScreenAdsHintLevel => _fullScreenAdsHintLevel;

    /// <summary>On the first of these, a closed cell has the tutorial look and opens for free.</summary>
    public List<int> AdsHintLevels => _adsHintLevels;

    protected override void Check() => Require(_adsHintLevels.Count > 0, nameof(_adsHintLevels), "It must hold at least one level.");
}
