namespace Game.Board;

public static class Sides
{
    /// <summary>The four sides that a block can slide towards, in the order in which every rule tries them.</summary>
    public static IReadOnlyList<TypeSide> Straight { get; } = [TypeSide.Left, TypeSide.Upper, TypeSide.Right, TypeSide.Down];

    /// <summary>The change of row and column that one step towards a side makes.</summary>
    public static (int Row, int Column) Step(this TypeSide side) => side switch
    {
        TypeSide.Left => (0, -1),
        TypeSide.Upper => (-1, 0),
        TypeSide.Right => (0, 1),
        TypeSide.Down => (1, 0),
        TypeSide.LeftUpper => (-1, -1),
        TypeSide.RightUpper => (-1, 1),
        TypeSide.LeftDown => (1, -1),
        TypeSide.RightDown => (1, 1),
        TypeSide.Center => (0, 0),
        _ => throw new ArgumentOutOfRangeException(nameof(side), side, null),
    };

    /// <summary>The cell that lies <paramref name="distance"/> steps from this one.</summary>
    public static (int Row, int Column) Neighbour(this (int Row, int Column) cell, TypeSide side, int distance = 1)
    {
        var step = side.Step();
        return (cell.Row + step.Row * distance, cell.Column + step.Column * distance);
    }

    public static TypeSide Opposite(this TypeSide side) => side switch
    {
        TypeSide.Left => TypeSide.Right,
        TypeSide.Upper => TypeSide.Down,
        TypeSide.Right => TypeSide.Left,
        TypeSide.Down => TypeSide.Upper,
        _ => throw new ArgumentOutOfRangeException(nameof(side), side, "Only the four straight sides have an opposite."),
    };

    public static bool IsDiagonal(this TypeSide side) => side.Step() is (not 0, not 0);
}
