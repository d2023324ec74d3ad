namespace Game.Flow;

/// <summary>Sizes an advertisement icon to suit the look of the blocks.</summary>
public sealed class AdsIconVersions : Component
{
    public required float _normalSize { get; init; }
    public required float _bigNumbersSize { get; init; }

    protected override void OnCreated() =>
        Transform.LocalScale = new Vector3(Ombrix.gameConfig.IsBigNumbers ? _bigNumbersSize : _normalSize);
}
