namespace Game.Board;

/// <summary>The floor tiles. Each is made in the variant that the publisher's switches ask for at that moment.</summary>
public sealed class PuzzleFloorPool : CustomPool<PuzzleFloorPool>
{
    public Template? _puzzleFloorBigNumbers { get; init; }

    protected override SceneObject CreatePooledItem() =>
        CreateFrom(Ombrix.gameConfig is { IsBigNumbers: true } or { IsWithoutImage: true } ? _puzzleFloorBigNumbers : _mainObject);
}
