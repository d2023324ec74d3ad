namespace Game.Board;

/// <summary>The kind of a stone.</summary>
public enum TypeAdditionalBlocks
{
    None,
    Stone,
}
