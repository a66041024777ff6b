/*
 * Runs the command line in memory to check that the port lists printed by its help are accepted as
 * input and give the same options.
 */
using System.Text.RegularExpressions;

namespace Sickleclaw.Services.Tests;

public sealed class LauncherTests
{
    [Fact]
    public void TheDefaultPortsThatHelpShowsCanBeTypedBack()
    {
        var help = new StringWriter();
        Run(["--help"], help);
        // Captures the option's name and the default in its brackets, which must hold no space to
        // match.
        var shown = Regex.Matches($"{help}", @"(--\S+-ports) .*\[default: (\S+)\]").Select(match => (match.Groups[1].Value, match.Groups[2].Value));
        Assert.Equal(2, shown.Count());

        var given = Run([.. shown.SelectMany(option => new[] { option.Item1, option.Item2 })], TextWriter.Null);
        var usual = new ServiceOptions();
        Assert.Equal(usual.MasterPorts, given!.MasterPorts);
        Assert.Equal(usual.FacilitatorPorts, given.FacilitatorPorts);
        Assert.Equal([1, 2, 3], Run(["--master-ports", "1,2", "3"], TextWriter.Null)!.MasterPorts);
        Assert.Null(Run(["--master-ports", "1|2"], TextWriter.Null));
    }

    static ServiceOptions? Run(string[] arguments, TextWriter output)
    {
        // Stays null when the arguments are refused or only help is asked for, as the handler is
        // then not run.
        ServiceOptions? given = null;
        Launcher.Command(options =>
        {
            given = options;
            return 0;
        }).Parse(arguments).Invoke(new() { Output = output, Error = TextWriter.Null });
        return given;
    }
}
