namespace Tessella.Recipes;

/// <summary>Which of the eight cells around a cell belong to the same body.</summary>
readonly record struct Neighbours(int Bits)
{
    public static Neighbours None => default;
    public static Neighbours All { get; } = Where((_, _) => true);

    /// <summary>Asks about each neighbour by its change of row and of column.</summary>
    public static Neighbours Where(Func<int, int, bool> isJoined)
    {
        var bits = 0;
        for (var row = -1; row <= 1; row++)
        {
            for (var column = -1; column <= 1; column++)
                bits |= (row, column) != (0, 0) && isJoined(row, column) ? Bit(row, column) : 0;
        }

        return new Neighbours(bits);
    }

    /// <param name="direction">Across the board in x, and towards its top in y.</param>
    public bool Has(Vector2 direction) => (Bits & Bit(-(int)direction.Y, (int)direction.X)) != 0;

    static int Bit(int row, int column) => 1 << (row + 1) * 3 + column + 1;
}
