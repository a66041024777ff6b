using System.Globalization;
using System.Net;
using Microsoft.AspNetCore.Http;

namespace Sickleclaw.Services;

/// <summary>A request that cannot be served. Its message goes back to the sender, so it never quotes what was sent.</summary>
sealed class RefusalException(string message, int status = StatusCodes.Status400BadRequest) : Exception(message)
{
    public int Status => status;
}

/// <summary>A request's fields. Each is read with its bounds, and one that breaks them refuses the request.</summary>
sealed class Form(IFormCollection fields, IPAddress sender)
{
    public IPAddress Sender => sender;

    public bool Has(string name) => fields.ContainsKey(name);

    public string Text(string name, int shortest, int longest) =>
        fields[name] is [{ } text] && text.Length >= shortest && text.Length <= longest && !text.Any(char.IsControl)
            ? text
            : throw Bad(name);

    public int Number(string name, int least, int most) =>
        int.TryParse(Text(name, 1, 10), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        && number >= least && number <= most
            ? number
            : throw Bad(name);

    static RefusalException Bad(string name) => new($"bad {name}");
}
