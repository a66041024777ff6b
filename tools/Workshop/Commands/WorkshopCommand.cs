namespace Sickleclaw.Workshop.Commands;

/// <summary>A command that takes a seed, and ends with one line of key=value figures.</summary>
abstract class WorkshopCommand : Command
{
    readonly Option<int> seed = new("--seed") { Description = "Seeds every random choice." };

    protected WorkshopCommand(string name, string description) : base(name, description)
    {
        Add(seed);
        SetAction(line => Run(line, line.GetValue(seed)) ? 0 : 1);
    }

    /// <returns>Whether all went well.</returns>
    protected abstract bool Run(ParseResult line, int seed);
}
