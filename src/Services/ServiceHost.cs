using System.Net;
using Microsoft.AspNetCore.Builder;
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
    const int LongestRequest = 4096, MostConnections = 1000;

    readonly Stack<IDisposable> parts = [];
    readonly List<ListenOptions> listeners = [];
    readonly List<Facilitator> facilitators = [];
    readonly Dictionary<string, Func<Form, string>> routes;

    /// <exception cref="IOException">A port is taken, or the database cannot be opened.</exception>
    public ServiceHost(ServiceOptions options)
    {
        try
        {
            var (scripts, games) = (new WebScripts(Own(new Ledger(options.DataFile)), options), new GameList(options.Time));
            routes = new()
            {
                ["/gameScripts/checksVEXA.php"] = scripts.CheckIn,
                ["/gameScripts/cheatsubmit2.php"] = scripts.ReportCheat,
                ["/gameScripts/cheatsubmit.php"] = scripts.ReportCheat,
                ["/highScores/VEXAscores.php"] = scripts.Scores,
                ["/highScores/VEXApacks.php"] = scripts.Packs,
                ["/master/register"] = games.Register,
                ["/master/unregister"] = games.Unregister,
                ["/master/list"] = games.List,
            };
            Listen(options);
            facilitators.AddRange(options.FacilitatorPorts.Select(port => Own(new Facilitator(games, options.Address, port))));
        }
        catch (Exception fault) when (fault is IOException or SqliteException or System.Net.Sockets.SocketException)
        {
            Dispose();
            throw new IOException(fault.Message, fault);
        }
    }

    public int WebPort => listeners[0].IPEndPoint!.Port;

    public int[] MasterPorts => [.. listeners.Skip(1).Select(listener => listener.IPEndPoint!.Port)];

    public int[] FacilitatorPorts => [.. facilitators.Select(facilitator => facilitator.Port)];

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
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.Services.AddSingleton<IHostLifetime, Unattended>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(server =>
        {
            server.AddServerHeader = false;
            server.Limits.MaxRequestBodySize = LongestRequest;
            server.Limits.MaxConcurrentConnections = MostConnections;
            foreach (var port in options.MasterPorts.Prepend(options.WebPort)) server.Listen(options.Address, port, listeners.Add);
        });

        var app = Own(builder.Build());
        app.Run(Serve);
        app.Start();
    }

    async Task Serve(HttpContext context)
    {
        var (status, text) = await Answer(context.Request, context.Connection.RemoteIpAddress ?? IPAddress.None);
        (context.Response.StatusCode, context.Response.ContentType) = (status, "text/plain; charset=utf-8");
        await context.Response.WriteAsync(text);
    }

    async Task<(int Status, string Text)> Answer(HttpRequest request, IPAddress sender)
    {
        if (!routes.TryGetValue(request.Path.Value ?? "", out var route)) return (StatusCodes.Status404NotFound, "error: no such page");
        try
        {
            // A file upload would be spooled to disk, and no client sends one.
            var isForm = request.ContentType?.StartsWith("application/x-www-form-urlencoded",
                StringComparison.OrdinalIgnoreCase) == true;
            return (StatusCodes.Status200OK, route(new(isForm ? await request.ReadFormAsync() : FormCollection.Empty, sender)));
        }
        catch (RefusalException refusal)
        {
            return (StatusCodes.Status400BadRequest, $"error: {refusal.Message}");
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException)
        {
            return (StatusCodes.Status400BadRequest, "error: bad form");
        }
        catch (SqliteException fault)
        {
            await Console.Error.WriteLineAsync($"services: {fault.Message}");
            return (StatusCodes.Status500InternalServerError, "error: storage failed");
        }
    }

    /// <summary>The usual lifetime would swallow Ctrl+C and termination signals meant for the game around it.</summary>
    sealed class Unattended : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellation) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellation) => Task.CompletedTask;
    }
}
