using static Game.Board.TypeTemplateSide;

namespace Tessella.Recipes;

/// <summary>
/// The shape of each kind of rim piece. A piece is drawn for a wall above a floor and turned into place by quarter turns
/// clockwise, seen from above. Light is baked in for where the piece ends up, so every kind has a mesh of its own.
/// </summary>
static class RimPieces
{
    /// <summary>A step of (row, column), row 0 at the top.</summary>
    readonly record struct Step(int Row, int Column)
    {
        public static readonly Step Up = new(-1, 0), Down = new(1, 0), Left = new(0, -1), Right = new(0, 1);

        public Step Turned(int quarters) => quarters == 0 ? this : new Step(Column, -Row).Turned(quarters - 1);

        public Vector3 InCells => new(Column, 0, -Row);
    }

    /// <param name="Open">The sides of the wall that face floors.</param>
    /// <param name="Corners">
    /// The cells beside the wall round whose corner, on the given side, the rim turns; the piece draws that turn for them.
    /// </param>
    readonly record struct Shape(Step[] Open, (Step Cell, Step Towards)[] Corners)
    {
        public Shape Turned(int quarters) => new(
            [.. Open.Select(side => side.Turned(quarters))],
            [.. Corners.Select(corner => (corner.Cell.Turned(quarters), corner.Towards.Turned(quarters)))]);
    }

    static readonly Shape Straight = new([Step.Down], []);
    static readonly Shape CornerOnTheLeft = new([Step.Down], [(Step.Left, new(1, 1))]);
    static readonly Shape CornerOnTheRight = new([Step.Down], [(Step.Right, new(1, -1))]);
    static readonly Shape CornersOnBothSides = new([Step.Down], [(Step.Left, new(1, 1)), (Step.Right, new(1, -1))]);
    static readonly Shape Tongue = new([Step.Down, Step.Left, Step.Right], []);
    static readonly Shape Bend = new([Step.Down, Step.Right], []);
    static readonly Shape BendWithCornerBehind = new([Step.Down, Step.Right], [(Step.Left, new(1, 1))]);
    static readonly Shape BendWithCornerAhead = new([Step.Down, Step.Left], [(Step.Right, new(1, -1))]);
    static readonly Shape Island = new([Step.Down, Step.Left, Step.Right, Step.Up], []);
    static readonly Shape Flat = new([], []);

    /// <summary>Each kind's shape, and its turn in quarters.</summary>
    static readonly Dictionary<TypeTemplateSide, (Shape Shape, int Quarters)> Kinds = new()
    {
        [UpperStraight] = (Straight, 0),
        [RightStraight] = (Straight, 1),
        [DownStraight] = (Straight, 2),
        [LeftStraight] = (Straight, 3),
        [UpperLeftExternalAngle] = (CornerOnTheLeft, 0),
        [DownRightExternalAngle] = (CornerOnTheLeft, 2),
        [UpperRightExternalAngle] = (CornerOnTheRight, 0),
        [DownLeftExternalAngle] = (CornerOnTheRight, 2),
        [UpperExternalStraight] = (CornersOnBothSides, 0),
        [RightExternalStraight] = (CornersOnBothSides, 1),
        [DownExternalStraight] = (CornersOnBothSides, 2),
        [LeftExternalStraight] = (CornersOnBothSides, 3),
        [UpperArc] = (Tongue, 0),
        [UpperExternalArc] = (Tongue, 0),
        [RightArc] = (Tongue, 1),
        [RightExternalArc] = (Tongue, 1),
        [DownArc] = (Tongue, 2),
        [DownExternalArc] = (Tongue, 2),
        [LeftArc] = (Tongue, 3),
        [LeftExternalArc] = (Tongue, 3),
        [DownRightIncludeAngle] = (Bend, 0),
        [UpperRightIncludeAngle] = (Bend, 3),
        [DownRightExternalIncludeAngle] = (BendWithCornerBehind, 0),
        [UpperLeftIncludeAngle] = (BendWithCornerBehind, 2),
        [UpperLeftExternalIncludeAngle] = (BendWithCornerBehind, 2),
        [DownLeftIncludeAngle] = (BendWithCornerAhead, 0),
        [DownLeftExternalIncludeAngle] = (BendWithCornerAhead, 0),
        [UpperRightExternalIncludeAngle] = (BendWithCornerAhead, 2),
        [Cube] = (Island, 0),
        [TypeTemplateSide.Plane] = (Flat, 0),
    };

    // Every wall holds every kind, so the meshes are made once and shared.
    static readonly Dictionary<TypeTemplateSide, Mesh> Meshes = [];
    static readonly Dictionary<TypeTemplateSide, (Vector3 Position, Mesh Mesh)[]> Turns = [];

    public static float AngleOf(TypeTemplateSide kind) => 90 * Kinds[kind].Quarters;

    /// <summary>The piece's own stretch of rim, on its wall, in the piece's unturned frame.</summary>
    public static Mesh MeshOf(TypeTemplateSide kind)
    {
        if (!Meshes.TryGetValue(kind, out var mesh))
            Meshes[kind] = mesh = BuildMesh(kind);
        return mesh;
    }

    /// <summary>The turns that the piece draws for its neighbours: where each sits in the piece's frame, and its mesh there.</summary>
    public static (Vector3 Position, Mesh Mesh)[] CornersOf(TypeTemplateSide kind)
    {
        if (!Turns.TryGetValue(kind, out var corners))
            Turns[kind] = corners = [.. BuildCorners(kind)];
        return corners;
    }

    // A wall with no side open to a floor is a plain plate.
    static Mesh BuildMesh(TypeTemplateSide kind)
    {
        var shape = Placed(kind);
        var walls = Neighbours.Where((row, column) => !shape.Open.Contains(new Step(row, column)));
        return TurnedBack(TrayMeshes.Rim(walls) ?? TrayMeshes.Plate, kind);
    }

    static IEnumerable<(Vector3 Position, Mesh Mesh)> BuildCorners(TypeTemplateSide kind)
    {
        var turn = Quaternion.Inverse(Angles.ToRotation(0, AngleOf(kind), 0));
        foreach (var (cell, towards) in Placed(kind).Corners)
        {
            var corner = TrayMeshes.Turn(Neighbours.Where((row, column) => new Step(row, column) != towards));
            yield return (Vector3.Transform(cell.InCells, turn), TurnedBack(corner, kind));
        }
    }

    static Shape Placed(TypeTemplateSide kind) => Kinds[kind].Shape.Turned(Kinds[kind].Quarters);

    // The frame turns the piece by its angle, which brings the mesh back to the pose that its light was baked for.
    static Mesh TurnedBack(Mesh mesh, TypeTemplateSide kind)
    {
        var turn = Quaternion.Inverse(Angles.ToRotation(0, AngleOf(kind), 0));
        return new Mesh(
            [.. mesh.Vertices.ToArray().Select(vertex => vertex with { Position = Vector3.Transform(vertex.Position, turn) })],
            mesh.Indices.ToArray());
    }
}
