/*
 * Lays numbered tiles over a ready-made board mesh, so it raises no walls. Generate poses the mesh
 * once the level has loaded, while InitArea lays the tiles without waiting for that. Reset, which
 * also runs when the menu opens, destroys the mesh; GridMesh then gives null, and posing and
 * repainting do nothing.
 */
namespace Game;

/// <summary>Floors in a board that is one prepared mesh, in place of walls.</summary>
public sealed class ZoneAreaPrepared : AlternativeZone
{
    Material? _cachedMaterialWall;

    public float _timeHideEnvironment { get; init; } = 0.4f;
    public required Material _materialFloor { get; init; }

    /// <summary>The prepared board; it carries a mesh renderer.</summary>
    public SceneObject? _grid { get; init; }

    /// <summary>
    /// The tiles wear this material itself, not a copy, so what a fade does to it lasts until
    /// EnableEnvironmentZone undoes it.
    /// </summary>
    protected override Material FloorMaterial => _materialFloor;

    MeshRenderer? GridMesh => _grid is { Exists: true } ? _grid.Get<MeshRenderer>() : null;

    public override void Generate() => PoseGrid().LogFailure();

    public override void InitArea(int[,] grid, PuzzleConfig config)
    {
        TakeSizeOf(grid);
        LayFloors(grid);
        ChangeBackgroundState();
        EnableEnvironmentZone();
    }

    public override void EnableEnvironmentZone()
    {
        Show(_cachedMaterialWall);
        Show(_materialFloor);
        // Undoes the 1 that DisableEnvironmentZone writes when its fade ends.
        _materialFloor.Set(Cutout, 0);
    }

    public override void DisableEnvironmentZone()
    {
        FadeOutNumbers(_timeHideEnvironment);
        FadeOut(_cachedMaterialWall, _timeHideEnvironment);
        FadeOut(_materialFloor, _timeHideEnvironment, then: () => _materialFloor.Set(Cutout, 1));
    }

    /// <summary>Gives the prepared board a new copy of its material.</summary>
    public void ChangeBackgroundState()
    {
        if (GridMesh is { SharedMaterial: { } material } mesh)
            mesh.SharedMaterial = _cachedMaterialWall = Renew(_cachedMaterialWall, material);
    }

    public override void Reset()
    {
        _grid?.Destroy();
        base.Reset();
    }

    protected override void OnBackgroundSwitched() => ChangeBackgroundState();

    protected override void OnMenuOpened() => Reset();

    async Task PoseGrid()
    {
        await LevelLoaded();
        // Looked up only after the wait, because Reset may have destroyed the board in the
        // meantime.
        if (GridMesh is not { } mesh)
            return;

        mesh.CastsShadows = mesh.ReceivesShadows = false;
        mesh.Transform.LocalScale = WallScale;
        mesh.Transform.WorldAngles = new Vector3(0, 90, 0);
    }
}
