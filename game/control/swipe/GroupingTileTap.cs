namespace Game.Control;

/// <summary>A piece that a move has reached, and those of its members that a scan has passed. Copies share the list.</summary>
public readonly struct GroupingTileTap(PuzzleElementsInfo block)
{
    public int IdGroup { get; } = block.IdGroup;
    public List<PuzzleElementsInfo> RootGroup { get; } = [block];

    public void AddRoot(PuzzleElementsInfo block) => RootGroup.Add(block);

    public bool IsHaveRoot(PuzzleElementsInfo block) => RootGroup.Contains(block);

    /// <summary>The members that have still to find room of their own.</summary>
    public PuzzleElementsInfo[] GetFreeGroupBlocks() => [.. RootGroup[0].GroupingBlocks!.ListGroup.Except(RootGroup)];
}
