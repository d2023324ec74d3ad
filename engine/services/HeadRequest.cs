namespace Tessella.Engine;

/// <summary>An HTTP HEAD request, sent when it is made. It never throws; it ends, on the main thread, with a status or without.</summary>
public sealed class HeadRequest
{
    public HeadRequest(string address, TimeSpan timeout) => Send(address, timeout).LogFailure();

    public event Action<HeadRequest>? Completed;

    public bool IsDone { get; private set; }

    /// <summary>None if no answer came: no connection, or none in time.</summary>
    public int? StatusCode { get; private set; }

    static int? Ask(string address, TimeSpan timeout)
    {
        try
        {
            using var client = new HttpClient { Timeout = timeout };
            using var request = new HttpRequestMessage(HttpMethod.Head, address);
            using var response = client.Send(request);
            return (int)response.StatusCode;
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException
            or UriFormatException or InvalidOperationException or NotSupportedException)
        {
            return null;
        }
    }

    async Task Send(string address, TimeSpan timeout)
    {
        StatusCode = await Scheduler.InBackground(() => Ask(address, timeout));
        IsDone = true;
        Completed?.Invoke(this);
    }
}
