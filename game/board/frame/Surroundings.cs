namespace Game.Board;

/// <summary>Which cells around a floor are walls, by their steps left, right, up and down. Beyond the grid, all are.</summary>
readonly struct Surroundings(PuzzleWall?[,] walls, (int Row, int Column) floor)
{
    public bool L => IsWall(TypeSide.Left);
    public bool R => IsWall(TypeSide.Right);
    public bool UL => IsWall(TypeSide.LeftUpper);
    public bool UR => IsWall(TypeSide.RightUpper);
    public bool DL => IsWall(TypeSide.LeftDown);
    public bool DR => IsWall(TypeSide.RightDown);
    public bool UU => IsWall(TypeSide.Upper, distance: 2);
    public bool DD => IsWall(TypeSide.Down, distance: 2);

    bool IsWall(TypeSide side, int distance = 1)
    {
        var cell = floor.Neighbour(side, distance);
        return !walls.HasCell(cell) || walls.ValueAt(cell) is not null;
    }
}
