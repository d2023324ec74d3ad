namespace Tessella.Engine;

/// <summary>The root of an interface, drawn over the world: parents before children, earlier siblings before later ones.</summary>
public sealed class Canvas : Component
{
    /// <summary>How far in front of its camera a canvas stands, for things that fly between it and the world.</summary>
    const float CameraDistance = 5;

    static readonly List<Canvas> Sorted = [];

    /// <summary>The size that every interface is laid out on.</summary>
    public static Vector2 Area => new(1080, 1920);

    /// <summary>A higher order is drawn on top and is first to take the pointer.</summary>
    public int SortOrder { get; init; }
    public Camera? Camera { get; set; }

    /// <summary>The running canvases, from the bottom one to the top one.</summary>
    internal static List<Canvas> Stack => Sorted;

    public static Vector2 FromScreen(Vector2 pixel) => pixel * Area / Screen.Size;

    public static Vector2 ToScreen(Vector2 point) => point * Screen.Size / Area;

    /// <summary>The point of the world that the camera sees behind a point of the canvas.</summary>
    public Vector3 ToWorld(Vector2 point) =>
        (Camera is { Exists: true } own ? own : Camera.Main)?.ViewportToWorld(new Vector3(point / Area, CameraDistance))
        ?? new Vector3(point, 0);

    internal static void DrawAll(DrawList list)
    {
        list.LookThrough(Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, Area.X, 0, Area.Y, -1000, 1000));
        foreach (var canvas in Sorted)
            DrawTree(list, canvas.Object, 1);
    }

    protected override void OnEnabled() => Sorted.Insert(Sorted.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);

    protected override void OnDisabled() => Sorted.Remove(this);

    static void DrawTree(DrawList list, SceneObject node, float alpha)
    {
        alpha *= node.Find<CanvasGroup>()?.Alpha ?? 1;
        if (!node.IsLive || alpha <= 0)
            return;

        foreach (var component in node.Components)
        {
            if (component is Graphic { IsRunning: true, Color.A: > 0 } graphic)
                graphic.Draw(list, graphic.Color.Faded(alpha));
        }

        foreach (var child in node.Transform.ChildList)
            DrawTree(list, child.Object, alpha);
    }
}
