namespace Sickleclaw.Game.Online;

/// <summary>Signs the local user in to the system's social service, and logs how that went. The game plays the same either way.</summary>
public sealed class SocialAPI : Script
{
    protected override void FirstFrame() => ProcessAuthentication(Device.Identity.Account);

    void ProcessAuthentication(SocialAccount? user)
    {
        Device.Log.Note(user is null ? "Failed to authenticate" : "Social Authenticated.");
        if (user is not null) Device.Log.Note($"Username: {user.Name}\nUser ID: {user.Id}\nIsUnderage: {user.IsUnderage}");
    }
}
