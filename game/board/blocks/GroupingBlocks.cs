namespace Game.Board;

/// <summary>The blocks that share a group number. Where they are several, they are a piece and move as one.</summary>
public sealed class GroupingBlocks : Component
{
    readonly List<PuzzleElementsInfo> listGroup = [];
    List<PieceCell> groupData = [];

    /// <summary>Where each member goes, as the last successful <see cref="IsSuccessStep"/> found.</summary>
    (PuzzleElementsInfo Member, (int Row, int Column) Target)[] temp = [];

    /// <summary>Set on the holders of the blocks that belong to no group.</summary>
    public bool IsIgnore { get; init; }

    /// <summary>The members, in the reading order of their homes.</summary>
    public List<PuzzleElementsInfo> ListGroup => listGroup;

    /// <summary>The direction that the last successful <see cref="IsSuccessStep"/> found.</summary>
    public TypeSide StepSide { get; private set; }

    public void AddGroup(PuzzleElementsInfo block) => listGroup.Add(block);

    public void GroupView(List<PieceCell> groupData) => this.groupData = groupData;

    /// <summary>Gives each member of a piece the look of its role. They must all still be at home.</summary>
    public void SetGrouping(ColorCollection.AdditionalColorWithoutImage additionalColorWithoutImage)
    {
        if (IsIgnore || listGroup.Count < 2)
            return;

        TypeSide[] roles = [.. groupData.Select(entry => entry.Role)];
        foreach (var (role, cell, shape) in groupData)
        {
            var member = listGroup.First(block => block.Cell == cell);
            member.IsGrouping = true;
            member.SetTetrisBlock();
            var looks = member.Object.Get<TetrisShapeTemplate>();
            looks.InitTemplate(shape.Type, role, roles, shape.Angle, additionalColorWithoutImage);
        }
    }

    /// <summary>Whether the piece has room for a step towards any side.</summary>
    public bool IsSuccessStep(PuzzleElementsInfo?[,] gridPartInfos, bool isUseRandomAdditionalEmptyBlock)
    {
        foreach (var side in Sides.Straight)
        {
            if (!listGroup.TrueForAll(member => CanEnter(member, gridPartInfos.ValueAt(member.Cell.Neighbour(side)))))
                continue;

            StepSide = side;
            temp = [.. listGroup.Skip(1).Append(listGroup[0]).Select(member => (member, member.Cell.Neighbour(side)))];
            return true;
        }

        return false;
    }

    /// <summary>Steps towards the first side that has room, if there is one.</summary>
    public void SuccessStep(PuzzleElementsInfo?[,] gridPartInfos, bool isUseRandomAdditionalEmptyBlock)
    {
        if (!IsSuccessStep(gridPartInfos, isUseRandomAdditionalEmptyBlock))
            return;

        // The targets are fixed beforehand and all differ, so a member that has reached its own is never displaced again.
        foreach (var (member, target) in temp)
            member.ExchangePlaces(gridPartInfos.ValueAt(target)!, gridPartInfos);
    }

    static bool CanEnter(PuzzleElementsInfo member, PuzzleElementsInfo? occupant) =>
        occupant is { TypePuzzleBlock: TypePuzzleBlock.EmptyBlock }
        || (occupant is { IsGameBlock: true } && occupant.IdGroup == member.IdGroup);
}
