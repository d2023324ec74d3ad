namespace Game.Data;

/// <summary>Stored as its number.</summary>
public enum BlockType
{
    Normal,
    Smooth,
}
