namespace Tessella.Engine;

/// <summary>Something the player did, as a host reports it. Positions are screen pixels from the lower left.</summary>
public readonly record struct InputEvent(
    InputEventKind Kind, long Finger = 0, Vector2 Position = default, Key Key = Key.None, char Character = '\0')
{
    /// <summary>The finger that the left mouse button counts as.</summary>
    public const long Mouse = -1;
}
