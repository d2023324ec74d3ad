namespace Game.Board;

/// <summary>
/// One move of a scramble: the cell of the grid on which the block, or a member of the piece, stood after it, and the
/// side it had moved towards. A swipe from that cell towards the opposite side undoes it.
/// </summary>
public readonly record struct ScrambleStep(int Row, int Column, TypeSide Side);
