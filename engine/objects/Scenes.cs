namespace Tessella.Engine;

/// <summary>Loads and unloads scenes by name. Loads are additive; each operation ends in the next frame, in the order asked.</summary>
public static class Scenes
{
    static readonly List<Scene> LoadedScenes = [];
    static readonly Queue<(SceneOperation Operation, Action Work, long AskedInFrame)> Pending = [];

    /// <summary>Raised once a scene's objects are created and enabled, before they start and before its operation ends.</summary>
    public static event Action<Scene>? Loaded;

    /// <summary>Raised with the name of a scene whose recipe or installers threw. The error goes to the log.</summary>
    public static event Action<string>? LoadFailed;

    /// <summary>Holds the objects that survive every unload.</summary>
    internal static Scene Lasting { get; } = new("");

    public static SceneOperation Load(string name) => Schedule(() => LoadNow(name));

    public static SceneOperation Unload(string name)
    {
        // The scene that is there now, even if its name is loaded again first; failing that, one whose load is under way.
        var scene = Find(name);
        return Schedule(() =>
            UnloadNow(scene ?? Find(name) ?? throw new InvalidOperationException($"The scene \"{name}\" is not loaded.")));
    }

    /// <summary>How many objects all scenes hold, switched on or not.</summary>
    public static int ObjectCount => LoadedScenes.Append(Lasting).SelectMany(scene => scene.Roots).Sum(root => root.Tree().Count);

    public static Scene? Find(string name) => LoadedScenes.FindLast(scene => scene.Name == name);

    /// <summary>Every match on the live objects of all scenes.</summary>
    public static List<T> FindAll<T>() where T : class =>
    [
        .. LoadedScenes.Append(Lasting)
            .SelectMany(scene => scene.Roots)
            .SelectMany(root => root.Tree())
            .Where(node => node.IsLive)
            .SelectMany(node => node.Components.OfType<T>()),
    ];

    internal static void LoadNow(string name)
    {
        var roots = Assemble(name);
        var scene = new Scene(name);
        LoadedScenes.Add(scene);
        foreach (var root in roots)
            scene.Adopt(root);
        Lifecycle.Refresh(roots);
        Log.Guard(scene, static loaded => Loaded?.Invoke(loaded));
    }

    internal static void FinishPending()
    {
        while (Pending.TryPeek(out var next) && next.AskedInFrame < Time.Frame)
        {
            var (operation, work, _) = Pending.Dequeue();
            operation.Finish(failed: !Log.Guard(work));
        }
    }

    static SceneObject[] Assemble(string name)
    {
        if (!App.Definition.Scenes.TryGetValue(name, out var recipe))
            throw new InvalidOperationException($"There is no scene called \"{name}\".");

        try
        {
            var roots = recipe();
            Container.Project.Wire(roots);
            return roots;
        }
        catch
        {
            Log.Guard(name, static failed => LoadFailed?.Invoke(failed));
            throw;
        }
    }

    static SceneOperation Schedule(Action work)
    {
        var operation = new SceneOperation();
        Pending.Enqueue((operation, work, Time.Frame));
        return operation;
    }

    static void UnloadNow(Scene scene)
    {
        LoadedScenes.Remove(scene);
        while (scene.Roots is [var root, ..])
            Lifecycle.DestroyNow(root);
    }
}
