using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Sickleclaw.Workshop.Sieges;

/// <summary>The services' own program, run on loopback over a database in a folder, so that it can be killed outright.</summary>
sealed partial class ServicesProcess : IDisposable
{
    const double Patience = 30;

    readonly Process process;

    public ServicesProcess(string folder)
    {
        var program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Sickleclaw.Services.exe" : "Sickleclaw.Services");
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            ArgumentList = { "--address", "127.0.0.1", "--port", "0", "--master-ports", "0", "--facilitator-ports", "0", "--data", Path.Combine(folder, "services.db") },
        };
        process = Process.Start(start) ?? throw new IOException($"{program} did not start");
        process.ErrorDataReceived += (_, said) =>
        {
            if (said.Data is { } line) Console.Error.WriteLine($"services: {line}");
        };
        process.BeginErrorReadLine();

        // "Open TCP 40001, 40002 and UDP 40003."
        var waiting = Task.Run(() =>
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                if (Ports().Match(line) is { Success: true } found) return (int.Parse(found.Groups[1].Value), int.Parse(found.Groups[2].Value));
            }

            throw new IOException("the services ended before they listened");
        });
        if (!waiting.Wait(TimeSpan.FromSeconds(Patience))) throw new TimeoutException("the services did not start");
        (WebPort, MasterPort) = waiting.Result;
    }

    public int WebPort { get; }

    public int MasterPort { get; }

    /// <summary>The resident set, in megabytes.</summary>
    public double RssMb
    {
        get
        {
            process.Refresh();
            return process.WorkingSet64 / Memory.Megabyte;
        }
    }

    /// <summary>The processor time that the services have used, all their threads together.</summary>
    public TimeSpan Work
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    /// <summary>Ends the process at once, as a crash or a power cut would, with nothing flushed or closed.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        if (!process.HasExited) Kill();
        process.Dispose();
    }

    [GeneratedRegex(@"^Open TCP (\d+), (\d+) ")]
    private static partial Regex Ports();
}
