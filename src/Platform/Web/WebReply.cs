namespace Sickleclaw.Platform.Web;

/// <summary>The answer to a request, once it has come: <c>yield return reply.Arrival</c>, then read it.</summary>
public sealed class WebReply(Task<(string Text, string? Error)> outcome)
{
    public bool HasArrived => outcome.IsCompleted;

    public Wait Arrival => Wait.Until(() => HasArrived);

    /// <summary>Empty when the request failed.</summary>
    public string Text => HasArrived ? outcome.Result.Text : "";

    /// <summary>Why the request failed, or null.</summary>
    public string? Error => HasArrived ? outcome.Result.Error : null;
}
