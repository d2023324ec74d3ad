namespace Korvane.Core.Extensions;

public static class TransformExtensions
{
    public static List<Transform> GetAllChilds(this Transform parent) => [.. parent.Children];

    /// <summary>Destroys every child at the end of the frame.</summary>
    public static Transform Clear(this Transform transform)
    {
        foreach (var child in transform.Children)
            child.Object.Destroy();
        return transform;
    }

    /// <summary>Where the main camera shows a world object, in canvas units from the lower left.</summary>
    public static Vector3 GetPositionOnScreen(this Transform worldTransform, SceneObject canvasObject)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException($"There is no camera to see \"{worldTransform.Object}\".");
        var pixel = camera.WorldToScreen(worldTransform.Position).WithoutZ();
        return new Vector3(pixel * canvasObject.Rect.Area.Size / Screen.Size, 0);
    }

    public static UiRect Left(this UiRect rt, float x)
    {
        rt.OffsetMin = rt.OffsetMin with { X = x };
        return rt;
    }

    public static UiRect Right(this UiRect rt, float x)
    {
        rt.OffsetMax = rt.OffsetMax with { X = -x };
        return rt;
    }

    public static UiRect Bottom(this UiRect rt, float y)
    {
        rt.OffsetMin = rt.OffsetMin with { Y = y };
        return rt;
    }

    public static UiRect Top(this UiRect rt, float y)
    {
        rt.OffsetMax = rt.OffsetMax with { Y = -y };
        return rt;
    }
}
