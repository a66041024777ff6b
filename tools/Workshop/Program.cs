using Sickleclaw.Workshop.Commands;

var workshop = new RootCommand("Pictures, bots and benchmarks for Sickleclaw's developers.")
{
    new Shot(),
    new Gallery(),
    new QuestRun(),
    new Survey(),
    new Crowd(),
    new Monkey(),
    new Bench(),
    new Tour(),
    new Cycle(),
};

try
{
    return workshop.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (Exception fault)
{
    Console.Error.WriteLine(fault);
    return 1;
}
