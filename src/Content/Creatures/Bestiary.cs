namespace Sickleclaw.Content.Creatures;

public static class Bestiary
{
    public static IReadOnlyList<Species> All { get; } =
    [
        Raptors.Raptor, Raptors.Wild, Raptors.Baby,
    ];
}
