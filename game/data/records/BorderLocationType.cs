namespace Game.Data;

/// <summary>The style of the board's border. Stored as its number.</summary>
public enum BorderLocationType
{
    Outside,
    Disabled,
    Under,
}
