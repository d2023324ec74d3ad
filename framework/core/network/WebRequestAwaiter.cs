using System.Runtime.CompilerServices;

namespace Korvane.Core;

/// <summary>Lets an asynchronous method await a <see cref="HeadRequest"/>.</summary>
public sealed class WebRequestAwaiter : INotifyCompletion
{
    readonly HeadRequest asyncOperation;
    Action? callback;

    public WebRequestAwaiter(HeadRequest asyncOperation)
    {
        this.asyncOperation = asyncOperation;
        asyncOperation.Completed += OnRequestCompleted;
    }

    public bool IsCompleted => asyncOperation.IsDone;

    public void GetResult()
    {
    }

    public void OnCompleted(Action continuation) => callback = continuation;

    void OnRequestCompleted(HeadRequest request) => callback?.Invoke();
}
