/*
 * Gathers the workshop's commands under one root and runs the one that the arguments name,
 * returning its result as the exit code.
 */
using Sickleclaw.Workshop.Commands;

var workshop = new RootCommand("Pictures, bots and benchmarks for Sickleclaw's developers.")
{
    new Shot(),
    new Gallery(),
    new QuestRun(),
    new Survey(),
    new Crowd(),
    new CrowdHost(),
    new Monkey(),
    new Bench(),
    new Tour(),
    new Cycle(),
    new Siege(),
};

try
{
    // With the library's own handler off, a command's exception reaches the catch below, which
    // prints it whole and returns 1.
    return workshop.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (Exception fault)
{
    Console.Error.WriteLine(fault);
    return 1;
}
