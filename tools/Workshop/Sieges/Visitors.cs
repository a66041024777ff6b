using System.Buffers;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Sickleclaw.Workshop.Sieges;

/// <summary>
/// Clients that come from many loopback addresses, as players behind different routers would. Each address keeps its own
/// connections.
/// </summary>
sealed class Visitors : IDisposable
{
    const int LongestRead = 1024, ReadSize = 16 * 1024;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    // A little shorter than the services keep a quiet connection, so that neither side is left using one that the other closed.
    static readonly TimeSpan Idle = TimeSpan.FromSeconds(10);

    readonly HttpClient[] clients;

    public Visitors(int addresses) => clients = [.. Enumerable.Range(0, addresses).Select(i => From(Address(i)))];

    /// <summary>Where the services are: they move to other ports when they are started again.</summary>
    public (int Web, int Master) Ports { get; set; }

    public int Count => clients.Length;

    /// <summary>The i-th address of players, spread over 127.0.0.0/8 and never 127.0.0.1, where the services are.</summary>
    public static IPAddress Address(int i) => new([127, (byte)(1 + i / (254 * 254)), (byte)(1 + i / 254 % 254), (byte)(1 + i % 254)]);

    public static Socket Bound(IPAddress address)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        socket.Bind(new IPEndPoint(address, 0));
        return socket;
    }

    /// <summary>Sends one errand from the given address.</summary>
    public async Task<Answer> Ask(int address, Errand errand, string form)
    {
        var (web, master) = Ports;
        var url = $"http://127.0.0.1:{(errand.OnMaster ? master : web)}{errand.Path}";
        var clock = Stopwatch.StartNew();
        try
        {
            using var request = new HttpRequestMessage(errand.IsGet ? HttpMethod.Get : HttpMethod.Post, url);
            if (!errand.IsGet) request.Content = new StringContent(form, Encoding.UTF8, "application/x-www-form-urlencoded");
            using var reply = await clients[address % clients.Length].SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
            var text = await Start(await reply.Content.ReadAsStreamAsync());
            return new(reply.IsSuccessStatusCode && errand.Expects(text), clock.Elapsed.TotalMilliseconds, text, Reached: true);
        }
        catch (Exception fault) when (fault is HttpRequestException or TaskCanceledException or IOException)
        {
            return new(false, clock.Elapsed.TotalMilliseconds, fault.Message, Reached: false);
        }
    }

    /// <summary>
    /// The start of a reply, and the rest read and dropped: a games list is long, and its start tells enough, so that the
    /// siege's own garbage does not slow it.
    /// </summary>
    static async Task<string> Start(Stream body)
    {
        var (buffer, kept) = (ArrayPool<byte>.Shared.Rent(ReadSize), 0);
        try
        {
            // What comes after the start is read over the same bytes, past it.
            for (int read; (read = await body.ReadAsync(buffer.AsMemory(Math.Min(kept, LongestRead)))) > 0;)
                kept = Math.Min(kept + read, LongestRead);
            return Encoding.UTF8.GetString(buffer, 0, kept);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
            await body.DisposeAsync();
        }
    }

    public void Dispose()
    {
        foreach (var client in clients) client.Dispose();
    }

    static HttpClient From(IPAddress address) => new(new SocketsHttpHandler
    {
        PooledConnectionIdleTimeout = Idle,
        ConnectCallback = async (context, cancel) =>
        {
            var socket = Bound(address);
            try
            {
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        },
    })
    { Timeout = Patience };

    /// <param name="Good">Answered as a player expects.</param>
    /// <param name="Reached">Some answer came, good or not.</param>
    public readonly record struct Answer(bool Good, double Ms, string Text, bool Reached);
}
