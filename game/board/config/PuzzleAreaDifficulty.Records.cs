namespace Game.Board;

public sealed partial class PuzzleAreaDifficulty
{
    /// <summary>Where the board, and the victory screen's copy of its picture, lie for one border style.</summary>
    public readonly record struct ModeSettingStruct
    {
        public BorderLocationType _borderLocationType { get; init; }
        public Vector3 _offset { get; init; }
        public Vector2 _uiImageSize { get; init; }
        public Vector2 _uiOffset { get; init; }
        public float _uiScale { get; init; }
        public float Scale { get; init; }

        /// <summary>The scale of a block's cube on a board with pieces.</summary>
        public Vector3 _tetrisCellScale { get; init; }
    }

    /// <summary>Turns that many empty cells into stones.</summary>
    public readonly record struct BaseAdditionalBlockSettingStruct
    {
        public TypeAdditionalBlocks TypeAdditionalBlocks { get; init; }
        public int Count { get; init; }
    }

    /// <summary>A pocket: an extra cell beside the picture.</summary>
    public readonly record struct ModeEmptyBlockSetting
    {
        public TypeSide TypeSide { get; init; }

        /// <summary>The distance from the picture; anything up to 1 touches it.</summary>
        public int Indent { get; init; }

        /// <summary>The position along the side, from 0 at the picture's top or left. A negative one means no pocket.</summary>
        public int IndexAlignBlock { get; init; }

        /// <summary>Whether the pocket is closed until an advertisement opens it.</summary>
        public bool IsAdsBlock { get; init; }

        public bool IsEnabled => IndexAlignBlock >= 0;
    }

    /// <summary>A cell cut out of the picture, by its column and row from 0.</summary>
    public readonly record struct CutMapInfo
    {
        public int CutX { get; init; }
        public int CutY { get; init; }
    }

    /// <summary>A piece, to be placed at random where there is room.</summary>
    public readonly record struct TetrisBlockInfo
    {
        public TypePuzzleTetrisBlock typePuzzleTetrisBlock { get; init; }
        public TetrisShapeCreator.TypeAngleShape RotateAngle { get; init; }
    }

    /// <summary>Blocks that are locked at home, with the look of their lock.</summary>
    public sealed record LockedBlockInfo
    {
        public Texture? TextureBlock { get; init; }

        /// <summary>Positions from 1, in reading order, among the cells that carry a block of the picture.</summary>
        public int[] IndexBlock { get; init; } = [];
    }
}
