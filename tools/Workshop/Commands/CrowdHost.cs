using System.Text.Json;
using Sickleclaw.Desktop;
using Sickleclaw.Workshop.Crowds;

namespace Sickleclaw.Workshop.Commands;

/// <summary>
/// A crowd's host, in a process of its own as a real host is: it plays a frame each time the crowd does, and does what else the
/// crowd asks on the standard input, and answers on the standard output.
/// </summary>
sealed class CrowdHost : WorkshopCommand
{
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
        var (news, log) = (new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true }, new Log(Console.Error));

        // Anything else that writes to the console goes where the errors go, so that the news stays readable.
        Console.SetOut(Console.Error);

        // Told from whichever thread the listing is sent on, before the host can say how it stands.
        var web = Relay.Listing(line.GetValue(front), port => Tell(JsonSerializer.Serialize(new HostNews(0, State: null, Port: port))));
        using var host = new HostHere(Gathering.Arrive(0, Gathering.Kind.Honest, JsonSerializer.Deserialize<GameSettings>(line.GetValue(settings)!)!, seed, web, log));
        var (told, stepped) = (host.State, HostApart.Stepped(host.State));
        while (Console.In.ReadLine() is { } order)
        {
            // Each of the crowd's frames, in step with it: plainly written, since it is the host's own process's garbage.
            if (order == HostApart.Step)
            {
                host.Play();
                if (host.State is var now && now != told) (told, stepped) = (now, HostApart.Stepped(now));
                Tell(stepped);
                continue;
            }

            var asked = JsonSerializer.Deserialize<HostOrder>(order)!;
            if (asked.What == HostOrder.Quit) break;
            Tell(JsonSerializer.Serialize(Answer(host, asked, heap)));
        }

        return log.Errors == 0;

        void Tell(string told)
        {
            lock (news) news.WriteLine(told);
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
            case HostOrder.Figures: return told with { Figures = host.Figures() };
            case HostOrder.Census: return told with { Census = host.Census([.. order.Liars!.Select(number => new PlayerId(number))]) };
            case HostOrder.Tally: return told with { Tally = host.Tally() };
            case HostOrder.Look: return told with { Look = Memory.Look(heap, order.Collects) };
            case HostOrder.Memory: return told with { Memory = Memory.Now(order.Collects) };
            default: throw new ArgumentException($"No such order as \"{order.What}\".");
        }

        return told;
    }
}
