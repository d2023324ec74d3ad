namespace Game.Board;

/// <summary>A pooled object that stands on a cell of the board: a block, a floor or a wall.</summary>
public abstract class PuzzleCellMatrix : Poolable
{
    /// <summary>The cell in the given row and column has changed its kind.</summary>
    public static event Action<int, int, TypePuzzleBlock>? OnUpdateGrid;

    /// <summary>The column that the object was placed in.</summary>
    public int BaseGridX { get; private set; }

    /// <summary>The row that the object was placed in.</summary>
    public int BaseGridY { get; private set; }

    public virtual PuzzleCellMatrix InitCellMatrix(int x, int y)
    {
        (BaseGridX, BaseGridY) = (x, y);
        return this;
    }

    /// <summary>Stands the object upright under a parent, whatever placement its last use or its pool left it with.</summary>
    public void PutUnder(Transform parent, Vector3 scale)
    {
        Transform.SetParent(parent, keepWorldPlacement: false);
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = scale;
        Object.Active = true;
    }

    public void UpdateGrid(int y, int x, TypePuzzleBlock typePuzzleBlock) => OnUpdateGrid?.Invoke(y, x, typePuzzleBlock);
}
