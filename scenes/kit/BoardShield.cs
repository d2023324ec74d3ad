namespace Tessella.Recipes;

/// <summary>
/// Keeps presses off the board behind a part of the interface. The board is picked by rays that know nothing of canvases,
/// so this holds a collider just in front of the camera.
/// </summary>
public sealed class BoardShield(UiRect covered, BoxCollider collider) : Component
{
    const float Distance = 1.5f;
    const float Thickness = 0.01f;

    /// <summary>
    /// A further root for the scene of <paramref name="covered"/>; it shields for as long as that is switched on, stops the
    /// pointer by its own group, if it has one, and this component is on.
    /// </summary>
    public static SceneObject Behind(SceneObject covered)
    {
        var collider = new BoxCollider { Enabled = false };
        return new SceneObject("Board shield").With(collider, new BoardShield(covered.Rect, collider));
    }

    protected override void OnUpdate()
    {
        var camera = covered.Object.IsLive && !LetsPointerThrough() ? Camera.Main : null;
        collider.Enabled = camera is not null;
        if (camera is null)
            return;

        var (low, high) = (InFrontOf(camera, covered.Area.Min), InFrontOf(camera, covered.Area.Max));
        (Transform.Position, Transform.Rotation) = ((low + high) / 2, camera.Transform.Rotation);
        collider.Size = Vector3.Abs(Transform.ToLocalPoint(high) - Transform.ToLocalPoint(low)) with { Z = Thickness };
    }

    protected override void OnDisabled() => collider.Enabled = false;

    /// <summary>A screen on its way out lets swipes through to the board, as it lets presses through to the controls.</summary>
    bool LetsPointerThrough() => covered.Object.Find<CanvasGroup>() is { BlocksPointer: false };

    Vector3 InFrontOf(Camera camera, Vector2 corner) =>
        camera.ViewportToWorld(new Vector3(covered.ToWorldPoint(new Vector3(corner, 0)).WithoutZ() / Canvas.Area, Distance));
}
