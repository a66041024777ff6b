using System.CommandLine.Parsing;
using System.Globalization;

namespace Sickleclaw.Services;

/// <summary>
/// Ports as one option takes them: "23469,23466", or each as a word of its own. It prints as it is typed, so the help's
/// default can be copied back onto the command line.
/// </summary>
sealed record PortList(IReadOnlyList<int> Ports)
{
    const char Between = ',';

    public override string ToString() => string.Join(Between, Ports);

    /// <summary>For the option's parser: the ports in its words, or null with an error noted.</summary>
    public static PortList? Parse(ArgumentResult given)
    {
        List<int> ports = [];
        foreach (var word in given.Tokens.SelectMany(token => token.Value.Split(Between)))
        {
            if (!int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out var port) || port > ushort.MaxValue)
            {
                given.AddError($"'{word}' is not a port: give numbers from 0 to {ushort.MaxValue}, separated by '{Between}'.");
                return null;
            }

            ports.Add(port);
        }

        return new(ports);
    }
}
