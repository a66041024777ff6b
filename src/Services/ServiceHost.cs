/*
 * Runs one Kestrel server for the web and master ports, and a facilitator for each UDP port, over
 * one Ledger and one GameList. A connection first passes Admit, which holds its address to a share
 * of connections. Its requests then go through Serve, which applies the request limit and writes
 * the reply, and Answer, which finds the route, reads the form and turns the handler's result or
 * failure into a status and a text. The constructor starts everything, and Dispose closes the
 * parts in the reverse of the order in which Own took them.
 */
using System.Net;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Sickleclaw.Services;

/// <summary>All of the services, running: in their own program, or inside a game. Nothing about a request is logged.</summary>
public sealed class ServiceHost : IDisposable
{
    /// <summary>
    /// The request limit is in bytes of body, the reply limit in characters; the connection limit
    /// spans all the TCP ports together.
    /// </summary>
    const int LongestRequest = 4096, MostConnections = 20_000, LongReply = 1024;

    // A connection that says nothing is closed soon; a player in the lobby asks every 10 s and keeps its own.
    static readonly TimeSpan Idle = TimeSpan.FromSeconds(15), LongestHeaders = TimeSpan.FromSeconds(5);

    /// <summary>
    /// The ledger is pushed first and so closed last, after the web server whose handlers queue
    /// changes on it.
    /// </summary>
    readonly Stack<IDisposable> parts = [];
    /// <summary>
    /// Filled in the order of listening: the web port at index 0, then the master ports. The port
    /// properties rely on that.
    /// </summary>
    readonly List<ListenOptions> listeners = [];
    readonly List<Facilitator> facilitators = [];
    /// <summary>
    /// Keys match exactly, case included; "/master/list/" is not found.
    /// </summary>
    readonly Dictionary<string, Route> routes;
    readonly AddressLimits limits;
    readonly Ledger ledger;

    // The games list is the same text for most who ask, until it changes, so it is encoded once.
    Kept? lastLong;

    /// <exception cref="IOException">A port is taken, or the database cannot be opened.</exception>
    public ServiceHost(ServiceOptions options)
    {
        limits = new(options.Time);
        try
        {
            ledger = Own(new Ledger(options.DataFile));
            var (scripts, games) = (new WebScripts(ledger, options), new GameList(options.Time));
            routes = new()
            {
                ["/gameScripts/checksVEXA.php"] = Route.Post(scripts.CheckIn),
                ["/gameScripts/cheatsubmit2.php"] = Route.Post(scripts.ReportCheat),
                ["/gameScripts/cheatsubmit.php"] = Route.Post(scripts.ReportCheat),
                ["/highScores/VEXAscores.php"] = Route.Post(scripts.Scores),
                ["/highScores/VEXApacks.php"] = Route.Get(scripts.Packs),
                ["/master/register"] = Route.Post(games.Register),
                ["/master/unregister"] = Route.Post(games.Unregister),
                ["/master/list"] = Route.Post(games.List),
            };
            // Requests can arrive before this returns, so the routes must be complete by now.
            Listen(options);
            // Each facilitator is owned as soon as it is made, so if the second port is taken, the
            // first is still closed by the Dispose below.
            facilitators.AddRange(options.FacilitatorPorts.Select(port => Own(new Facilitator(games, options.Address, port))));
        }
        catch (Exception fault) when (fault is IOException or SqliteException or System.Net.Sockets.SocketException)
        {
            Dispose();
            throw new IOException(fault.Message, fault);
        }
    }

    /// <summary>
    /// Kestrel writes the bound port back into the endpoint, so this is the real number even when 0
    /// was asked for.
    /// </summary>
    public int WebPort => listeners[0].IPEndPoint!.Port;

    public int[] MasterPorts => [.. listeners.Skip(1).Select(listener => listener.IPEndPoint!.Port)];

    public int[] FacilitatorPorts => [.. facilitators.Select(facilitator => facilitator.Port)];

    /// <summary>How many times changes were committed to the database.</summary>
    internal long Commits => ledger.Commits;

    /// <summary>
    /// Popping empties the stack, so a second call does nothing.
    /// </summary>
    public void Dispose()
    {
        while (parts.TryPop(out var part)) part.Dispose();
    }

    T Own<T>(T part) where T : IDisposable
    {
        parts.Push(part);
        return part;
    }

    void Listen(ServiceOptions options)
    {
        // An empty builder reads no settings files, environment or arguments, and adds no logging.
        var builder = WebApplication.CreateEmptyBuilder(new());
        // The host resolves the lifetime registered last, so this one replaces its default.
        builder.Services.AddSingleton<IHostLifetime, Unattended>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(server =>
        {
            server.AddServerHeader = false;
            server.Limits.MaxRequestBodySize = LongestRequest;
            server.Limits.MaxConcurrentConnections = MostConnections;
            server.Limits.KeepAliveTimeout = Idle;
            server.Limits.RequestHeadersTimeout = LongestHeaders;
            foreach (var port in options.MasterPorts.Prepend(options.WebPort))
            {
                server.Listen(options.Address, port, listener =>
                {
                    // Over HTTP/1 a connection serves one request at a time, so limiting
                    // connections also bounds the requests running at once.
                    listener.Protocols = HttpProtocols.Http1;
                    listener.Use(next => connection => Admit(connection, next));
                    listeners.Add(listener);
                });
            }
        });

        // Owned before it starts, so that a failed bind still disposes it. Start returns once the
        // ports are bound, which is when the port properties become valid.
        var app = Own(builder.Build());
        app.Run(Serve);
        app.Start();
    }

