namespace Tessella.Recipes;

/// <summary>
/// When a cell opens during play, the stretches of rim that change grow out of the middle of the new cell into their
/// places, from nothing to their full size, while those they replace sink and fade away, so the rim grows round the new
/// cell instead of jumping.
/// </summary>
/// <remarks>It must come after the <see cref="PuzzleManager"/>, which rebuilds the walls in answer to the same change.</remarks>
sealed class RimGrowth(ZoneAreaWithoutBorders zone) : Component
{
    public const float Duration = 0.45f;

    /// <summary>How far under its place, in cells, a replaced stretch ends.</summary>
    const float Depth = 0.6f;

    /// <summary>The size from which a stretch grows: too small to see, though not so small that it has no shape at all.</summary>
    const float Seed = 0.001f;

    /// <summary>The height by which the zone scales a wall; a stretch of rim undoes it, to be measured in cells.</summary>
    const float WallHeight = 0.5f;

    static readonly Vector3 RestScale = new(1, 1 / WallHeight, 1);

    Dictionary<(int Row, int Column), Drawn> _drawn = [];
    HashSet<(int Row, int Column)> _walls = [];

    protected override void OnEnabled()
    {
        UIEvents.LevelInitialised += Remember;
        PuzzleGridData.OnUpdatedGrid += Grow;
    }

    protected override void OnDisabled()
    {
        UIEvents.LevelInitialised -= Remember;
        PuzzleGridData.OnUpdatedGrid -= Grow;
    }

    void Remember() => (_drawn, _walls) = (DrawnNow(), WallsNow());

    void Grow()
    {
        var (before, now, opened) = (_drawn, DrawnNow(), _walls.Except(WallsNow()).ToList());
        foreach (var (_, old) in before.Where(pair => MeshAt(now, pair.Key) != pair.Value.Mesh))
            Sink(old);

        var rising = now.Where(pair => MeshAt(before, pair.Key) != pair.Value.Mesh).Select(pair => pair.Value).ToList();
        if (rising.Count > 0)
        {
            var from = CentreOf(opened)
                ?? rising[0].Holder.ToWorldPoint(rising.Aggregate(Vector3.Zero, (sum, drawn) => sum + drawn.Position) / rising.Count);
            rising.ForEach(drawn => GrowFrom(drawn.Renderer.Transform, from));
        }

        Remember();
    }

    static Mesh? MeshAt(Dictionary<(int Row, int Column), Drawn> drawn, (int Row, int Column) cell) =>
        drawn.TryGetValue(cell, out var stretch) ? stretch.Mesh : null;

    IEnumerable<PuzzleWall> Walls => zone.content.Object.FindBelow<PuzzleWall>().Where(wall => wall.IsRunning);

    HashSet<(int Row, int Column)> WallsNow() => [.. Walls.Select(wall => (wall.BaseGridY, wall.BaseGridX))];

    // A wall draws its rim with its piece or with its body, never both.
    Dictionary<(int Row, int Column), Drawn> DrawnNow() => Walls
        .Select(wall => (Cell: (wall.BaseGridY, wall.BaseGridX), Renderer: wall.Object.FindBelow<MeshRenderer>()
            .FirstOrDefault(part => part.IsRunning && part.Mesh is not null)))
        .Where(pair => pair.Renderer is not null)
        .ToDictionary(pair => pair.Cell, pair => Drawn.Of(pair.Renderer!));

    /// <summary>The middle of the rim's top over the cells that have opened, if any have.</summary>
    Vector3? CentreOf(List<(int Row, int Column)> cells)
    {
        var floors = zone.content.Object.FindBelow<PuzzleFloor>().Where(floor => cells.Contains((floor.BaseGridY, floor.BaseGridX))).ToList();
        if (floors.Count == 0)
            return null;

        var group = floors[0].Transform.Parent!;
        var middle = floors.Aggregate(Vector3.Zero, (sum, floor) => sum + floor.Transform.LocalPosition) / floors.Count;
        return group.ToWorldPoint(middle with { Y = Heights.Rim });
    }

    /// <summary>Scales the stretch up about the given point, so that it comes out of it and spreads into its place.</summary>
    static void GrowFrom(Transform stretch, Vector3 point)
    {
        Tweens.Kill(stretch);
        var centre = stretch.Parent!.ToLocalPoint(point);
        (stretch.LocalPosition, stretch.LocalScale) = (centre * (1 - Seed), RestScale * Seed);
        stretch.TweenLocalPosition(Vector3.Zero, Duration).Eased(Ease.InOutSine);
        stretch.TweenScale(RestScale, Duration).Eased(Ease.InOutSine);
    }

    /// <summary>
    /// Sinks a copy of the stretch, for its wall has already gone back to the pool, and fades it out on the way: seen from
    /// above, a sinking stretch hardly changes, and would vanish whole at the end. It hides nothing behind it meanwhile.
    /// </summary>
    static void Sink(Drawn old)
    {
        var fading = new Material(BoardMaterials.Rim) { WritesDepth = false };
        var copy = new MeshRenderer(old.Mesh, fading).On("Sinking rim").Spawn(old.Holder);
        (copy.Transform.LocalPosition, copy.Transform.LocalRotation) = (old.Position, old.Rotation);
        copy.Transform.TweenLocalPosition(old.Position - new Vector3(0, Depth, 0), Duration).Eased(Ease.InQuad);
        fading.TweenFloat(ShaderGlobal.Alfa, 0, Duration).Eased(Ease.InOutSine).Then(() =>
        {
            copy.Destroy();
            fading.Discard();
        });
    }

    /// <summary>A wall's stretch of rim, and its place among the level's walls once grown, which the board's intro leaves alone.</summary>
    readonly record struct Drawn(MeshRenderer Renderer, Mesh Mesh, Transform Holder, Vector3 Position, Quaternion Rotation)
    {
        // Walls stand unturned, and a stretch undoes its wall's height.
        public static Drawn Of(MeshRenderer stretch)
        {
            var wall = stretch.Transform.Parent!;
            return new(stretch, stretch.Mesh!, wall.Parent!, wall.LocalPosition, stretch.Transform.LocalRotation);
        }
    }
}
