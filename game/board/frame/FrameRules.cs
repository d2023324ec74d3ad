using static Game.Board.TypeTemplateSide;

namespace Game.Board;

/// <summary>
/// Chooses the rim. Each floor, in reading order, asks the walls on its four sides for a piece that suits the walls
/// around it, and a wall keeps the first piece it is asked for.
/// </summary>
public sealed class FrameRules
{
    readonly Func<Surroundings, bool> _isBesideWall;

    FrameRules(Func<Surroundings, bool> isBesideWall) => _isBesideWall = isBesideWall;

    /// <summary>An inner corner takes its external form when the floor has a wall on its left.</summary>
    public static FrameRules Standard { get; } = new(walls => walls.L);

    /// <summary>An inner corner takes its external form when the floor has a wall on either side.</summary>
    public static FrameRules EitherSide { get; } = new(walls => walls.L || walls.R);

    public static TypeSide[] WalledSides(PuzzleWall?[,] walls, (int Row, int Column) cell) =>
        [.. Sides.Straight.Where(side => walls.ValueAt(cell.Neighbour(side)) is not null)];

    /// <param name="walls">A grid in which every cell without a wall is a floor.</param>
    public void Apply(PuzzleWall?[,] walls)
    {
        foreach (var floor in walls.ReadingOrder().Where(cell => walls.ValueAt(cell) is null))
        {
            foreach (var side in WalledSides(walls, floor))
            {
                if (PieceFor(side, new Surroundings(walls, floor)) is { } piece)
                    walls.ValueAt(floor.Neighbour(side))!.InitTemplate(piece);
            }
        }
    }

    TypeTemplateSide? PieceFor(TypeSide side, Surroundings walls) => side switch
    {
        TypeSide.Left => OnTheLeft(walls),
        TypeSide.Upper => Above(walls),
        TypeSide.Right => OnTheRight(walls),
        TypeSide.Down => Below(walls),
        _ => throw new ArgumentOutOfRangeException(nameof(side), side, null),
    };

    static TypeTemplateSide? OnTheLeft(Surroundings walls) => walls switch
    {
        { UL: true, DL: true } => LeftStraight,
        { UL: false, DL: false } => LeftExternalArc,
        _ => null,
    };

    static TypeTemplateSide? OnTheRight(Surroundings walls) => walls switch
    {
        { UR: true, DR: true } => RightStraight,
        { UR: false, DR: false } => RightExternalArc,
        _ => null,
    };

    TypeTemplateSide? Above(Surroundings walls) => walls switch
    {
        { UL: true, UR: true, L: false, R: false } => UpperStraight,
        { UL: true, UR: true, L: false, R: true } => UpperRightExternalAngle,
        { UL: true, UR: true, L: true, R: false } => UpperLeftExternalAngle,
        { UL: true, UR: true, L: true, R: true } => UpperExternalStraight,
        { UL: false, UR: false } => UpperArc,
        { UL: true, UU: true } => _isBesideWall(walls) ? DownRightExternalIncludeAngle : DownRightIncludeAngle,
        { UR: true, UU: true } => _isBesideWall(walls) ? DownLeftExternalIncludeAngle : DownLeftIncludeAngle,
        _ => null,
    };

    TypeTemplateSide? Below(Surroundings walls) => walls switch
    {
        { DL: false, DR: false, DD: false } => Cube,
        { DL: true, DR: true, L: false, R: false } => DownStraight,
        { DL: true, DR: true, L: false, R: true } => DownRightExternalAngle,
        { DL: true, DR: true, L: true, R: false } => DownLeftExternalAngle,
        { DL: true, DR: true, L: true, R: true } => DownExternalStraight,
        { DL: false, DR: false } => DownArc,
        { DL: true, DD: true } => _isBesideWall(walls) ? UpperRightExternalIncludeAngle : UpperRightIncludeAngle,
        { DR: true, DD: true } => _isBesideWall(walls) ? UpperLeftExternalIncludeAngle : UpperLeftIncludeAngle,
        _ => null,
    };
}
