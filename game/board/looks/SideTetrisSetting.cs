namespace Game.Board;

/// <summary>A pattern of sides, in any order. See <see cref="TetrisShapeTemplate.PatternOf"/>.</summary>
public sealed record SideTetrisSetting
{
    public TypeSide[] Setting { get; init; } = [];
}
