/*
 * Gathers the species declared by the static creature classes into one read-only list, built once;
 * reading it runs the initialisers of those classes.
 */
namespace Sickleclaw.Content.Creatures;

public static class Bestiary
{
    public static IReadOnlyList<Species> All { get; } =
    [
        Raptors.Raptor, Raptors.Wild, Raptors.Baby,
        Herbivores.Calf, Herbivores.Grazer, Herbivores.LongNeck, Herbivores.Triceratops, Herbivores.Ankylosaurus,
        Predators.Young, Predators.TRex, Predators.Spinosaurus, Robot.TRex,
        Predators.Allosaurus, Birds.Gastornis, Herbivores.Parasaurolophus, Predators.BossSpinosaurus, Predators.GhostTRex,
    ];
}
