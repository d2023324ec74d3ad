namespace Tessella.Engine;

/// <summary>A scene load or unload under way.</summary>
public sealed class SceneOperation
{
    readonly TaskCompletionSource _done = new();

    internal SceneOperation()
    {
    }

    /// <summary>Raised when the operation has ended, also in failure.</summary>
    public event Action<SceneOperation>? Completed;

    public bool IsDone { get; private set; }

    /// <summary>It ended in an error, which has been logged.</summary>
    public bool Failed { get; private set; }

    /// <summary>From 0 to 1. A recipe runs in one go, so there is nothing in between.</summary>
    public float Progress => IsDone ? 1 : 0;

    /// <summary>Completes when the operation has ended, also in failure.</summary>
    public Task Done => _done.Task;

    internal void Finish(bool failed)
    {
        IsDone = true;
        Failed = failed;
        Log.Guard(this, static operation => operation.Completed?.Invoke(operation));
        _done.SetResult();
    }
}
