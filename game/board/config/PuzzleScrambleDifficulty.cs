namespace Game.Board;

public sealed class PuzzleScrambleDifficulty : DataAsset
{
    /// <summary>The number of steps in one pass of the scramble.</summary>
    public int ScrambleCount { get; init; }
}
