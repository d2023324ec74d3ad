using static Game.Board.TetrisShapeCreator;

namespace Tessella.Recipes;

/// <summary>
/// The outline of one kind of slab, drawn once for its first angle with 128 units to a cell, and a soft shade inside it.
/// Every member shows its own cell of the drawing, turned with the slab.
/// </summary>
sealed record SlabOutline(Texture Mask, Texture Shadow, (int Row, int Column)[] Cells)
{
    public static SlabOutline Of(TypePuzzleTetrisBlock type)
    {
        var art = type switch
        {
            TypePuzzleTetrisBlock.DoubleLineBlock => "double",
            TypePuzzleTetrisBlock.TripleLineBlock => "triple",
            TypePuzzleTetrisBlock.SquareBlock => "square",
            _ => "corner",
        };
        TypeSide[] upright = [TypeSide.Center, .. SidesOf(new PieceShape(type, TypeAngleShape._0))];
        return new SlabOutline(
            Content.Sprite($"sprites/slab-{art}.svg").Texture,
            Content.Sprite($"sprites/slab-{art}-shade.svg").Texture,
            Array.ConvertAll(upright, Sides.Step));
    }

    /// <summary>The look of the member that is <paramref name="member"/>th in its piece, the anchor first.</summary>
    /// <remarks>Each angle turns the slab a quarter further clockwise, so a member keeps its place in the list.</remarks>
    public TetrisTemplateConfig For(int member, TypeAngleShape angle, TypeSide[] pattern)
    {
        var (top, left) = (Cells.Min(cell => cell.Row), Cells.Min(cell => cell.Column));
        var size = new Vector2(Cells.Max(cell => cell.Column) - left + 1, Cells.Max(cell => cell.Row) - top + 1);
        var (row, column) = Cells[member];
        return new TetrisTemplateConfig
        {
            Mask = Mask,
            Shadow = Shadow,
            Angle = 90 * (int)angle,
            TillingMask = Vector2.One / size,

            // The drawing's rows run down the board and its texture's up.
            OffsetMask = new Vector2(column - left, size.Y - 1 - (row - top)) / size,
            SettingsSide = [new() { Setting = pattern }],
        };
    }
}
