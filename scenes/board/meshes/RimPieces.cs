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
    }

    /// <param name="Open">The sides of the wall that face floors.</param>
    readonly record struct Shape(params Step[] Open)
    {
        public Shape Turned(int quarters) => new([.. Open.Select(side => side.Turned(quarters))]);
    }

    static readonly Shape Straight = new(Step.Down);
    static readonly Shape Tongue = new(Step.Down, Step.Left, Step.Right);
    static readonly Shape Bend = new(Step.Down, Step.Right);
    static readonly Shape BendTheOtherWay = new(Step.Down, Step.Left);
    static readonly Shape Island = new(Step.Down, Step.Left, Step.Right, Step.Up);
    static readonly Shape Flat = new([]);

    /// <summary>
    /// Each kind's shape, and its turn in quarters. An external angle differs from a straight stretch only by the turn
    /// round the floor's corner beside it, which the wall across that corner draws.
    /// </summary>
    static readonly Dictionary<TypeTemplateSide, (Shape Shape, int Quarters)> Kinds = new()
    {
        [UpperStraight] = (Straight, 0),
        [RightStraight] = (Straight, 1),
        [DownStraight] = (Straight, 2),
        [LeftStraight] = (Straight, 3),
        [UpperLeftExternalAngle] = (Straight, 0),
        [DownRightExternalAngle] = (Straight, 2),
        [UpperRightExternalAngle] = (Straight, 0),
        [DownLeftExternalAngle] = (Straight, 2),
        [UpperExternalStraight] = (Straight, 0),
        [RightExternalStraight] = (Straight, 1),
        [DownExternalStraight] = (Straight, 2),
        [LeftExternalStraight] = (Straight, 3),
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
        [DownRightExternalIncludeAngle] = (Bend, 0),
        [UpperLeftIncludeAngle] = (Bend, 2),
        [UpperLeftExternalIncludeAngle] = (Bend, 2),
        [DownLeftIncludeAngle] = (BendTheOtherWay, 0),
        [DownLeftExternalIncludeAngle] = (BendTheOtherWay, 0),
        [UpperRightExternalIncludeAngle] = (BendTheOtherWay, 2),
        [Cube] = (Island, 0),
        [TypeTemplateSide.Plane] = (Flat, 0),
    };

    // Every wall holds every kind, so the meshes are made once and shared; kinds of one shape and turn share one too, so
    // that a wall whose kind changes but not its look keeps its stretch of rim as it is.
    static readonly Dictionary<(Shape Shape, int Quarters), Mesh> Meshes = [];
    static readonly Dictionary<Neighbours, Mesh?> Bodies = [];

    public static float AngleOf(TypeTemplateSide kind) => 90 * Kinds[kind].Quarters;

    /// <summary>The piece's own stretch of rim, on its wall, in the piece's unturned frame.</summary>
    public static Mesh MeshOf(TypeTemplateSide kind)
    {
        if (!Meshes.TryGetValue(Kinds[kind], out var mesh))
            Meshes[Kinds[kind]] = mesh = BuildMesh(kind);
        return mesh;
    }

    /// <summary>The sides of its wall along which the piece draws the rim, once it is turned into place.</summary>
    public static TypeSide[] OpenSidesOf(TypeTemplateSide kind) =>
        [.. Placed(kind).Open.Select(step => Sides.Straight.Single(side => side.Step() == (step.Row, step.Column)))];

    /// <summary>The whole rim that a wall draws when the given cells around it are floors.</summary>
    public static Mesh? BodyFor(IReadOnlyCollection<TypeSide> floors)
    {
        var walls = Neighbours.Where((row, column) => !floors.Any(side => side.Step() == (row, column)));
        if (!Bodies.TryGetValue(walls, out var body))
            Bodies[walls] = body = TrayMeshes.Body(walls);
        return body;
    }

    // A wall with no side open to a floor is a plain plate.
    static Mesh BuildMesh(TypeTemplateSide kind)
    {
        var shape = Placed(kind);
        var walls = Neighbours.Where((row, column) => !shape.Open.Contains(new Step(row, column)));
        return TurnedBack(TrayMeshes.Rim(walls) ?? TrayMeshes.Plate, kind);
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
