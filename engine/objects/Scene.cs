namespace Tessella.Engine;

/// <summary>A named set of root objects that were loaded together and are unloaded together.</summary>
public sealed class Scene
{
    readonly List<SceneObject> _roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<SceneObject> Roots => _roots;

    internal void Adopt(SceneObject root)
    {
        root.RootOf?.Disown(root);
        root.RootOf = this;
        _roots.Add(root);
    }

    internal void Disown(SceneObject root)
    {
        root.RootOf = null;
        _roots.Remove(root);
    }
}
