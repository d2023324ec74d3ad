using System.Collections.Concurrent;

namespace Tessella.Engine;

/// <summary>Resumes awaited work on the main thread.</summary>
sealed class Scheduler : SynchronizationContext
{
    static readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> Posted = [];
    static readonly List<(Action Continuation, Wait Wait, IMortal? Owner)> Waiting = [];

    /// <summary>True from the drawing of a frame until the next one begins.</summary>
    public static bool FrameHasEnded { get; set; } = true;

    public static bool IsMainThread => Current is Scheduler;

    public static void Resume(Action continuation, Wait wait, IMortal? owner) => Waiting.Add((continuation, wait, owner));

    /// <summary>Does work off the main thread. Its outcome arrives on the main thread, no sooner than the next frame.</summary>
    public static async Task<T> InBackground<T>(Func<T> work)
    {
        var task = App.Host.Work(work);
        do
        {
            await Engine.Wait.NextFrame;
        }
        while (!task.IsCompleted);
        return await task;
    }

    public static void RunDue()
    {
        // What is added meanwhile is never due in the same pass.
        for (var i = 0; i < Waiting.Count;)
        {
            var (continuation, wait, owner) = Waiting[i];
            if (!wait.IsOver)
            {
                i++;
                continue;
            }

            Waiting.RemoveAt(i);
            if (owner is not { Exists: false })
                Log.Guard(continuation);
        }

        for (var due = Posted.Count; due > 0 && Posted.TryDequeue(out var posted); due--)
            Log.Guard(posted, static work => work.Callback(work.State));
    }

    public override void Post(SendOrPostCallback d, object? state) => Posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;
}
