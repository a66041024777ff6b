/*
 * Turns the command line into a ServiceOptions, starts a ServiceHost with it and keeps the process
 * alive. Main passes Serve to Command as the handler, and the number that Serve returns becomes
 * the exit code. A failed start goes through Fail, which writes the reason to the error stream and
 * gives 1.
 */
using System.CommandLine;
using System.Net;

namespace Sickleclaw.Services;

/// <summary>Runs the services for a group of friends, until the process is ended.</summary>
static class Launcher
{
    static int Main(string[] arguments) => Command(Serve).Parse(arguments).Invoke();

    /// <summary>The command line, which hands what it was given to <paramref name="serve"/>.</summary>
    internal static RootCommand Command(Func<ServiceOptions, int> serve)
    {
        // Ports, news and version take their defaults from here; the address and the data file do
        // not, as ServiceOptions alone would mean loopback and memory.
        var usual = new ServiceOptions();
        var address = Option("--address", "The IPv4 address to listen on.", "0.0.0.0");
        var port = Option("--port", "The web service's TCP port.", usual.WebPort);
        var masterPorts = Ports("--master-ports", "The master server's TCP ports.", usual.MasterPorts);
        var facilitatorPorts = Ports("--facilitator-ports", "The NAT facilitator's UDP ports.", usual.FacilitatorPorts);
        var data = Option("--data", "The database of scores and packs.", "services.db");
        var news = Option("--news", "A line for the games list and the chat.", usual.News);
        var version = Option("--newest-version", "Older games may only play offline.", usual.NewestVersion);

        RootCommand command = new("Sickleclaw's web service, master server and NAT facilitator.")
        {
            address, port, masterPorts, facilitatorPorts, data, news, version,
        };
        // The address stays text until here, so one that does not parse gives exit code 1 without
        // calling serve.
        command.SetAction(given => !IPAddress.TryParse(given.GetValue(address), out var parsed) ? Fail("bad --address.") : serve(new()
        {
            Address = parsed,
            WebPort = given.GetValue(port),
            MasterPorts = given.GetRequiredValue(masterPorts).Ports,
            FacilitatorPorts = given.GetRequiredValue(facilitatorPorts).Ports,
            DataFile = given.GetValue(data),
            News = given.GetRequiredValue(news),
            NewestVersion = given.GetValue(version),
            PunchThrough = true,
        }));
        return command;
    }

    static Option<T> Option<T>(string name, string description, T usual) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };

    static Option<PortList> Ports(string name, string description, IReadOnlyList<int> usual)
    {
        // "1,2" arrives as one token and "1 2" as two, and PortList.Parse joins either into one
        // list.
        var option = Option(name, description, new PortList(usual));
        (option.CustomParser, option.AllowMultipleArgumentsPerToken, option.Arity) = (PortList.Parse, true, ArgumentArity.OneOrMore);
        return option;
    }

    static int Serve(ServiceOptions options)
    {
        // A --port such as 70000 parses as an int and only fails when the endpoint is made, hence
        // ArgumentOutOfRangeException beside IOException.
        try
        {
            using var services = new ServiceHost(options);
            // Ports are read back from the running host, so a requested port 0 prints as the one
            // really bound.
            Console.WriteLine($"Players start the game with --services http://THIS-MACHINE:{services.WebPort}");
            Console.WriteLine($"Open TCP {services.WebPort}, {string.Join(", ", services.MasterPorts)}"
                + $" and UDP {string.Join(", ", services.FacilitatorPorts)}. Ctrl+C stops the services.");
            // Returning would dispose the host, which works on other threads.
            Thread.Sleep(Timeout.Infinite);
            return 0;
        }
        catch (Exception fault) when (fault is IOException or ArgumentOutOfRangeException)
        {
            return Fail(fault.Message);
        }
    }

    static int Fail(string reason)
    {
        Console.Error.WriteLine($"The services could not start: {reason}");
        return 1;
    }
}
