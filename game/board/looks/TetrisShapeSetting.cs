namespace Game.Board;

/// <summary>The look of one member of a piece: the child of the block that shows it, and how.</summary>
public sealed record TetrisShapeSetting
{
    public required Transform Shape { get; init; }
    public required TetrisTemplateConfig Config { get; init; }
}
