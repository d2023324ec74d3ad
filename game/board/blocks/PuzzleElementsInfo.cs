using Effects;

namespace Game.Board;

/// <summary>
/// A block: a numbered cube with its slice of the picture, a stone, or the unseen occupant of an empty cell. Because
/// empty cells hold blocks too, every move is an exchange of places.
/// </summary>
public sealed partial class PuzzleElementsInfo : PuzzleCellMatrix
{
    const float ColliderHeight = 0.3f;

    Material? mainMaterial;
    Material? materialLockedBlock;
    bool isGrouping;

    public required WorldText text { get; init; }
    public required MeshRenderer cubeRenderer { get; set; }
    public required CubeAnimation baseCubeAnimation { get; init; }
    public required SceneObject adsEmptyBlock { get; init; }
    public required SceneObject lockedBlock { get; init; }
    public required WorldText lockedText { get; init; }
    public required Renderer adsMeshRenderer { get; init; }
    public required AdditionalBlock[] additionalBlocks { get; init; }
    public required Transform cellRoot { get; init; }
    public required Transform additionalBlocksRoot { get; init; }
    public required CellDestruction _cellDestruction { get; init; }
    public required SpriteRenderer _loadingSpriteRenderer { get; init; }
    public required SpriteRenderer _adsIcon { get; init; }
    public float _boxColliderSize { get; init; } = 1.1f;
    public float _adsColliderSize { get; init; } = 0.8f;
    public Material? materialsBorder { get; init; }

    public TypePuzzleBlock TypePuzzleBlock { get; private set; }

    /// <summary>The column that the block is in now.</summary>
    public int GridX { get; set; }

    /// <summary>The row that the block is in now.</summary>
    public int GridY { get; set; }
    public int OriginGridX { get; private set; }
    public int OriginGridY { get; private set; }

    /// <summary>The local position of the block's home.</summary>
    public Vector3 OriginPosiiton { get; private set; }

    /// <summary>Whether the block is a member of a piece.</summary>
    public bool IsGrouping { get => isGrouping; set => isGrouping = value; }
    public GroupingBlocks? GroupingBlocks { get; set; }

    /// <summary>The number of the block's group; 0 if it has none.</summary>
    public int IdGroup { get; set; }

    public (int Row, int Column) Cell => (GridY, GridX);
    public Renderer AdsMeshRenderer => adsMeshRenderer;
    public bool IsPuzzleBlock =>
        TypePuzzleBlock is TypePuzzleBlock.OneBlock or TypePuzzleBlock.TetrisBlock or TypePuzzleBlock.LockedBlock;
    public bool IsGameBlock =>
        TypePuzzleBlock is TypePuzzleBlock.OneBlock or TypePuzzleBlock.AdditionalBlock or TypePuzzleBlock.TetrisBlock;
    public bool IsEmptyBlock => TypePuzzleBlock is TypePuzzleBlock.EmptyBlock or TypePuzzleBlock.EmptyAdsBlock;
    public bool IsNotMoveBlock => TypePuzzleBlock == TypePuzzleBlock.LockedBlock;

    /// <summary>Whether this is a block of the picture, and at home.</summary>
    public bool IsComplete => IsPuzzleBlock && GridX == OriginGridX && GridY == OriginGridY;

    BoxCollider _collider => field ??= Object.Get<BoxCollider>();
    SceneObject CubeHolder => cubeRenderer.Transform.Parent!.Object;

    /// <summary>Makes this a plain block that is at home where it stands.</summary>
    /// <param name="scale">The size of its slice, as a fraction of the picture.</param>
    /// <param name="offset">The lower left corner of its slice, likewise.</param>
    /// <param name="cellScale">The scale of its cube; zero keeps the one it has.</param>
    public void Init(int number, int gridX, int gridY, Texture? texture2D, Vector2 scale, Vector2 offset, Vector3 cellScale)
    {
        (GridX, GridY) = (OriginGridX, OriginGridY) = (gridX, gridY);
        OriginPosiiton = GridPosiiton = Transform.LocalPosition;
        TypePuzzleBlock = TypePuzzleBlock.OneBlock;

        text.Enabled = lockedText.Enabled = !Ombrix.gameConfig.IsHideTextNumbers;
        text.Text = lockedText.Text = $"{number}";
        adsEmptyBlock.Active = false;
        if (cellScale.LengthSquared() >= 1e-10f)
            cellRoot.LocalScale = additionalBlocksRoot.LocalScale = cellScale;

        cubeRenderer.Object.Active = true;
        mainMaterial = cubeRenderer.SharedMaterial;
        if (!Ombrix.gameConfig.IsWithoutImage)
            ShowSlice(texture2D, scale, offset);
        Object.Get<TetrisShapeTemplate>().InitOffset(offset);
    }

