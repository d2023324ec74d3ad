/*
 * Spreads changes of live state down the object tree, runs the start and update hooks, and
 * destroys what was queued. Components put themselves on the Starting roster and move to Updating
 * once started; the loops here only walk the two. Destroying works from parent to child,
 * components before children.
 */
namespace Tessella.Engine;

/// <summary>Carries objects and their components through life.</summary>
static class Lifecycle
{
    static readonly Queue<IMortal> Doomed = [];

    public static Roster<Component> Starting { get; } = new();
    public static Roster<Component> Updating { get; } = new();

    /// <summary>Applies changed switches or parents. Everything that wakes together is created before any is enabled.</summary>
    public static void Refresh(params ReadOnlySpan<SceneObject> roots)
    {
        List<Component>? affected = null;
        // An object without a parent can be live only if its RootOf is set.
        foreach (var root in roots)
            Spread(root, root.Transform.Parent?.Object.IsLive ?? root.RootOf is not null, ref affected);

        affected?.ForEach(static component => component.Create());
        affected?.ForEach(static component => component.Refresh());
    }

    public static void RunStarts()
    {
        // A start can wake more components, and they too start before anything updates.
        for (var any = true; any;)
        {
            any = false;
            foreach (var component in Starting)
            {
                component.Start();
                any = true;
            }
        }
    }

    public static void RunUpdates()
    {
        foreach (var component in Updating)
            component.Update();
    }

    public static void DestroyLater(IMortal mortal) => Doomed.Enqueue(mortal);

    public static void DestroyDoomed()
    {
        // Runs until the queue is empty, so whatever a destroy hook queues goes in the same call.
        while (Doomed.TryDequeue(out var mortal))
        {
            if (mortal is Component component)
                component.DestroyNow();
            else
                DestroyNow((SceneObject)mortal);
        }
    }

    public static void DestroyNow(SceneObject root)
    {
        // An object queued twice is taken apart once; the second time it is only detached.
        if (root.Exists)
        {
            root.Active = false;
            DestroyTree(root);
        }

        root.Transform.Detach();
    }

    static void DestroyTree(SceneObject node)
    {
        // Walks a copy, because DestroyNow takes the component off this list.
        foreach (var component in node.Components.ToArray())
            component.DestroyNow();
        (node.Exists, node.IsLive) = (false, false);

        foreach (var child in node.Transform.ChildList.ToArray())
        {
            // A hook that ran earlier may have moved the child to another parent, and then it is
            // spared.
            if (child.Parent == node.Transform)
                DestroyTree(child.Object);
        }
    }

    static void Spread(SceneObject node, bool parentIsLive, ref List<Component>? affected)
    {
        var live = parentIsLive && node.Active && node.Exists;
        // An unchanged node ends the descent, since its children's state depends on it only
        // through this flag.
        if (live == node.IsLive)
            return;

        // Components are only gathered here, so the whole tree has its new state before Refresh
        // runs their hooks.
        node.IsLive = live;
        (affected ??= []).AddRange(node.Components);
        foreach (var child in node.Transform.ChildList)
            Spread(child.Object, live, ref affected);
    }
}
