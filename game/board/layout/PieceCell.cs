namespace Game.Board;

/// <summary>One cell of a piece, and the side of the piece's anchor on which it lies.</summary>
public readonly record struct PieceCell(TypeSide Role, (int Row, int Column) Cell, PieceShape Shape);
