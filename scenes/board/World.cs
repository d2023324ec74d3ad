namespace Tessella.Recipes;

/// <summary>Short words for the recipes of things in the world.</summary>
static class World
{
    public static SceneObject On(this Component component, string name) => new SceneObject(name).With(component);

    public static SceneObject Placed(this SceneObject node, float x = 0, float y = 0, float z = 0)
    {
        node.Transform.LocalPosition = new Vector3(x, y, z);
        return node;
    }

    public static SceneObject Scaled(this SceneObject node, Vector3 scale)
    {
        node.Transform.LocalScale = scale;
        return node;
    }

    public static SceneObject Turned(this SceneObject node, Quaternion rotation)
    {
        node.Transform.LocalRotation = rotation;
        return node;
    }

    /// <summary>Lays a text or a sprite on the board, with its top towards the board's top.</summary>
    public static SceneObject LaidFlat(this SceneObject node) => node.Turned(Angles.ToRotation(90, 0, 0));

    /// <summary>Undoes the flattening of a parent, so that everything below is measured in cells.</summary>
    public static SceneObject Unflattened(this SceneObject node, float parentHeight) =>
        node.Scaled(new Vector3(1, 1 / parentHeight, 1));
}
