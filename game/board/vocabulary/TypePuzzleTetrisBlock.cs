namespace Game.Board;

/// <summary>The shape of a piece.</summary>
public enum TypePuzzleTetrisBlock
{
    DoubleLineBlock,
    TripleLineBlock,
    SquareBlock,

    /// <summary>Three cells in an L.</summary>
    TriangleBlock,
}
