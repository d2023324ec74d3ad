namespace Game.Board;

/// <summary>One cell of a level's layout.</summary>
/// <param name="Group">The cells of one piece share a number from <see cref="FirstGroup"/> on.</param>
/// <param name="Extra">For a locked block, the position by which the level names it.</param>
public readonly record struct LayoutCell(int Group, TypePuzzleBlock Kind, int? Extra = null)
{
    /// <summary>The numbers below this one mean that the cell belongs to no group.</summary>
    public const int FirstGroup = 2;

    public static LayoutCell Outside => new(-1, TypePuzzleBlock.None);
    public static LayoutCell Empty => new(0, TypePuzzleBlock.EmptyBlock);
    public static LayoutCell Closed => new(1, TypePuzzleBlock.EmptyAdsBlock);

    /// <summary>A plain block that has no group yet.</summary>
    public static LayoutCell Plain => new(0, TypePuzzleBlock.OneBlock);
}
