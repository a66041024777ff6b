namespace Sickleclaw.Content.Looks;

/// <summary>The pets, cheapest first. All of them fly; each is modelled round its middle, about two units across, facing +Z.</summary>
public static partial class Pets
{
    const float Size = 0.34f;

    // A pet is drawn coarse nearer than a hat, from some ten to fifteen metres: it is as many triangles as its owner's body there,
    // and its round shapes still show round with half their sides at some sixty pixels across.
    const float SmallSizes = 10;

    /// <summary>From the raptor's origin. Well forward, or a pet that lags behind a run would fly into the camera.</summary>
    public static Vector3 FollowPoint => new(-1.1f, 0.85f, 1);

    /// <summary>Pet number 1 is entry 0.</summary>
    public static IReadOnlyList<Pet> All { get; } =
    [
        new(Saucer(), Bob: 0.05f, Pace: 0.5f, Lean: 2.4f),
        new(Satellite(), Bob: 0.03f, Pace: 0.2f, Lean: 0) { Orbit = 0.22f },
        new(Pterosaur(), Bob: 0.06f, Pace: 1.4f, Lean: 0.8f),
        new(Helicopter(), Bob: 0.03f, Pace: 0.6f, Lean: 2.8f),
        new(Dragon(), Bob: 0.06f, Pace: 1.7f, Lean: 2.5f),
        new(Cloud(), Bob: 0.05f, Pace: 0.25f, Lean: 0.5f),
        new(Butterfly(), Bob: 0.11f, Pace: 0.9f, Lean: 1) { Orbit = 0.12f },
        new(TimeMachine(), Bob: 0.06f, Pace: 0.35f, Lean: 1.5f),
        new(RocketTortoise(), Bob: 0.04f, Pace: 0.8f, Lean: -1.6f),
        new(Fairy(), Bob: 0.07f, Pace: 0.6f, Lean: 3),
    ];

    /// <summary>Puts a pet's model under the object that follows the raptor.</summary>
    /// <returns>The object whose texture should be the owner's skin; only the fairy has one.</returns>
    public static SceneObject? Build(int number, SceneObject follower, Material? skin = null)
    {
        var pet = All[number - 1];
        return pet.Model.BuildOn(follower.AddChild("Model").Scaled(Size).With(new Hovering(pet)), skin, SmallSizes);
    }

    /// <summary>Gives a single-player scene every pet, hidden and waiting at <paramref name="start"/>.</summary>
    public static void Install(Options options, Vector3 start)
    {
        options.fairyMaterial = NewFairyMaterial();
        options.pets = [null, .. All.Select((pet, i) =>
        {
            var follower = options.Scene.Add(pet.Model.Name, start).Hidden();
            return follower.With(new PetFollow { options = options },
                new WhenFirstShown(() => Build(i + 1, follower, options.fairyMaterial)));
        })];
    }

    public static Material NewFairyMaterial() => new() { Texture = Skins.All[0].Texture, Glow = 0.5f };

    /// <summary>Bobs and circles about its follower, and leans into its speed.</summary>
    sealed class Hovering(Pet pet) : Component
    {
        const float FastestLean = 12, LeanSmoothing = 5, OrbitDegreesPerSecond = 70;

        Vector3 lastPlace;
        float speed;

        protected override void FirstFrame() => lastPlace = Self.Parent!.Position;

        protected override void Animate()
        {
            var (time, delta, place) = (Device.Clock.Time, Device.Clock.Delta, Self.Parent!.Position);
            if (delta <= 0) return;
            speed = Scalar.Lerp(speed, MathF.Min((place - lastPlace).Flat.Length() / delta, FastestLean), LeanSmoothing * delta);
            lastPlace = place;
            Self.LocalPosition = Vector3.Up * pet.Bob * float.CosPi(2 * pet.Pace * time)
                + Vector3.Heading(time * OrbitDegreesPerSecond) * pet.Orbit;
            Self.LocalAngles = new(speed * pet.Lean, 0, 5 * MathF.Sin(time * 1.3f));
        }
    }
}

/// <param name="Bob">How far it rises and sinks.</param>
/// <param name="Pace">How many times a second.</param>
/// <param name="Lean">Degrees that it dips its nose for each unit of speed.</param>
public sealed record Pet(Trinket Model, float Bob, float Pace, float Lean)
{
    /// <summary>The radius of the circle that it wanders in.</summary>
    public float Orbit { get; init; }
}
