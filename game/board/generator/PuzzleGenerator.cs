namespace Game.Board;

/// <summary>Makes the blocks of a level from its layout, and scrambles them.</summary>
public sealed partial class PuzzleGenerator : Component
{
    /// <summary>Every block of the level, in the reading order of their homes.</summary>
    readonly List<PuzzleElementsInfo> elementsPuzzle = [];

    /// <summary>The empty cells that the scramble may start from.</summary>
    readonly List<PuzzleElementsInfo> emptyElementsPuzzle = [];
    readonly OrderedDictionary<int, GroupingBlocks> groups = [];
    int countPuzzleBlocks;

    /// <summary>The parent of the groups, which in turn hold the blocks.</summary>
    public required Transform content { get; init; }

    /// <summary>Builds the block grid, which holds a block on every cell of the layout and nothing around them.</summary>
    /// <param name="staticWidth">The number of columns of the layout.</param>
    /// <param name="staticHeight">The number of its rows.</param>
    /// <param name="puzzleCellMatrices">The same blocks, each on its home cell.</param>
    public PuzzleElementsInfo?[,] Generate(
        LayoutCell[,] grid,
        float staticWidth,
        float staticHeight,
        PuzzleConfig puzzleConfig,
        out PuzzleCellMatrix?[,] puzzleCellMatrices,
        Dictionary<int, List<PieceCell>> groupData,
        ColorCollection.AdditionalColorWithoutImage additionalColorWithoutImage)
    {
        var area = puzzleConfig.PuzzleAreaDifficulty;
        ForgetLastLevel();
        countPuzzleBlocks = area.CountGameplayBlocks;

        var blocks = new PuzzleElementsInfo?[grid.GetLength(0), grid.GetLength(1)];
        puzzleCellMatrices = new PuzzleCellMatrix?[grid.GetLength(0), grid.GetLength(1)];
        var picture = Ombrix.gameConfig.IsWithoutImage ? null : CutoutTexture.Cutout(puzzleConfig.PuzzleSprite);
        foreach (var (row, column) in grid.ReadingOrder().Where(cell => grid.ValueAt(cell).Kind != TypePuzzleBlock.None))
        {
            var block = blocks[row, column] = TakeBlock(GroupOf(grid[row, column].Group, groupData), grid[row, column].Group);
            block.Object.Name = $"Puzzle: [{column},{row}]";
            block.Transform.LocalPosition = Grids.CentreOf(row, column, staticWidth, staticHeight);
            Dress(block, row, column, area, picture, additionalColorWithoutImage);
            elementsPuzzle.Add(block);
            puzzleCellMatrices[row, column] = block.InitCellMatrix(column, row);
            SetKind(block, grid[row, column], area);
        }

        PlaceStones(area);
        foreach (var group in groups.Values)
            group.SetGrouping(additionalColorWithoutImage);
        return PuzzleManager.isOnTest ? blocks : Random(puzzleConfig, blocks);
    }

    void ForgetLastLevel()
    {
        foreach (var group in groups.Values)
            group.Object.Destroy();
        groups.Clear();
        elementsPuzzle.Clear();
        emptyElementsPuzzle.Clear();
        _steps.Clear();
    }

    GroupingBlocks GroupOf(int number, Dictionary<int, List<PieceCell>> pieces)
    {
        if (groups.TryGetValue(number, out var group))
            return group;

        group = groups[number] = new GroupingBlocks { IsIgnore = number < LayoutCell.FirstGroup };
        new SceneObject($"Group: {number}").With(group).Spawn(content);
        if (pieces.TryGetValue(number, out var piece))
            group.GroupView(piece);
        return group;
    }

    static PuzzleElementsInfo TakeBlock(GroupingBlocks group, int groupNumber)
    {
        var block = PuzzleElementsPool.Instance.Pool.Get().Get<PuzzleElementsInfo>();
        block.PutUnder(group.Transform, Vector3.One);
        group.AddGroup(block);
        if (!group.IsIgnore)
            (block.GroupingBlocks, block.IdGroup) = (group, groupNumber);
        return block;
    }

    /// <summary>Gives the block the next number, and the slice of the picture that its home covers.</summary>
    void Dress(
        PuzzleElementsInfo block,
        int row,
        int column,
        PuzzleAreaDifficulty area,
        Texture? picture,
        ColorCollection.AdditionalColorWithoutImage colors)
    {
        const int Ring = PuzzleGridData.CONST_AREA_BORDER;
        var cells = new Vector2(area.CountRow, area.CountColumn);
        var fromLowerLeft = new Vector2(column - Ring, area.CountColumn - 1 - (row - Ring));
        var cellScale = area.TetrisBlockInfos.Length > 0 ? area.TetrisCellsScale : area.DefaultCellScale;

        block.Init(elementsPuzzle.Count + 1, column, row, picture, Vector2.One / cells, fromLowerLeft / cells, cellScale);
        if (Ombrix.gameConfig.IsWithoutImage)
            block.SetColor(colors.BaseColor, colors.BaseColorSide);
    }

    void SetKind(PuzzleElementsInfo block, LayoutCell cell, PuzzleAreaDifficulty area)
    {
        switch (cell)
        {
            case { Kind: TypePuzzleBlock.EmptyBlock }:
                MakeEmpty(block);
                emptyElementsPuzzle.Add(block);
                break;
            case { Kind: TypePuzzleBlock.EmptyAdsBlock }:
                MakeEmpty(block);
                Cover(block);
                break;
            case { Kind: TypePuzzleBlock.LockedBlock, Extra: { } position }:
                block.SetLockedBlock(area.LockedBlockInfos.First(locks => locks.IndexBlock.Contains(position)).TextureBlock);
                break;
        }
    }

    static void MakeEmpty(PuzzleElementsInfo block)
    {
        block.DisableMesh();
        block.SetBlockIsEmpty();
    }

    /// <summary>Closes the cell with the theme's cover. Its floor stays hidden until it is opened.</summary>
    static void Cover(PuzzleElementsInfo block)
    {
        block.SetBlockIsAdsEmpty();
        PuzzleManager.Instance.GeneralMatrix[block.GridY, block.GridX].OfType<PuzzleFloor>().First().Object.Active = false;

        var (face, icon) = Preloader.GameCollections.BackgroundCollection.GetRewardTexture();
        block.AdsMeshRenderer.OwnMaterial.MainTexture = face?.Texture;
        block.SetAdsIcons(icon);
    }

    /// <summary>The stones take the first empty cells, for as long as there are any.</summary>
    void PlaceStones(PuzzleAreaDifficulty area)
    {
        foreach (var stones in area.baseAdditionalBlockSetting)
        {
            for (var placed = 0; placed < stones.Count && emptyElementsPuzzle.Count > 0; placed++)
            {
                emptyElementsPuzzle[0].SetAdditionBlock(stones.TypeAdditionalBlocks);
                emptyElementsPuzzle.RemoveAt(0);
            }
        }
    }
}
