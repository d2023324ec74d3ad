namespace Game.Board;

/// <summary>The kind of a cell of the layout, and of the block that stands on it.</summary>
public enum TypePuzzleBlock
{
    /// <summary>No cell: the ring around the board, and what is cut out of it.</summary>
    None = -1,

    /// <summary>A cell that a block may slide into.</summary>
    EmptyBlock,

    /// <summary>A closed cell that becomes an empty one after a rewarded advertisement.</summary>
    EmptyAdsBlock,

    /// <summary>A plain block of the picture.</summary>
    OneBlock,

    /// <summary>A stone: it slides like a block but is no part of the picture.</summary>
    AdditionalBlock,

    /// <summary>A member of a piece of several cells.</summary>
    TetrisBlock,

    /// <summary>A block of the picture that never leaves its home.</summary>
    LockedBlock,
}
