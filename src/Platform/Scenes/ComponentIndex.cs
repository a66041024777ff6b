/*
 * Components enter through Add in order of registration, and leave together in RemoveDestroyed.
 * Between the two, the phase lists and class listings are kept in step with the full list, so only
 * the first request for a class has to search it. Callers are handed the live lists themselves,
 * not copies.
 */
namespace Sickleclaw.Platform.Scenes;

/// <summary>A scene's components, listed by the steps that they take and by the classes that have been asked for.</summary>
sealed class ComponentIndex
{
    static readonly Predicate<Component> IsDestroyed = component => !component.Exists;

    readonly List<Component> all = [];
    readonly List<Component>[] byPhase = [.. Enum.GetValues<Phase>().Select(_ => new List<Component>())];
    readonly Dictionary<Type, IListing> byClass = [];

    interface IListing
    {
        void Offer(Component component);

        void RemoveDestroyed();
    }

    public List<Component> In(Phase phase) => byPhase[(int)phase];

    public List<T> Of<T>() where T : Component
    {
        // The first request gathers the matches so far, subclasses included; later ones arrive
        // through Offer.
        if (!byClass.TryGetValue(typeof(T), out var listing)) byClass[typeof(T)] = listing = new Listing<T>(all.OfType<T>());
        return (Listing<T>)listing;
    }

    public void Add(Component component)
    {
        all.Add(component);
        foreach (var phase in Phases.Of(component.GetType())) In(phase).Add(component);
        foreach (var listing in byClass.Values) listing.Offer(component);
    }

    /// <summary>
    /// The objects must be marked destroyed beforehand, since that mark is what the predicate
    /// reads.
    /// </summary>
    public void RemoveDestroyed()
    {
        all.RemoveAll(IsDestroyed);
        foreach (var stepped in byPhase) stepped.RemoveAll(IsDestroyed);
        foreach (var listing in byClass.Values) listing.RemoveDestroyed();
    }

    sealed class Listing<T>(IEnumerable<T> first) : List<T>(first), IListing where T : Component
    {
        public void Offer(Component component)
        {
            if (component is T match) Add(match);
        }

        public void RemoveDestroyed() => RemoveAll(IsDestroyed);
    }
}
