/*
 * Looks a path up in Resources a frame after construction, which leaves the caller time to
 * subscribe to Completed.
 */
namespace Tessella.Engine;

/// <summary>A resource that arrives in the next frame.</summary>
public sealed class ResourceRequest
{
    internal ResourceRequest(string path) => Finish(path).LogFailure();

    public event Action<ResourceRequest>? Completed;

    public bool IsDone { get; private set; }
    public object? Asset { get; private set; }

    async Task Finish(string path)
    {
        // Asset stays null if nothing is filed under the path, yet IsDone still turns true.
        await Wait.NextFrame;
        (Asset, IsDone) = (Resources.Find<object>(path), true);
        Completed?.Invoke(this);
    }
}
