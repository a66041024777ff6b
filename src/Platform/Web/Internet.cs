using System.ComponentModel;
using System.Diagnostics;

namespace Sickleclaw.Platform.Web;

/// <summary>The real web and the real browser.</summary>
public static class Internet
{
    const int LongestReply = 256 * 1024;

    static readonly Lazy<HttpClient> Client = new(() => new()
    {
        Timeout = TimeSpan.FromSeconds(10),
        MaxResponseContentBufferSize = LongestReply,
    });

    /// <summary>A <see cref="WebCarrier"/>. All of it runs off the calling thread, since the first request is slow to set up.</summary>
    public static Task<string> Carry(Uri address, IReadOnlyDictionary<string, string>? form) => Task.Run(async () =>
    {
        using var content = form is null ? null : new FormUrlEncodedContent(form);
        using var reply = await (content is null ? Client.Value.GetAsync(address) : Client.Value.PostAsync(address, content));
        return await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
    });

    public static void Browse(Uri page, Notices notices)
    {
        try { Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose(); }
        catch (Win32Exception) { notices.Post($"No browser could be opened for {page}"); }
    }
}
