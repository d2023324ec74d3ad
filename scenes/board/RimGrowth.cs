namespace Tessella.Recipes;

/// <summary>
/// When a cell opens during play, the rim pieces that change rise into place from under the platform while those they
/// replace sink away, so the rim grows round the new cell instead of jumping.
/// </summary>
/// <remarks>It must come after the <see cref="PuzzleManager"/>, which rebuilds the walls in answer to the same change.</remarks>
sealed class RimGrowth(ZoneAreaWithoutBorders zone) : Component
{
    public const float Duration = 0.45f;

    /// <summary>How far under its place, in cells, a piece starts and a replaced one ends.</summary>
    const float Depth = 0.6f;

    /// <summary>The height by which the zone scales a wall, which also scales its pieces' steps up and down.</summary>
    const float WallHeight = 0.5f;

    Dictionary<(int Row, int Column), Shown> _shown = [];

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

    void Remember() => _shown = ShownNow();

    void Grow()
    {
        var (before, now) = (_shown, ShownNow());
        foreach (var (cell, old) in before.Where(pair => KindAt(now, pair.Key) != pair.Value.Kind))
            old.Parts.ForEach(Sink);
        foreach (var (cell, shown) in now.Where(pair => KindAt(before, pair.Key) != pair.Value.Kind))
            Rise(shown.Frame);
        _shown = now;
    }

    static TypeTemplateSide? KindAt(Dictionary<(int Row, int Column), Shown> shown, (int Row, int Column) cell) =>
        shown.TryGetValue(cell, out var piece) ? piece.Kind : null;

    Dictionary<(int Row, int Column), Shown> ShownNow() => zone.content.Object.FindBelow<PuzzleWall>()
        .Where(wall => wall.Shown is not null)
        .ToDictionary(wall => (wall.BaseGridY, wall.BaseGridX), wall => new Shown(wall.Shown!.TypeTemplateSide, wall.Shown.frame, PartsOf(wall)));

    static List<Part> PartsOf(PuzzleWall wall) =>
    [
        .. wall.Shown!.frame.Object.FindBelow<MeshRenderer>().Where(part => part.IsRunning && part.Mesh is not null)
            .Select(part => new Part(part.Mesh!, wall.Transform.Parent!, part.Transform.Position, part.Transform.Rotation)),
    ];

    static void Rise(Transform frame)
    {
        frame.LocalPosition = new Vector3(0, -Depth / WallHeight, 0);
        frame.TweenLocalPosition(Vector3.Zero, Duration).Eased(Ease.OutCubic);
    }

    // A copy of the piece, for its wall has already gone back to the pool.
    void Sink(Part part)
    {
        var copy = new MeshRenderer(part.Mesh, BoardMaterials.Rim).On("Sinking rim").Spawn(part.Holder);
        (copy.Transform.Position, copy.Transform.Rotation) = (part.Position, part.Rotation);
        copy.Transform.TweenPosition(part.Position - new Vector3(0, Depth, 0), Duration).Eased(Ease.InQuad).Then(copy.Destroy);
    }

    readonly record struct Shown(TypeTemplateSide Kind, Transform Frame, List<Part> Parts);

    readonly record struct Part(Mesh Mesh, Transform Holder, Vector3 Position, Quaternion Rotation);
}
