using Sickleclaw.Services;

namespace Sickleclaw.Content;

/// <summary>
/// Spares the player any set-up: when a request finds no services on this machine, they are started inside this process, on
/// loopback. That holds at any time, so another window takes over when the one that ran them closes.
/// </summary>
sealed class LocalServices(GameSettings settings, string? folder, Log log) : IDisposable
{
    const string DataFile = "services.db";

    readonly Lock turn = new();
    IDisposable? running;
    bool disposed;

    /// <summary>A <see cref="WebCarrier"/>.</summary>
    public async Task<string> Carry(Uri address, IReadOnlyDictionary<string, string>? form)
    {
        try
        {
            return await Internet.Carry(address, form).ConfigureAwait(false);
        }
        catch (HttpRequestException fault) when (fault.HttpRequestError == HttpRequestError.ConnectionError && address.IsLoopback)
        {
            await Task.Run(Start).ConfigureAwait(false);
            return await Internet.Carry(address, form).ConfigureAwait(false);
        }
    }

    public void Dispose()
    {
        lock (turn)
        {
            disposed = true;
            running?.Dispose();
        }
    }

    void Start()
    {
        lock (turn)
        {
            if (running is not null || disposed) return;
            try
            {
                running = new ServiceHost(new()
                {
                    WebPort = settings.LocalServicesPort,
                    MasterPorts = [settings.MasterPort, settings.SecondMasterPort],

                    // No router stands between windows on one machine.
                    FacilitatorPorts = [],
                    DataFile = folder is null ? null : Path.Combine(folder, DataFile),
                });
            }
            catch (IOException fault)
            {
                // Most likely another window has just started them, and the second try will reach those.
                log.Note($"The local services were not started: {fault.Message}");
            }
        }
    }
}
