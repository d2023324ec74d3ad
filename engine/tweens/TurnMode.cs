namespace Tessella.Engine;

public enum TurnMode
{
    Shortest,

    /// <summary>The end angles are taken as written, so 720 degrees is two full turns.</summary>
    Literal,
}
