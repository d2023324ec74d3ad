namespace Korvane.Core.Effects.CollectEffect;

static class WorldPoint
{
    /// <summary>Where an object is in the world; for an interface object, the point that the camera sees behind it.</summary>
    public static Vector3 Of(Transform transform)
    {
        for (var node = transform; node is UiRect; node = node.Parent)
        {
            if (node.Object.Find<Canvas>() is { } canvas)
                return canvas.ToWorld(transform.Position.WithoutZ());
        }

        return transform.Position;
    }
}
