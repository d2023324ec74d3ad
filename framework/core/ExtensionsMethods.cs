namespace Korvane.Core;

public static class ExtensionsMethods
{
    /// <summary>Any element, each as likely as another. There must be one.</summary>
    public static T RandomFromArray<T>(this T[] array) => array[Chance.Range(0, array.Length)];

    /// <inheritdoc cref="RandomFromArray"/>
    public static T RandomFromList<T>(this List<T> list) => list[Chance.Range(0, list.Count)];

    /// <summary>Puts the transform at its new parent's origin, unscaled. Its world rotation stays.</summary>
    public static void SetParentAndSetDefault(this Transform transform, Transform? parent)
    {
        transform.SetParent(parent);
        transform.LocalScale = Vector3.One;
        transform.LocalPosition = Vector3.Zero;
    }
}
