using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Sickleclaw.Workshop.Sieges;

/// <summary>
/// One address that opens connections, starts a request on each and never finishes it, and opens another whenever one is closed.
/// </summary>
sealed class Holder(IPAddress address, int port, int connections) : IDisposable
{
    // Between a connection closed and the next, so that the holder does not spin.
    static readonly TimeSpan Pause = TimeSpan.FromSeconds(1);

    static readonly byte[] Started = Encoding.ASCII.GetBytes("POST /master/list HTTP/1.1\r\nHost: services\r\nContent-Length: 100\r\n");

    readonly CancellationTokenSource stop = new();
    Task[] holding = [];
    int open, most;

    /// <summary>The most of its connections that were open at once.</summary>
    public int MostOpen => Volatile.Read(ref most);

    public void Start() => holding = [.. Enumerable.Range(0, connections).Select(_ => Task.Run(Hold))];

    public void Dispose()
    {
        stop.Cancel();
        Task.WaitAll(holding);
        stop.Dispose();
    }

    async Task Hold()
    {
        while (!stop.IsCancellationRequested)
        {
            using (var socket = Visitors.Bound(address))
            {
                try
                {
                    await socket.ConnectAsync(IPAddress.Loopback, port, stop.Token);
                    await socket.SendAsync(Started, stop.Token);
                    var now = Interlocked.Increment(ref open);
                    for (var was = most; now > was; was = most) Interlocked.CompareExchange(ref most, now, was);
                    try
                    {
                        // Whatever the services say, or their closing, ends this one.
                        await socket.ReceiveAsync(new byte[256], stop.Token);
                    }
                    finally
                    {
                        Interlocked.Decrement(ref open);
                    }
                }
                catch (Exception fault) when (fault is SocketException or OperationCanceledException) { }
            }

            try { await Task.Delay(Pause, stop.Token); }
            catch (OperationCanceledException) { }
        }
    }
}
