namespace Game.Board;

/// <summary>An alternative zone with a rim, whose walls share a copy of a material. It is cleared when the menu opens.</summary>
public abstract class FramedZone : AlternativeZone
{
    /// <summary>Stands in for the floor pool while <see cref="PuzzleManager.isOnTest"/> is set.</summary>
    public Template? test1 { get; init; }

    /// <summary>Stands in for the wall pool likewise.</summary>
    public Template? test2 { get; init; }
    public required Material materialWall { get; init; }
    public required Material materialFloor { get; init; }
    public float timeHideEnvironment { get; init; } = 0.75f;

    protected Material? cachedMaterialWall { get; private set; }

    /// <summary>What the walls' material is a copy of.</summary>
    protected abstract Material WallOriginal { get; }

    public override void Generate()
    {
    }

    public virtual void GenerateFrame(PuzzleWall?[,] puzzleWalls)
    {
        NameWalls(puzzleWalls);
        FrameRules.EitherSide.Apply(puzzleWalls);
    }

    public override void EnableEnvironmentZone()
    {
        Show(FloorMaterial);
        Show(cachedMaterialWall);
    }

    public override void DisableEnvironmentZone()
    {
        FadeOutNumbers(timeHideEnvironment);
        FadeOut(FloorMaterial, timeHideEnvironment);
    }

    /// <summary>Gives the rim a new copy of the walls' material.</summary>
    public void ChangeBackgroundState()
    {
        var material = RenewWallMaterial();
        listWalls.ForEach(wall => wall.Init(material));
    }

    protected Material RenewWallMaterial() => cachedMaterialWall = Renew(cachedMaterialWall, WallOriginal);

    protected override SceneObject TakeFloor() => StandIn(test1) ?? base.TakeFloor();

    protected override SceneObject TakeWall() => StandIn(test2) ?? base.TakeWall();

    protected override void OnMenuOpened() => Reset();

    SceneObject? StandIn(Template? template)
    {
        if (!PuzzleManager.isOnTest || template is null)
            return null;

        // A pool that keeps nothing, so that releasing the copy destroys it.
        var callbacks = new PoolCallbacks<SceneObject>(() => template().Spawn(content), _ => { }, _ => { }, item => item.Destroy());
        var pool = Pools.Linked(callbacks, refusesDoubleReturns: false, maxIdle: 0);
        var copy = pool.Get();
        copy.Get<IPoolable>().InitPool(pool);
        return copy;
    }
}
