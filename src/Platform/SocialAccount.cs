namespace Sickleclaw.Platform;

/// <summary>The local user, as a system's social service knows them.</summary>
public sealed record SocialAccount(string Name, string Id, bool IsUnderage);
