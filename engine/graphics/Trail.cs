/*
 * Each update records where the object is and drops old points, and each draw joins neighbouring
 * points with quads coloured by age. The list runs from oldest to newest, which the expiry from
 * the front relies on.
 */
namespace Tessella.Engine;

/// <summary>A ribbon along the way its object has come lately, turned to face the camera.</summary>
public sealed class Trail() : Renderer(Default)
{
    const float ShortestStep = 0.02f;
    const float Lifetime = 0.3f;
    const float Width = 0.3f;

    static readonly Material Default = Material.Transparent(Shaders.Unlit);

    readonly List<(Vector3 Position, float Time)> _points = [];

    /// <summary>The colour from the head to the tail.</summary>
    public Gradient Colors { get; set; } = new([(0, Color.White)], new Curve((0, 1), (1, 0)));

    public void Clear() => _points.Clear();

    protected override void OnUpdate()
    {
        if (_points.Count == 0 || Vector3.Distance(_points[^1].Position, Transform.Position) > ShortestStep)
            _points.Add((Transform.Position, Time.Now));
        // The newest point stays even when expired, so the next segment has somewhere to start.
        while (_points.Count > 1 && Time.Now - _points[0].Time > Lifetime)
            _points.RemoveAt(0);
    }

    private protected override void Draw(DrawList list, Material material, Camera camera)
    {
        var view = camera.Transform.Forward;
        for (var i = 1; i < _points.Count; i++)
        {
            list.Use(material, null);
            list.Quad(Edge(i - 1, -1, view), Edge(i - 1, 1, view), Edge(i, 1, view), Edge(i, -1, view));
        }
    }

    Vertex Edge(int index, float side, Vector3 view)
    {
        // Runs between the neighbours on both sides, clamped at the ends: of five points, index 2
        // uses 3 and 1, index 0 uses 1 and 0. Adjacent quads thus share an edge.
        var along = _points[Math.Min(index + 1, _points.Count - 1)].Position - _points[Math.Max(index - 1, 0)].Position;
        var age = MathF.Min((Time.Now - _points[index].Time) / Lifetime, 1);
        var position = _points[index].Position + Vector3.Cross(along, view).Direction() * side * Width / 2;
        return new Vertex(position, default, new Vector2(age, (side + 1) / 2), Colors.At(age));
    }
}
