namespace Korvane.Core;

/// <summary>Keeps one flag: whether the internet can be reached. While checking is off, it is taken on trust.</summary>
public static class Network
{
    public const int NetworkNotReachableDelayMs = 1000;
    public const int NextTimeNetworkCheckDelayMs = 5000;

    const int StatusOk = 200;
    static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(5);

    static bool m_needToCheckConnection;
    static CancellationTokenSource? m_cancellationTokenSource;

    /// <summary>The site whose answer stands for the internet.</summary>
    public static string EchoServer { get; set; } = "https://example.com/";
    public static bool IsNetworkAvailable { get; private set; }

    public static void SetCheckConnectionState(bool state) => m_needToCheckConnection = state;

    /// <summary>Starts the check loop unless it runs already; with checking off, declares the network available.</summary>
    public static void CheckConnection()
    {
        if (!m_needToCheckConnection)
        {
            IsNetworkAvailable = true;
        }
        else if (m_cancellationTokenSource is null)
        {
            m_cancellationTokenSource = new CancellationTokenSource();
            KeepChecking(m_cancellationTokenSource.Token).LogFailure();
        }
    }

    public static void StopCheckConnection()
    {
        m_cancellationTokenSource?.Cancel();
        m_cancellationTokenSource = null;
    }

    public static async Task<bool> IsSuccessNetwork()
    {
        if (App.Device.HasNetwork)
            return await CheckInternetConnection();

        await Wait.Milliseconds(NetworkNotReachableDelayMs);
        return false;
    }

    public static async Task<bool> CheckInternetConnection()
    {
        var request = new HeadRequest(EchoServer, RequestTimeout);
        await request;
        return request.StatusCode == StatusOk;
    }

    static async Task KeepChecking(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            IsNetworkAvailable = await IsSuccessNetwork();
            await Wait.Milliseconds(NextTimeNetworkCheckDelayMs);
        }
    }
}
