namespace Tessella.Engine;

public static class OwnedTask
{
    /// <summary>The task's outcome, or none ever if <paramref name="owner"/> has been destroyed by then.</summary>
    public static async Task For(this Task task, IMortal owner)
    {
        await task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        await (owner.Exists ? task : new TaskCompletionSource().Task);
    }

    /// <inheritdoc cref="For(Task, IMortal)"/>
    public static async Task<T> For<T>(this Task<T> task, IMortal owner)
    {
        await ((Task)task).For(owner);
        return task.Result;
    }

    /// <summary>Lets the task run with nobody waiting for it; if it fails, the error is logged.</summary>
    public static async void LogFailure(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }
}
