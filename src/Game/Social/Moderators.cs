using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Sickleclaw.Game.Social;

/// <summary>Tells a moderator's command from a forged or replayed one. The format is in docs/moderators.md.</summary>
public sealed class Moderators(IReadOnlyList<string> publicKeys)
{
    const string Purpose = "sickleclaw moderator 1";

    readonly Dictionary<string, ulong> lastSerials = [];

    // Checking a signature costs a fraction of a millisecond, and a forger could send hundreds at once.
    readonly Dictionary<PlayerId, long> failedIn = [];

    /// <summary>Drawn by the receiver, for one map of one game: a host could choose one that old signatures fit.</summary>
    public string Challenge { get; } = RandomNumberGenerator.GetHexString(32, lowercase: true);

    /// <summary>
    /// The command in a line, if it was signed for this device and that sender, and has not been heard before. Once a sender's
    /// signature has failed, nothing more from it is checked in the same <paramref name="frame"/>, so a burst costs one check.
    /// </summary>
    public string? Verify(string line, PlayerId sender, long frame)
    {
        if (line.Split('\n') is not [var command, var number, var signature]) return null;
        if (!ulong.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var serial)) return null;
        if (failedIn.TryGetValue(sender, out var failed) && failed == frame) return null;
        var signed = Encoding.UTF8.GetBytes($"{Purpose}\n{Challenge}\n{sender}\n{serial}\n{command}");
        var signer = publicKeys.FirstOrDefault(key =>
            serial > lastSerials.GetValueOrDefault(key) && HasSigned(key, signed, signature));
        if (signer is null)
        {
            failedIn[sender] = frame;
            return null;
        }

        lastSerials[signer] = serial;
        return command;
    }

    static bool HasSigned(string publicKey, byte[] data, string signature)
    {
        try
        {
            using var key = ECDsa.Create();
            key.ImportSubjectPublicKeyInfo(Convert.FromBase64String(publicKey), out _);
            return key.VerifyData(data, Convert.FromBase64String(signature), HashAlgorithmName.SHA256);
        }
        catch (Exception fault) when (fault is FormatException or CryptographicException)
        {
            return false;
        }
    }
}
