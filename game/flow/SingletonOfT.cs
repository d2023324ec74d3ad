/*
 * Gives each component type T one shared instance, looked up on demand. Instance returns the
 * remembered one while it exists; otherwise it searches the loaded scenes, destroys extras and
 * makes a new object if none is found. Callers must allow for null, which they get during
 * quitting.
 */
namespace Game.Flow;

/// <summary>A component of which exactly one should exist.</summary>
public abstract class Singleton<T> : Singleton where T : Singleton<T>, new()
{
    /// <summary>
    /// Static fields of a generic class are separate for each T, so every type has its own lock and
    /// instance, while Quitting sits in the plain base class and is shared.
    /// </summary>
    static readonly Lock Lock = new();
    static T? _instance;

    /// <summary>Found in the loaded scenes, or else made; none once the application is quitting.</summary>
    public static T? Instance
    {
        get
        {
            if (Quitting)
            {
                Log.Warning($"{Tag} Instance will not be returned because the application is quitting.");
                return null;
            }

            // The Exists test makes a destroyed instance count as none, which leads to a new
            // search.
            lock (Lock)
                return _instance is { Exists: true } ? _instance : _instance = Find() ?? Make();
        }
    }

    /// <summary>Whether its object survives the unloading of its scene.</summary>
    public bool _persistent { get; init; } = true;

    static string Tag => $"[{nameof(Singleton)}<{typeof(T)}>]";

    /// <summary>
    /// Sealed so that a subclass cannot skip the persistence step; its own start-up code goes in
    /// OnAwake.
    /// </summary>
    protected sealed override void OnCreated()
    {
        if (_persistent)
            Object.KeepAcrossScenes();
        OnAwake();
    }

    protected virtual void OnAwake()
    {
    }

    static T? Find()
    {
        var found = Scenes.FindAll<T>();
        if (found.Count > 1)
        {
            Log.Warning($"{Tag} There should never be more than one {nameof(Singleton)} of type {typeof(T)} in the scene, "
                + $"but {found.Count} were found. The first instance found will be used, and all others will be destroyed.");
            found[1..].ForEach(extra => extra.Destroy());
        }

        return found.FirstOrDefault();
    }

    static T Make()
    {
        Log.Info($"{Tag} An instance is needed in the scene and no existing instances were found, so a new instance will be created.");
        return new SceneObject($"({nameof(Singleton)}){typeof(T)}").Spawn().Add(new T());
    }
}
