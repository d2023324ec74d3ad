namespace Tessella.Desktop;

/// <summary>What a draw list holds, in the form that <see cref="LastFrame"/> compares.</summary>
readonly ref struct Frame(ReadOnlySpan<DrawCall> calls, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, Color background)
{
    public ReadOnlySpan<DrawCall> Calls { get; } = calls;
    public ReadOnlySpan<Vertex> Vertices { get; } = vertices;
    public ReadOnlySpan<int> Indices { get; } = indices;
    public Color Background { get; } = background;

    public static implicit operator Frame(DrawList list) => new(list.Calls, list.Vertices, list.Indices, list.Background);
}
