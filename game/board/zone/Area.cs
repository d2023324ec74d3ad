namespace Game;

/// <summary>A zone: the still scenery of floors and walls that a level's blocks stand in.</summary>
public abstract class Area : Component
{
    public enum AreaType
    {
        Ready,
        AutoGeneration,
    }

    /// <summary>The root that the zone builds under.</summary>
    public required Transform content { get; init; }

    /// <summary>The holder of this level's floors and walls, in a zone that makes one.</summary>
    protected Transform? group { get; set; }

    public abstract void Generate();

    /// <summary>Follows a change of the layout during play.</summary>
    public abstract void UpdateGridEnvironment(int[,] grid, out PuzzleCellMatrix?[,] puzzleCellMatrices);

    /// <summary>Builds the zone for a grid of <see cref="TypePuzzleBlock"/> values.</summary>
    public abstract void InitArea(int[,] grid, PuzzleConfig config);

    /// <summary>Builds the zone for a grid of <see cref="TypePuzzleBlock"/> values, and tells what it put on each cell.</summary>
    public abstract void InitArea(int[,] grid, PuzzleConfig config, out PuzzleCellMatrix?[,] puzzleCellMatrices);

    public virtual void OffsetField(Vector3 offset) => content.Position = offset;
}