    /// <summary>Closes a connection at once when its address already holds its share.</summary>
    async Task Admit(ConnectionContext connection, ConnectionDelegate next)
    {
        var address = (connection.RemoteEndPoint as IPEndPoint)?.Address ?? IPAddress.None;
        // Returning without calling next ends the connection. Nothing was taken, so there is
        // nothing to give back.
        if (!limits.TryOpen(address)) return;
        try
        {
            await next(connection);
        }
        finally
        {
            limits.Close(address);
        }
    }

    async Task Serve(HttpContext context)
    {
        var sender = context.Connection.RemoteIpAddress ?? IPAddress.None;
        var (status, text) = limits.TryRequest(ProxiedClient.Of(sender, context.Request.Headers["X-Forwarded-For"]))
            ? await Answer(context.Request, sender)
            : (StatusCodes.Status429TooManyRequests, "error: too many requests from your address, try again in a moment");
        var response = context.Response;
        (response.StatusCode, response.ContentType) = (status, "text/plain; charset=utf-8");
        // Only Answer gives 405, and only after finding the route, so this lookup cannot miss.
        if (status == StatusCodes.Status405MethodNotAllowed) response.Headers.Allow = routes[context.Request.Path.Value!].Allow;
        if (status == StatusCodes.Status429TooManyRequests) response.Headers.RetryAfter = "1";
        var bytes = Encoded(text);
        // Counted in bytes, as UTF-8 can take several for one character. A HEAD request gets this
        // length too, but Kestrel drops the body.
        response.ContentLength = bytes.Length;
        await response.Body.WriteAsync(bytes);
    }

    byte[] Encoded(string text)
    {
        // Compares the instance, not the characters: a hit needs a handler that returns the same
        // string again. Text and bytes are swapped as one record, so threads that race here can
        // only encode twice, never mix two replies.
        if (Volatile.Read(ref lastLong) is { } last && ReferenceEquals(last.Text, text)) return last.Bytes;
        var bytes = Encoding.UTF8.GetBytes(text);
        if (text.Length >= LongReply) Volatile.Write(ref lastLong, new(text, bytes));
        return bytes;
    }

    async Task<(int Status, string Text)> Answer(HttpRequest request, IPAddress sender)
    {
        if (!routes.TryGetValue(request.Path.Value ?? "", out var route)) return (StatusCodes.Status404NotFound, "error: no such page");
        if (!route.Methods.Contains(request.Method)) return (StatusCodes.Status405MethodNotAllowed, $"error: this page takes {route.Allow}");
        IFormCollection fields;
        // A body over 4096 bytes keeps Kestrel's own status, 413; faults without a 4xx status
        // become 400. Cancellation passes through, as nobody is left to answer.
        try
        {
            // A file upload would be spooled to disk, and no client sends one.
            var isForm = request.ContentType?.StartsWith("application/x-www-form-urlencoded",
                StringComparison.OrdinalIgnoreCase) == true;
            fields = isForm ? await request.ReadFormAsync() : FormCollection.Empty;
        }
        catch (Exception fault) when (fault is not OperationCanceledException)
        {
            // A body that is too long, cut off, in an unknown character set or otherwise not a form.
            return (fault is Microsoft.AspNetCore.Http.BadHttpRequestException { StatusCode: var status and >= 400 and < 500 } ? status : 400, "error: bad form");
        }

        try
        {
            // For a score or a cheat report this waits for the commit, so 200 means that the
            // change is on the disk.
            return (StatusCodes.Status200OK, await route.Serve(new(fields, sender)));
        }
        catch (RefusalException refusal)
        {
            // Refusals come from bad input, such as an unknown pack, and from a full ledger queue,
            // which carries 503.
            return (refusal.Status, $"error: {refusal.Message}");
        }
        catch (SqliteException fault)
        {
            await Console.Error.WriteLineAsync($"services: {fault.Message}");
            return (StatusCodes.Status503ServiceUnavailable, "error: storage failed");
        }
    }

    /// <summary>A page, the methods that it answers, and what it answers with.</summary>
    sealed record Route(string[] Methods, Func<Form, ValueTask<string>> Serve)
    {
        public string Allow => string.Join(", ", Methods);

        /// <summary>
        /// The handler's return type picks the overload. A plain string is wrapped in a finished
        /// task, and a refusal is thrown during the call, still inside Answer's try.
        /// </summary>
        public static Route Post(Func<Form, string> serve) => new([HttpMethods.Post], form => ValueTask.FromResult(serve(form)));

        public static Route Post(Func<Form, ValueTask<string>> serve) => new([HttpMethods.Post], serve);

        public static Route Get(Func<Form, string> serve) =>
            new([HttpMethods.Get, HttpMethods.Head], form => ValueTask.FromResult(serve(form)));
    }

    sealed record Kept(string Text, byte[] Bytes);

    /// <summary>The usual lifetime would swallow Ctrl+C and termination signals meant for the game around it.</summary>
    sealed class Unattended : IHostLifetime
    {
        /// <summary>
        /// Finished at once, so starting waits for no signal; Dispose is what stops the server.
        /// </summary>
        public Task WaitForStartAsync(CancellationToken cancellation) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellation) => Task.CompletedTask;
    }
}
