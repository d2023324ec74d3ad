namespace Game.Control;

// Which blocks a swipe moves: a line is pushed into the nearest empty cell, and a piece moves whole or not at all.
public sealed partial class ModeSwipeController
{
    /// <summary>The pieces that this attempt has reached.</summary>
    readonly List<GroupingTileTap> groupingTileTaps = [];

    /// <summary>Each empty cell with the line that moves into it, front first; the start of a blocked scan with no blocks.</summary>
    readonly OrderedDictionary<PuzzleElementsInfo, List<PuzzleElementsInfo>> selectGroups = [];

    /// <summary>Tries to move the selected block. Either way the touch is used up.</summary>
    public void TileTapControlMove(TypeSide typeSide)
    {
        selectGroups.Clear();
        TileTap(typeSide, x, y, isSecondGroping: false);
        GroupMove(typeSide, out _);
        if (selectGroups.Values.All(line => line.Count > 0))
        {
            MoveLines();
            Swipe();
        }

        SwipeEnd();
    }

    /// <summary>Looks for room for the block on one cell, and notes the line it would push.</summary>
    /// <param name="isSecondGroping">The scan is for a member of a piece that an earlier scan of this attempt reached.</param>
    public void TileTap(TypeSide typeSide, int axisX, int axisY, bool isSecondGroping)
    {
        if (!isMultiSwipe)
            return;

        if (!isSecondGroping)
            groupingTileTaps.Clear();
        if (Selected.IsNotMoveBlock)
        {
            selectCurrentElementsInfo = null;
            return;
        }

        if (Selected.IsGrouping)
            SelectRearMember((axisY, axisX), typeSide);

        var (passed, target) = Scan((axisY, axisX), typeSide, static block => !block.IsNotMoveBlock);
        foreach (var member in passed.Where(block => block.IsGrouping))
            RegisterMember(member);

        if (target is not null && !WouldTearPiece(passed))
            NoteLine(target, passed);
        else
            selectGroups[puzzleElementsInfos[axisY, axisX]!] = [];
    }

    /// <summary>Scans for the rest of every piece reached, and of the pieces that those push in turn.</summary>
    public void GroupMove(TypeSide typeSide, out int countGroup)
    {
        countGroup = 1;
        for (var i = 0; i < groupingTileTaps.Count; i++)
        {
            foreach (var member in groupingTileTaps[i].GetFreeGroupBlocks())
            {
                TileTap(typeSide, member.GridX, member.GridY, isSecondGroping: true);
                countGroup++;
            }
        }
    }

    public bool IsHaveGroup(PuzzleElementsInfo block) => groupingTileTaps.Exists(group => group.IdGroup == block.IdGroup);

    public bool IsHaveElementGroup(PuzzleElementsInfo key, PuzzleElementsInfo block) =>
        selectGroups.TryGetValue(key, out var line) && line.Contains(block);

    /// <summary>The block behind a closed cell jumps over it, which would part a member from its piece.</summary>
    static bool WouldTearPiece(List<PuzzleElementsInfo> passed) =>
        passed.Zip(passed.Skip(1)).Any(pair => pair is ({ IsGrouping: true }, { TypePuzzleBlock: TypePuzzleBlock.EmptyAdsBlock }));

    /// <summary>A piece's move is reported from its hindmost member in the line.</summary>
    void SelectRearMember((int Row, int Column) start, TypeSide side)
    {
        var rear = Selected;
        for (var back = 0; back < countMaxSwipeBlock; back++)
        {
            var block = puzzleElementsInfos.ValueAt(start.Neighbour(side, -back));
            if (block is null || block.IdGroup != rear.IdGroup)
            {
                selectCurrentElementsInfo = rear;
                return;
            }

            rear = block;
        }
    }

    void RegisterMember(PuzzleElementsInfo member)
    {
        if (!IsHaveGroup(member))
            groupingTileTaps.Add(new GroupingTileTap(member));

        var group = groupingTileTaps.Find(group => group.IdGroup == member.IdGroup);
        if (!group.IsHaveRoot(member))
            group.AddRoot(member);
    }

    /// <summary>Scans that share a target lie in one line, so the longer only adds blocks behind the shorter.</summary>
    void NoteLine(PuzzleElementsInfo target, List<PuzzleElementsInfo> passed)
    {
        selectGroups.TryAdd(target, []);
        foreach (var block in Enumerable.Reverse(passed))
        {
            if (!block.IsEmptyBlock && !IsHaveElementGroup(target, block))
                selectGroups[target].Add(block);
        }
    }
}
