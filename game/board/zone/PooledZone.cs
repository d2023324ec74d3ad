namespace Game.Board;

/// <summary>What every zone does alike: it takes floors and walls from their pools, places them and gives them back.</summary>
public abstract class PooledZone : Area
{
    protected static readonly Vector3 WallScale = new(1, 0.5f, 1);

    protected readonly List<PuzzleWall> listWalls = [];
    protected readonly List<PuzzleFloor> listFloors = [];
    float currentWidthArea;
    float currentHeightArea;

    /// <summary>The number of columns of the grid.</summary>
    public float WidthArea => currentWidthArea;

    /// <summary>The number of its rows.</summary>
    public float HeightArea => currentHeightArea;

    /// <summary>The material that this level's floors share.</summary>
    protected abstract Material? FloorMaterial { get; }
    protected virtual float FloorHeight => 0.1f;

    /// <summary>Shows the zone at once.</summary>
    public abstract void EnableEnvironmentZone();

    /// <summary>Fades the zone out, when its level is solved.</summary>
    public abstract void DisableEnvironmentZone();

    /// <summary>Returns the floors and walls to their pools.</summary>
    public virtual void Reset()
    {
        Release(listFloors);
        Release(listWalls);
    }

    public PuzzleWall GenerateWall(int y, int x)
    {
        var wall = TakeWall().Get<PuzzleWall>();
        listWalls.Add(wall);
        Place(wall, "Wall", y, x, WallScale);
        return wall;
    }

    public PuzzleFloor GenerateFloor(int y, int x, int number)
    {
        var floor = TakeFloor().Get<PuzzleFloor>();
        floor.Object.Get<MeshRenderer>().SharedMaterial = FloorMaterial;
        listFloors.Add(floor);
        Place(floor, "Floor", y, x, new Vector3(1, FloorHeight, 1));
        floor.Init(number);
        return floor;
    }

    protected sealed override void OnEnabled()
    {
        Unsubscribe();
        PuzzleController.OnPuzzleComplete += DisableEnvironmentZone;
        DebugUIEvents.ChangeBackgroundState += OnBackgroundSwitched;
        UIEvents.MenuOpened += OnMenuOpened;
    }

    protected sealed override void OnDestroyed() => Unsubscribe();

    protected virtual void OnBackgroundSwitched()
    {
    }

    protected virtual void OnMenuOpened()
    {
    }

    protected virtual SceneObject TakeWall() => PuzzleWallPool.Instance.Pool.Get();

    protected virtual SceneObject TakeFloor() => PuzzleFloorPool.Instance.Pool.Get();

    protected void TakeSizeOf(int[,] grid) => (currentHeightArea, currentWidthArea) = (grid.GetLength(0), grid.GetLength(1));

    /// <summary>Puts a floor on every cell of the board, numbered from 1 in reading order as the blocks are.</summary>
    protected void LayFloors(int[,] grid)
    {
        foreach (var (index, (y, x)) in grid.ReadingOrder().Where(cell => grid.ValueAt(cell) != (int)TypePuzzleBlock.None).Index())
            GenerateFloor(y, x, number: index + 1);
    }

    /// <summary>Puts a wall on every cell of the given kinds, and returns the grid of those walls.</summary>
    protected PuzzleWall?[,] RaiseWalls(int[,] grid, params TypePuzzleBlock[] kinds)
    {
        var walls = new PuzzleWall?[grid.GetLength(0), grid.GetLength(1)];
        foreach (var (y, x) in grid.ReadingOrder().Where(cell => kinds.Contains((TypePuzzleBlock)grid.ValueAt(cell))))
            walls[y, x] = GenerateWall(y, x);
        return walls;
    }

    protected static void Release<T>(List<T> pooled) where T : PuzzleCellMatrix
    {
        pooled.ForEach(item => item.Release());
        pooled.Clear();
    }

    /// <summary>Destroys the last copy of a material, and makes the next.</summary>
    protected static Material Renew(Material? copy, Material original)
    {
        copy?.Discard();
        return new Material(original);
    }

    void Unsubscribe()
    {
        PuzzleController.OnPuzzleComplete -= DisableEnvironmentZone;
        DebugUIEvents.ChangeBackgroundState -= OnBackgroundSwitched;
        UIEvents.MenuOpened -= OnMenuOpened;
    }

    void Place(PuzzleCellMatrix item, string name, int y, int x, Vector3 scale)
    {
        item.Object.Name = $"{name}: [{y},{x}]";
        item.PutUnder(group ?? content, scale);
        item.Transform.LocalPosition = Grids.CentreOf(y, x, currentWidthArea, currentHeightArea);
        item.InitCellMatrix(x, y);
    }
}
