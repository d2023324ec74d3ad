namespace Game.Board;

/// <summary>The blocks. Each is made in the variant that the publisher's switches ask for at that moment.</summary>
public sealed class PuzzleElementsPool : CustomPool<PuzzleElementsPool>
{
    public Template? _puzzleElementBigNumbers { get; init; }
    public Template? _puzzleElementsWithoutShadow { get; init; }
    public Template? _puzzleElementsWithoutImage { get; init; }

    protected override SceneObject CreatePooledItem() => CreateFrom(Ombrix.gameConfig switch
    {
        { IsWithoutImage: true } => _puzzleElementsWithoutImage,
        { IsWithoutShadowPuzzle: true } => _puzzleElementsWithoutShadow,
        { IsBigNumbers: true } => _puzzleElementBigNumbers,
        _ => _mainObject,
    });
}