    public void SetColor(Color frontColor, Color sideColor) => cubeRenderer.Overrides = new PropertyBlock
    {
        [ShaderGlobal.ColorFront] = frontColor,
        [ShaderGlobal.ColorSides] = sideColor,
    };

    public void DisableMesh() => CubeHolder.Active = false;

    public void SetBlockIsEmpty()
    {
        TypePuzzleBlock = TypePuzzleBlock.EmptyBlock;
        SetCollider(enabled: false, _adsColliderSize);
        adsEmptyBlock.Active = false;
    }

    public void SetBlockIsAdsEmpty()
    {
        TypePuzzleBlock = TypePuzzleBlock.EmptyAdsBlock;
        _collider.Enabled = true;
        adsEmptyBlock.Active = true;
    }

    /// <summary>Turns an empty cell into a stone; any other block stays what it is.</summary>
    public void SetAdditionBlock(TypeAdditionalBlocks typeAdditionalBlocks)
    {
        if (typeAdditionalBlocks == TypeAdditionalBlocks.None || TypePuzzleBlock != TypePuzzleBlock.EmptyBlock)
            return;

        TypePuzzleBlock = TypePuzzleBlock.AdditionalBlock;
        _collider.Enabled = true;
        var look = additionalBlocks.First(stone => stone.TypeAdditionalBlocks == typeAdditionalBlocks).Block.Object;
        look.Active = true;
        additionalCubeAnimation = look.Get<CubeAnimation>();
    }

    public void SetLockedBlock(Texture? texture)
    {
        materialLockedBlock?.Destroy();
        TypePuzzleBlock = TypePuzzleBlock.LockedBlock;
        ShowLock(true);

        var face = lockedBlock.FindBelow<MeshRenderer>().First();
        face.SharedMaterial = materialLockedBlock = new Material(face.SharedMaterial!) { MainTexture = texture };
    }

    public void SetTetrisBlock() => TypePuzzleBlock = TypePuzzleBlock.TetrisBlock;

    /// <param name="state">Whether the advertisement is ready, which shows its icon in place of the spinner.</param>
    public void SetLoading(bool state)
    {
        _loadingSpriteRenderer.Object.Active = !state;
        _adsIcon.Object.Active = state;
    }

    public void SetAdsIcons(Sprite? adsTexture) => _adsIcon.Sprite = adsTexture;

    public void PlayDestructionCell() => _cellDestruction.Play();

    /// <summary>Tells the layout what kind of cell this is now.</summary>
    public void UpdateGrid() => UpdateGrid(GridY, GridX, TypePuzzleBlock);

    /// <summary>Returns the block to its pool, with nothing left of the part it played.</summary>
    public override void Release()
    {
        base.Release();
        RestoreFadedLooks();
        HideSpecialLooks();

        (IsGrouping, IdGroup, GroupingBlocks) = (false, 0, null);
        TypePuzzleBlock = TypePuzzleBlock.None;
        SetCollider(enabled: true, _boxColliderSize);
        CubeHolder.Active = true;
        cubeRenderer = Object.Get<TetrisShapeTemplate>().HideGroup().Object.Get<MeshRenderer>();

        FinishTweens();
        IsManualMove = IsNotSendComplete = false;
        _cellDestruction.Release();
    }

    void ShowSlice(Texture? picture, Vector2 scale, Vector2 offset)
    {
        var themes = Preloader.GameCollections.BackgroundCollection;
        mainMaterial!.MainTexture = picture;
        mainMaterial.Set(ShaderGlobal.Tiling, scale);
        mainMaterial.Set(ShaderGlobal.ColorFront, themes.GetColorToPaintPictureBackground());
        mainMaterial.Set(ShaderGlobal.ColorSides, themes.GetColorToPaintPictureCellBorder());
        cubeRenderer.Overrides = new PropertyBlock { [ShaderGlobal.Offset] = offset };
    }

    void SetCollider(bool enabled, float size)
    {
        _collider.Enabled = enabled;
        _collider.Size = new Vector3(size, ColliderHeight, size);
    }

    void ShowLock(bool shown)
    {
        lockedBlock.Active = lockedText.Object.Active = shown;
        text.Object.Active = !shown;
    }

    void RestoreFadedLooks()
    {
        var fades = Object.Get<PuzzleElementsAnimation>();
        fades.ShowAds();
        fades.ShowAdditionBlock();
        fades.ShowLockedBlock();
    }

    void HideSpecialLooks()
    {
        ShowLock(false);
        foreach (var stone in additionalBlocks)
            stone.Block.Object.Active = false;
        additionalCubeAnimation = null;
        SetLoading(true);
        adsEmptyBlock.Active = false;
    }
}
