/*
 * Passes the rest of an async method to the Scheduler, which runs it when the wait is over.
 */
using System.Runtime.CompilerServices;

namespace Tessella.Engine;

public readonly struct WaitAwaiter(Wait wait, IMortal? owner) : INotifyCompletion
{
    /// <summary>
    /// Always false, so even a wait that is already over goes through the Scheduler's queue.
    /// </summary>
    public bool IsCompleted => false;

    public WaitAwaiter GetAwaiter() => this;

    public void OnCompleted(Action continuation) => Scheduler.Resume(continuation, wait, owner);

    public void GetResult()
    {
    }
}
