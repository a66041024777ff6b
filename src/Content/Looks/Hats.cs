using Sickleclaw.Content.Creatures;

namespace Sickleclaw.Content.Looks;

/// <summary>The hats, cheapest first. Each is modelled on the crown of a head that is one unit in radius and faces +Z.</summary>
public static partial class Hats
{
    const float HeadRadius = 0.12f, TippedBack = -9;

    static readonly Vector3 Seat = new(0, -0.022f, -0.012f);

    /// <summary>Hat number 1 is entry 0.</summary>
    public static IReadOnlyList<Trinket> All { get; } = [.. Everyday(), .. Fancy(), .. Grand()];

    /// <summary>Every hat on a raptor's head, hidden, by number; entry 0 is empty.</summary>
    public static SceneObject?[] Fit(Creature raptor)
    {
        var stand = raptor.Hat.AddChild("Hats", Seat).Turned(0, TippedBack).Scaled(HeadRadius);
        var crest = raptor.Rig.Bones[raptor.Species.Bones.Crest];
        return [null, .. All.Select(hat => hat.AddHidden(stand).With(new CrestTuck(crest)))];
    }

    /// <summary>Folds the crest away under a hat. The clips spread it again every frame.</summary>
    sealed class CrestTuck(SceneObject crest) : Component
    {
        const float Folded = 0.05f;

        protected override void AfterFrame() => crest.LocalScale = new(Folded);
    }
}
