namespace Game.Board;

/// <summary>A side of a cell, or a direction.</summary>
public enum TypeSide
{
    Left,
    Upper,
    Right,
    Down,
    LeftUpper,
    RightUpper,
    LeftDown,
    RightDown,

    /// <summary>The cell itself: the anchor of a piece.</summary>
    Center,
}
