namespace Game.Board;

/// <summary>The look of one kind of stone; its object carries a <see cref="CubeAnimation"/>.</summary>
public sealed record AdditionalBlock
{
    public TypeAdditionalBlocks TypeAdditionalBlocks { get; init; }
    public required Transform Block { get; init; }
}
