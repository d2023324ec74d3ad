namespace Game.Board;

public enum TypeModePuzzle
{
    /// <summary>The picture's rectangle alone.</summary>
    Base,

    /// <summary>With pockets: extra cells beside the rectangle.</summary>
    EmptyBlock,
}
