/*
 * Joins separately defined picture, board and scramble assets into one read-only object, from
 * which the scramble takes its step count and the board's settings.
 */
namespace Game.Board;

/// <summary>One level: its picture, its board and how hard it is scrambled.</summary>
public sealed class PuzzleConfig : DataAsset
{
    public Color ColorLevel { get; init; } = Color.White;
    public required Sprite _puzzleSprite { get; init; }
    public required PuzzleAreaDifficulty _puzzleAreaDifficulty { get; init; }
    public required PuzzleScrambleDifficulty _puzzleScrambleDifficulty { get; init; }

    public Sprite PuzzleSprite => _puzzleSprite;
    public PuzzleAreaDifficulty PuzzleAreaDifficulty => _puzzleAreaDifficulty;
    public PuzzleScrambleDifficulty PuzzleScrambleDifficulty => _puzzleScrambleDifficulty;
    /// <summary>
    /// Passed through from the board asset, so a level stores no second mode that could disagree
    /// with it.
    /// </summary>
    public TypeModePuzzle TypeModePuzzle => _puzzleAreaDifficulty.TypeModePuzzle;
}
