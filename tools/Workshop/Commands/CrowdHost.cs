using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using Sickleclaw.Desktop;
using Sickleclaw.Workshop.Crowds;

namespace Sickleclaw.Workshop.Commands;

/// <summary>
/// A crowd's host, in a process of its own as a real host is: it plays its frames on its own clock, and between them does what
/// the crowd asks on the standard input, and answers on the standard output.
/// </summary>
sealed class CrowdHost : WorkshopCommand
{
    const float Frame = 1 / 60f;
    const int FramesPerNews = 6;

    readonly Option<string> settings = new("--settings") { Required = true };
    readonly Option<int> front = new("--front") { Description = "The relay's port, under which the game is listed.", Required = true };

    public CrowdHost() : base(HostApart.Command, "A crowd's host, in a process of its own.")
    {
        Hidden = true;
        Add(settings);
        Add(front);
    }

    protected override bool Run(ParseResult line, int seed)
    {
        // As the game's loop does.
        using var heap = new NativeHeap();
        var (news, log, orders) = (new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true }, new Log(Console.Error), new ConcurrentQueue<HostOrder?>());

        // Anything else that writes to the console goes where the errors go, so that the news stays readable.
        Console.SetOut(Console.Error);
        new Thread(Read) { IsBackground = true, Name = "The crowd's orders" }.Start();

        // Told from whichever thread the listing is sent on, before the host can say how it stands.
        var web = Relay.Listing(line.GetValue(front), port => Tell(new(0, State: null, Port: port)));
        using var host = new HostHere(Gathering.Arrive(0, Gathering.Kind.Honest, JsonSerializer.Deserialize<GameSettings>(line.GetValue(settings)!)!, seed, web, log));
        for (var (started, held, frame) = (false, false, 0L); ; frame++)
        {
            var began = Stopwatch.GetTimestamp();
            while (orders.TryDequeue(out var order))
            {
                if (order is null or { What: HostOrder.Quit }) return log.Errors == 0;
                started |= order.What == HostOrder.Start;
                held = order.What == HostOrder.Hold || held && order.What != HostOrder.GoOn;
                Tell(Answer(host, order, heap));
            }

            if (!started || held) frame = -1;
            else host.Play();
            if (frame % FramesPerNews == 0) Tell(new(0, host.State));
            if (TimeSpan.FromSeconds(Frame) - Stopwatch.GetElapsedTime(began) is { Ticks: > 0 } spare) Thread.Sleep(spare);
        }

        void Read()
        {
            while (Console.In.ReadLine() is { } order) orders.Enqueue(JsonSerializer.Deserialize<HostOrder>(order));
            orders.Enqueue(null);
        }

        void Tell(HostNews told)
        {
            lock (news) news.WriteLine(JsonSerializer.Serialize(told));
        }
    }

    static HostNews Answer(HostHere host, HostOrder order, NativeHeap heap)
    {
        var told = new HostNews(order.Id, host.State);
        switch (order.What)
        {
            case HostOrder.Start: host.Start(order.Map!, order.Players); break;
            case HostOrder.Rest or HostOrder.Play: host.IsResting = order.What == HostOrder.Rest; break;
            case HostOrder.Clear: host.ClearFigures(); break;
            case HostOrder.Hold or HostOrder.GoOn: break;
            case HostOrder.Figures: return told with { Figures = host.Figures() };
            case HostOrder.Census: return told with { Census = host.Census([.. order.Liars!.Select(number => new PlayerId(number))]) };
            case HostOrder.Tally: return told with { Tally = host.Tally() };
            case HostOrder.Look: return told with { Look = Memory.Look(heap) };
            case HostOrder.Memory: return told with { Memory = Memory.Now() };
            default: throw new ArgumentException($"No such order as \"{order.What}\".");
        }

        return told;
    }
}
