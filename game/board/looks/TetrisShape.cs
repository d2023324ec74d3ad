using static Game.Board.TetrisShapeCreator;

namespace Game.Board;

/// <summary>The looks for the members of one shape, at one angle or at any.</summary>
public sealed record TetrisShape
{
    public TypePuzzleTetrisBlock TypePuzzleTetrisBlock { get; init; }
    public TypeAngleShape AngleShape { get; init; }
    public TetrisShapeSetting[] TetrisShapeSettings { get; init; } = [];

    public bool Serves(TypePuzzleTetrisBlock type, TypeAngleShape angle) =>
        TypePuzzleTetrisBlock == type && (AngleShape == angle || AngleShape == TypeAngleShape.any);
}
