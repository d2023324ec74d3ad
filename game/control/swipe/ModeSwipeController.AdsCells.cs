using Game.Ads;

namespace Game.Control;

// Closed cells, which a rewarded advertisement opens.
public sealed partial class ModeSwipeController
{
    const float AdPollSeconds = 0.5f;

    readonly ItemAdsReward _itemAdsRewardEmptyBlock;

    /// <summary>The closed cell of this board that was touched last.</summary>
    PuzzleElementsInfo? cachedAdsEmptyBlock;

    public HintsConfig HintsConfig => Preloader.GameCollections.LevelsCollection.HintsConfig;

    /// <summary>The level that introduces closed cells opens them for nothing.</summary>
    bool IsOpeningFree => HintsConfig.AdsHintLevels is [var first, ..] && first - 1 == Player.Level;

    public void ProcessAdsBlockLogic()
    {
        if (cachedAdsEmptyBlock is not { } cell)
            return;

        if (IsOpeningFree)
        {
            OpenRewardAdsEmptyBlock();
        }
        else if (!_itemAdsRewardEmptyBlock.TryShowAd())
        {
            cell.SetLoading(false);
            Run(WaitLoadingAd(cell));
        }
    }

    /// <summary>A reward that comes twice, or after its board or this mode has gone, finds no cell to open.</summary>
    public void OpenRewardAdsEmptyBlock()
    {
        if (!Exists || cachedAdsEmptyBlock is not { Exists: true, TypePuzzleBlock: TypePuzzleBlock.EmptyAdsBlock } cell)
            return;

        cachedAdsEmptyBlock = null;
        cell.SetBlockIsEmpty();
        cell.UpdateGrid();
        cell.PlayDestructionCell();
        ShowFloorUnder(cell);
        UIEvents.InvokeAdsBlockReward(cell.Transform.Position);
    }

    /// <summary>Leaves the cell's spinner on until there is an advertisement; the player then touches the cell again.</summary>
    public IEnumerator<Wait> WaitLoadingAd(PuzzleElementsInfo puzzleElementsInfo)
    {
        while (!_itemAdsRewardEmptyBlock.IsAllow())
            yield return Wait.Seconds(AdPollSeconds);

        if (puzzleElementsInfo.Exists)
            puzzleElementsInfo.SetLoading(true);
    }

    static void ShowFloorUnder(PuzzleElementsInfo cell)
    {
        if (PuzzleManager.Instance.GeneralMatrix[cell.GridY, cell.GridX] is [PuzzleFloor floor, ..])
            floor.Object.Active = true;
    }

    void ForgetAdsCells()
    {
        cachedAdsEmptyBlock = null;
        StopRoutines();
    }
}
