/*
 * Lets await work on a ResourceRequest through a small awaiter struct: a finished request
 * continues at once, another resumes from its Completed event, and the result is the request's
 * asset, which may be null.
 */
using System.Runtime.CompilerServices;

namespace Game.Flow;

/// <summary>Makes a resource request awaitable.</summary>
public static class ResourceRequestExtensions
{
    public static ResourceRequestAwaiter GetAwaiter(this ResourceRequest request) => new(request);

    public readonly struct ResourceRequestAwaiter(ResourceRequest request) : INotifyCompletion
    {
        public bool IsCompleted => request.IsDone;

        public object? GetResult() => request.Asset;

        public void OnCompleted(Action continuation) => request.Completed += _ => continuation();

        public ResourceRequestAwaiter GetAwaiter() => this;
    }
}
