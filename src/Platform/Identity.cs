using System.Runtime.InteropServices;

namespace Sickleclaw.Platform;

/// <summary>What a device says of itself to the services.</summary>
public sealed class Identity(Preferences store, SocialAccount? account)
{
    const string Key = "deviceIdentifier";

    /// <summary>Made at random for this profile: it says nothing about the machine.</summary>
    public string Id
    {
        get
        {
            if (store.ReadText(Key) == "")
            {
                store.Write(Key, $"{Guid.NewGuid():N}");
                store.Flush();
            }

            return store.ReadText(Key);
        }
    }

    public string Model => RuntimeInformation.RuntimeIdentifier;

    /// <summary>Null where there is no social service to sign in to.</summary>
    public SocialAccount? Account => account;
}
