using static Game.Board.TetrisShapeCreator;

namespace Tessella.Recipes;

/// <summary>
/// The outline of one kind of slab's picture, drawn once for its first angle with 128 units to a cell, and the shade that
/// its frame casts inside it. Every member shows its own cell of the drawing, turned with the slab. The shade turns with it
/// too, so it is drawn for each angle: the sun stays at the upper left of the board however the slab lies.
/// </summary>
sealed class SlabOutline
{
    readonly Texture _mask;
    readonly string _art;
    readonly (int Row, int Column)[] _cells;
    readonly (int Row, int Column) _upperLeft;
    readonly Vector2 _size;

    SlabOutline(string art, TypeSide[] upright)
    {
        (_art, _mask) = (art, Content.Sprite($"sprites/slab-{art}.svg").Texture);
        _cells = Array.ConvertAll(upright, Sides.Step);
        _upperLeft = (_cells.Min(cell => cell.Row), _cells.Min(cell => cell.Column));
        _size = new Vector2(_cells.Max(cell => cell.Column) - _upperLeft.Column + 1, _cells.Max(cell => cell.Row) - _upperLeft.Row + 1);
    }

    public static SlabOutline Of(TypePuzzleTetrisBlock type) => new(
        type switch
        {
            TypePuzzleTetrisBlock.DoubleLineBlock => "double",
            TypePuzzleTetrisBlock.TripleLineBlock => "triple",
            TypePuzzleTetrisBlock.SquareBlock => "square",
            TypePuzzleTetrisBlock.TriangleBlock => "corner",
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        },
        [TypeSide.Center, .. SidesOf(new PieceShape(type, TypeAngleShape._0))]);

    /// <summary>The look of the member that is <paramref name="member"/>th in its piece, the anchor first.</summary>
    /// <remarks>Each angle turns the slab a quarter further clockwise, and a member keeps its place in the list.</remarks>
    public TetrisTemplateConfig For(int member, TypeAngleShape angle, TypeSide[] pattern)
    {
        var (row, column) = _cells[member];
        return new TetrisTemplateConfig
        {
            Mask = _mask,
            Shadow = Content.Sprite($"sprites/slab-{_art}-shade-{TurnOf(angle)}.svg").Texture,
            Angle = TurnOf(angle),
            TillingMask = Vector2.One / _size,

            // The drawing's rows run down the board, and its texture's up.
            OffsetMask = new Vector2(column - _upperLeft.Column, _size.Y - 1 - (row - _upperLeft.Row)) / _size,
            SettingsSide = [new() { Setting = pattern }],
        };
    }

    static int TurnOf(TypeAngleShape angle) => 90 * (int)angle;
}
