using static Game.Board.TetrisShapeCreator.TypeAngleShape;
using static Game.Board.TypePuzzleTetrisBlock;
using static Game.Board.TypeSide;

namespace Game.Board;

/// <summary>Places pieces on free cells of a layout at random, and notes which cell plays which role in each.</summary>
public sealed class TetrisShapeCreator
{
    public enum TypeAngleShape
    {
        _0,
        _90,
        _180,
        _270,

        /// <summary>Marks a look that serves every angle. No piece can be placed at it.</summary>
        any,
    }

    public LayoutCell[,] LocalGridData { get; set; } = new LayoutCell[0, 0];

    /// <summary>The group number that the next piece gets.</summary>
    public int LocalNumberGridData { get; set; }

    /// <summary>The pieces placed since the last <see cref="Reset"/>, by group number; each starts with its anchor.</summary>
    public Dictionary<int, List<PieceCell>> ListLocalCreateGroup { get; } = [];

    /// <summary>The sides of its anchor on which a piece has its other cells.</summary>
    public static TypeSide[] SidesOf(PieceShape shape) => shape switch
    {
        (DoubleLineBlock, _0) => [Right],
        (DoubleLineBlock, _90) => [Down],
        (DoubleLineBlock, _180) => [Left],
        (DoubleLineBlock, _270) => [Upper],
        (TripleLineBlock, _0) => [Right, Left],
        (TripleLineBlock, _90) => [Down, Upper],
        (TripleLineBlock, _180) => [Left, Right],
        (TripleLineBlock, _270) => [Upper, Down],
        (SquareBlock, _0) => [Upper, Right, RightUpper],
        (SquareBlock, _90) => [Right, Down, RightDown],
        (SquareBlock, _180) => [Down, Left, LeftDown],
        (SquareBlock, _270) => [Left, Upper, LeftUpper],
        (TriangleBlock, _0) => [Right, Upper],
        (TriangleBlock, _90) => [Down, Right],
        (TriangleBlock, _180) => [Left, Down],
        (TriangleBlock, _270) => [Upper, Left],
        _ => throw new ArgumentOutOfRangeException(nameof(shape), shape, "A piece needs a fixed angle."),
    };

    public void Reset() => ListLocalCreateGroup.Clear();

    /// <summary>Places one piece. One that finds no room is skipped and uses no number.</summary>
    public void Group(PieceShape shape) => CreateShape(shape, SidesOf(shape));

    public void GroupDoubleLineBlock(TypeAngleShape angle) => Group(new PieceShape(DoubleLineBlock, angle));

    public void GroupTripleLineBlock(TypeAngleShape angle) => Group(new PieceShape(TripleLineBlock, angle));

    public void GroupSquareLineBlock(TypeAngleShape angle) => Group(new PieceShape(SquareBlock, angle));

    public void GroupTriangleBlock(TypeAngleShape angle) => Group(new PieceShape(TriangleBlock, angle));

    public void CreateShape(PieceShape typePuzzleTetrisBlock, TypeSide[] typeSides)
    {
        var points = GetFreeCells(typeSides, radius: 1);
        AddGroup(typePuzzleTetrisBlock, typeSides, points);
        FillShape(points);
    }

    /// <summary>A place where the piece fits, as its anchor and then a cell for each side; none if it fits nowhere.</summary>
    public List<(int Row, int Column)>? GetFreeCells(TypeSide[] typeSide, int radius)
    {
        var places = LocalGridData.ReadingOrder()
            .Select(anchor => typeSide.Select(side => anchor.Neighbour(side, radius)).Prepend(anchor).ToList())
            .Where(cells => cells.TrueForAll(cell => LocalGridData.ValueAt(cell) == LayoutCell.Plain))
            .ToList();
        return places.Count == 0 ? null : places[Chance.Range(0, places.Count)];
    }

    /// <summary>The cells that hold a block without a group, and have another such block on the given side.</summary>
    public static List<(int Row, int Column)> GetFreeCells((int Group, int Kind)[,] grid, TypeSide typeSide, int radius)
    {
        return [.. grid.ReadingOrder().Where(cell => IsFree(cell) && IsFree(cell.Neighbour(typeSide, radius)))];

        bool IsFree((int Row, int Column) cell) => grid.ValueAt(cell) is (0, >= (int)TypePuzzleBlock.OneBlock);
    }

    public void AddGroup(PieceShape typePuzzleTetrisBlock, TypeSide[] typeSides, List<(int Row, int Column)>? points)
    {
        if (points is null or [])
            return;

        ListLocalCreateGroup[LocalNumberGridData] =
            [.. typeSides.Prepend(Center).Zip(points, (role, cell) => new PieceCell(role, cell, typePuzzleTetrisBlock))];
    }

    public void FillShape(List<(int Row, int Column)>? points)
    {
        if (points is null)
            return;

        foreach (var (row, column) in points)
            LocalGridData[row, column] = new(LocalNumberGridData, TypePuzzleBlock.TetrisBlock, LocalGridData[row, column].Extra);
        LocalNumberGridData++;
    }
}
