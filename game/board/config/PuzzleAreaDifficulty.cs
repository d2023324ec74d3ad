namespace Game.Board;

/// <summary>The board of a level: its size and shape, what stands on it, and where it lies on the screen.</summary>
public sealed partial class PuzzleAreaDifficulty : DataAsset
{
    public List<ModeSettingStruct> modeSettingStructs { get; init; } = [];

    /// <summary>The scale of a block's cube on a board without pieces.</summary>
    public Vector3 _defaultCellScale { get; init; } = new(0.98f, 0.125f, 0.98f);
    public TypeModePuzzle TypeModePuzzle { get; init; }

    /// <summary>The cells in a row of the picture, which is its number of columns.</summary>
    public int CountRow { get; init; }

    /// <summary>The cells in a column of the picture, which is its number of rows.</summary>
    public int CountColumn { get; init; }

    /// <summary>How many cells of the picture carry a block; the last ones, beyond this number, are empty.</summary>
    public int CountGameplayBlocks { get; init; }
    public BaseAdditionalBlockSettingStruct[] baseAdditionalBlockSetting { get; init; } = [];
    public bool IsUseRandomAdditionalEmptyBlock { get; init; }
    public ModeEmptyBlockSetting[] ModeEmptyBlockSettings { get; init; } = [];

    /// <summary>Whether <see cref="CutMapInfos"/> apply.</summary>
    public bool IsManualMapGenerate { get; init; }
    public List<CutMapInfo> CutMapInfos { get; init; } = [];
    public TetrisBlockInfo[] TetrisBlockInfos { get; init; } = [];
    public LockedBlockInfo[] LockedBlockInfos { get; init; } = [];

    /// <summary>An aid for whoever designs the level; the game does not read it.</summary>
    public Texture? editorTexture { get; init; }

    public Vector3 PlatformOffset => Selected._offset;
    public float PlatformScale => Selected.Scale;
    public Vector2 UiOffset => Selected._uiOffset;
    public Vector2 UiImageSize => Selected._uiImageSize;
    public Vector3 UiScale => new(Selected._uiScale);
    public Vector3 TetrisCellsScale => Selected._tetrisCellScale;
    public Vector3 DefaultCellScale => _defaultCellScale;

    /// <summary>The layout values of the player's border style; all zero if the level has none for it.</summary>
    ModeSettingStruct Selected => modeSettingStructs.Find(static mode => mode._borderLocationType == Settings.BorderLocationType);

    protected override void Check()
    {
        Require(CountRow >= 1, nameof(CountRow), "The picture needs at least one column.");
        Require(CountColumn >= 1, nameof(CountColumn), "The picture needs at least one row.");
        Require(CountGameplayBlocks >= 1, nameof(CountGameplayBlocks), "The picture needs at least one block.");

        foreach (var (index, piece) in TetrisBlockInfos.Index())
        {
            var field = $"{nameof(TetrisBlockInfos)}[{index}].{nameof(piece.RotateAngle)}";
            Require(piece.RotateAngle != TetrisShapeCreator.TypeAngleShape.any, field, "It must be _0, _90, _180 or _270.");
        }

        foreach (var (index, pocket) in ModeEmptyBlockSettings.Index())
        {
            if (TypeModePuzzle == TypeModePuzzle.EmptyBlock && pocket.IsEnabled)
                CheckPocket(pocket, $"{nameof(ModeEmptyBlockSettings)}[{index}]");
        }
    }

    void CheckPocket(ModeEmptyBlockSetting pocket, string field)
    {
        const int Ring = PuzzleGridData.CONST_AREA_BORDER;
        var positions = (pocket.TypeSide is TypeSide.Left or TypeSide.Right ? CountColumn : CountRow) + Ring;

        Require(Sides.Straight.Contains(pocket.TypeSide), $"{field}.TypeSide", "It must be Left, Upper, Right or Down.");
        Require(pocket.Indent <= Ring, $"{field}.Indent", $"It must be {Ring} at most.");
        Require(pocket.IndexAlignBlock < positions, $"{field}.IndexAlignBlock", $"It must be below {positions}.");
    }
}
