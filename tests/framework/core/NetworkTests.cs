/*
 * Checks the connection test against a real HTTP server on loopback while the host's clock is
 * stepped by hand. EchoServer points the static Network.EchoServer at itself, answers on its own
 * thread and counts the HEAD requests. The tests compare that count with
 * Network.IsNetworkAvailable, so they see both whether a request went out and what was made of the
 * answer.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Korvane.Core;

namespace Tessella.Tests;

public class NetworkTests
{
    [Theory]
    [InlineData(200, true)]
    [InlineData(204, false)]
    [InlineData(503, false)]
    public void Only_a_plain_success_counts_as_a_network(int status, bool available) => Fresh.App(host =>
    {
        using var server = new EchoServer(status);
        Network.CheckConnection();
        // Until checking is switched on, no request is sent and the network counts as present.
        Assert.True(Network.IsNetworkAvailable);
        Assert.Equal(0, server.Requests);

        Network.SetCheckConnectionState(true);
        Network.CheckConnection();
        host.Step(5);

        // 204 is a success in HTTP, yet only 200 is accepted here.
        Assert.Equal((1, available), (server.Requests, Network.IsNetworkAvailable));
    });

    [Fact]
    public void One_loop_asks_every_five_seconds_until_it_is_stopped() => Fresh.App(host =>
    {
        using var server = new EchoServer(200);
        Network.SetCheckConnectionState(true);
        Network.CheckConnection();
        // A second call must not start a second loop, which would double the requests.
        Network.CheckConnection();
        host.StepSeconds(4.9);
        Assert.Equal((1, true), (server.Requests, Network.IsNetworkAvailable));
        // Brings the time to 5.2 seconds, just past the second request.
        host.StepSeconds(0.3);
        Assert.Equal((2, true), (server.Requests, Network.IsNetworkAvailable));

        Network.StopCheckConnection();
        host.StepSeconds(11);
        // A running loop would have asked twice more in 11 seconds. Stopping keeps the last
        // result.
        Assert.Equal((2, true), (server.Requests, Network.IsNetworkAvailable));

        host.Device.HasNetwork = false;
        Network.CheckConnection();
        host.StepSeconds(1.2);
        // With no network on the device the answer is false without a request.
        Assert.Equal((2, false), (server.Requests, Network.IsNetworkAvailable));
    });

    /// <summary>A server on loopback that the check is pointed at; it gives one answer to every HEAD request.</summary>
    sealed class EchoServer : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system choose a free port.
        /// </summary>
        readonly TcpListener _listener = new(IPAddress.Loopback, 0);
        /// <summary>
        /// Written by the server thread and read by the test, hence the interlocked and volatile
        /// access.
        /// </summary>
        int _requests;

        public EchoServer(int status)
        {
            _listener.Start();
            // The chosen port is known only after Start.
            Network.EchoServer = $"http://{_listener.LocalEndpoint}/";
            new Thread(() => Serve(status)) { IsBackground = true }.Start();
        }

        public int Requests => Volatile.Read(ref _requests);

        /// <summary>
        /// Closing the listener makes the waiting accept throw, which ends the server thread.
        /// </summary>
        public void Dispose() => _listener.Dispose();

        void Serve(int status)
        {
            try
            {
                while (true)
                    Answer(_listener.AcceptTcpClient(), status);
            }
            catch (Exception error) when (error is SocketException or InvalidOperationException or IOException)
            {
                // The listener has been closed.
            }
        }

        void Answer(TcpClient client, int status)
        {
            using (client)
            {
                var reader = new StreamReader(client.GetStream());
                // The request head ends at an empty line; null means that the client has hung up.
                for (var line = reader.ReadLine(); !string.IsNullOrEmpty(line); line = reader.ReadLine())
                {
                    if (line.StartsWith("HEAD ", StringComparison.Ordinal))
                        Interlocked.Increment(ref _requests);
                }

                client.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Answer\r\nConnection: close\r\n\r\n"));
            }
        }
    }
}
