namespace Game.Data;

/// <summary>The names, in the effects library, of the effects that the board plays.</summary>
public sealed class EffectsConfig : DataAsset
{
    public required string _stoneEffect { get; init; }
    public required string _iceEffect { get; init; }
    public required string _adsShowEffect { get; init; }

    public string StoneEffect => _stoneEffect;
    public string IceEffect => _iceEffect;
    public string AdsShowEffect => _adsShowEffect;
}
