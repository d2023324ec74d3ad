namespace Tessella.Engine;

/// <summary>Lets the pointer reach the graphics of the canvas on the same object.</summary>
public sealed class Raycaster : Component
{
    /// <summary>While it runs, this canvas has all input: no other canvas gets any, and <see cref="Input.Touches"/> is empty.</summary>
    public bool IsExclusive { get; init; }

    internal static Raycaster? Exclusive
    {
        get
        {
            for (var i = Canvas.Stack.Count - 1; i >= 0; i--)
            {
                if (Canvas.Stack[i].Object.Find<Raycaster>() is { IsRunning: true, IsExclusive: true } raycaster)
                    return raycaster;
            }

            return null;
        }
    }

    /// <summary>The topmost graphic that takes input at a screen pixel, on any canvas.</summary>
    public static Graphic? TopmostAt(Vector2 pixel)
    {
        if (Exclusive is { } exclusive)
            return exclusive.GraphicAt(pixel);

        for (var i = Canvas.Stack.Count - 1; i >= 0; i--)
        {
            if (Canvas.Stack[i].Object.Find<Raycaster>()?.GraphicAt(pixel) is { } graphic)
                return graphic;
        }

        return null;
    }

    /// <summary>The topmost graphic of this canvas that takes input at a screen pixel.</summary>
    public Graphic? GraphicAt(Vector2 pixel) => IsRunning ? Search(Object, pixel) : null;

    static Graphic? Search(SceneObject node, Vector2 pixel)
    {
        if (!node.IsLive || node.Find<CanvasGroup>() is { BlocksPointer: false })
            return null;

        var children = node.Transform.ChildList;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (Search(children[i].Object, pixel) is { } found)
                return found;
        }

        return node.Find<Graphic>() is { IsRunning: true, TakesInput: true } graphic && graphic.Rect.Covers(pixel) ? graphic : null;
    }
}
