namespace Sickleclaw.Platform.Web;

/// <summary>Carries out a request: a form post, or a get when there is no form. It throws when it fails.</summary>
public delegate Task<string> WebCarrier(Uri address, IReadOnlyDictionary<string, string>? form);

/// <summary>A device's way to the web. Without a carrier it is offline, and without a browser links lead nowhere.</summary>
public sealed class WebAccess(WebCarrier? carrier, Action<Uri>? browser) : IDisposable
{
    static readonly TimeSpan PartingTime = TimeSpan.FromSeconds(1);

    readonly List<Task> underWay = [];

    public WebReply Get(string address) => Send(address, null);

    public WebReply Post(string address, params ReadOnlySpan<(string Name, object Value)> fields)
    {
        var form = new OrderedDictionary<string, string>();
        foreach (var (name, value) in fields) form[name] = $"{value}";
        return Send(address, form);
    }

    /// <summary>Shows a page in the player's browser. Anything but http or https is refused: it could start a program.</summary>
    public bool OpenLink(string address)
    {
        if (Parse(address) is not { } page) return false;
        browser?.Invoke(page);
        return true;
    }

    /// <summary>Blocks until every reply is in, for whoever steps the device faster than the web can answer.</summary>
    public void Settle() => Task.WaitAll(underWay);

    /// <summary>Gives the last requests, such as a host's farewell, a moment to get out.</summary>
    public void Dispose() => Task.WaitAll([.. underWay], PartingTime);

    /// <summary>The address, if it is an http or https one.</summary>
    public static Uri? Parse(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    WebReply Send(string address, IReadOnlyDictionary<string, string>? form)
    {
        var outcome = Carry(address, form);
        underWay.RemoveAll(static request => request.IsCompleted);
        underWay.Add(outcome);
        return new(outcome);
    }

    async Task<(string, string?)> Carry(string address, IReadOnlyDictionary<string, string>? form)
    {
        if (carrier is null) return ("", "no connection");
        if (Parse(address) is not { } uri) return ("", "bad address");
        try { return (await carrier(uri, form).ConfigureAwait(false), null); }
        catch (OperationCanceledException) { return ("", "timed out"); }
        catch (Exception fault) { return ("", fault.Message); }
    }
}
