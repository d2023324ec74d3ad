/*
 * Pairs a type with an angle; SidesOf throws for any.
 */
namespace Game.Board;

public readonly record struct PieceShape(TypePuzzleTetrisBlock Type, TetrisShapeCreator.TypeAngleShape Angle);
