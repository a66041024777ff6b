/*
 * Defines the templates from which a shared world makes its raptors and pets, and the spawner that
 * uses them. AddSpawner gives the hub and the spawner the same list of pets. Build assembles one
 * raptor: what is seen hangs from a child called Figure, while the character, the colliders and
 * all sounds but the shield's belong to the body itself. The player script finds its parts through
 * an array indexed by RaptorSlot, which AddTrappings and AddSounds fill before the script is put
 * on the body.
 */
using Sickleclaw.Content.Creatures;
using Sickleclaw.Content.Looks;
using Sickleclaw.Content.Sounds;
using Sickleclaw.Game.Online;

namespace Sickleclaw.Content.Stages;

/// <summary>What the players of a shared world are made from: the raptor, and its pets.</summary>
public static class NetworkRaptor
{
    const float Earshot = 35;
    const float TagHeight = 1.45f, TagLetters = 0.17f;

    /// <summary>
    /// The chews take consecutive slots from FirstChew, one for each clip in Eating, so adding a
    /// clip there also needs a free slot after the last.
    /// </summary>
    static readonly (int Slot, SoundClip Clip)[] Sounds =
    [
        (RaptorSlot.Hurt, RaptorSounds.Hurt), (RaptorSlot.EatFish, RaptorSounds.Gulp), (RaptorSlot.Jump, RaptorSounds.Jump),
        (RaptorSlot.Bite, RaptorSounds.Bite), (RaptorSlot.EggSound, WorldSounds.Nest), (RaptorSlot.Note, WorldSounds.Crystal),
        (RaptorSlot.SoundTrigger, WorldSounds.Gong), (RaptorSlot.Laugh, RaptorSounds.Laugh), (RaptorSlot.Wave, RaptorSounds.Greeting),
        .. RaptorSounds.Eating.Select((chew, i) => (RaptorSlot.FirstChew + i, chew)),
    ];

    static readonly Mesh Bubble = Modeller.Mesh(m => m.Ball((0, 0, 0), (1, 1, 1.65), new Paint(0x3C8CFF, 0xA0F0FF).Smooth, sides: 16));

    static readonly Mesh Badge = Modeller.Mesh(m =>
        m.Around(2, i => m.Slab((0, 0, 0), [(0, -.14), (.1, 0), (0, .14), (-.1, 0)], .05, Paint.Glowing(0xFFD23C))));

    public static Template Template { get; } = new(Names.Player, Build);

    /// <summary>By number; 0 is none.</summary>
    public static IReadOnlyList<Template?> Pets { get; } =
        [null, .. Looks.Pets.All.Select((pet, i) => new Template(pet.Model.Name, root => BuildPet(root, i + 1)))];

    /// <summary>Lets players into the hub's scene, with their pets.</summary>
    /// <param name="pads">Points on the ground, level and clear for ten units round.</param>
    public static NetworkSpawnPlayer AddSpawner(OptionsNetwork hub, IEnumerable<Vector3> pads)
    {
        var scene = hub.Scene;
        // Index 0 stays null, so a pet's number is its index here. The spawner below takes this
        // same array, so it has to be set first.
        hub.pets = [.. Pets];
        // Place 0 is null here too, so pads count from 1. Each point is two origin heights above
        // its pad, and since a standing raptor's origin is one above the ground, it arrives that
        // much clear of it.
        return scene.Add("Spawner").Add(new NetworkSpawnPlayer
        {
            playerTemplate = Template,
            petTemplates = hub.pets,
            spawnLocations = [null, .. pads.Select(pad => scene.Add("Spawn", pad + Vector3.Up * 2 * RaptorStage.OriginHeight))],
        });
    }

    static void Build(SceneObject body)
    {
        RaptorStage.AddCharacter(body.Tagged(Names.Player));
        var figure = body.AddChild("Figure");
        var model = figure.AddModel(Raptors.Raptor, RaptorStage.OriginHeight);
        var (balloon, balloonBody) = Balloons.Fit(model);
        // The slot array starts out all null and is filled below. A slot that nothing fills stays
        // null.
        var raptor = new PlayerScriptNetwork
        {
            figure = figure,
            raptorMesh = model.Body.Self,
            featherObjs = model.Feathers,
            heads = Hats.Fit(model),
            special = Prizes.Fit(model),
            balloon = balloon,
            balloonM = balloonBody,
            textName = figure.AddChild("Name", Vector3.Up * TagHeight).Add(new WorldText("", TagLetters) { Enabled = false }),
            colliderBite = RaptorStage.AddRaptorBite(body),
            colliderBody = body.AddChild(Names.Meat).Add(new BallShape(1.6f) { IsZone = true, ReportsToOwner = false, Enabled = false }),
            bloodEffect = Effects.Blood,
            faintEffect = Effects.Vanishing,
            celebrationEffect = Effects.Confetti,
            gameObjects = new SceneObject?[RaptorSlot.Count],
        };
        AddTrappings(raptor.gameObjects, figure, model);
        AddSounds(raptor.gameObjects, body);
        raptor.gameObjects[RaptorSlot.PetTarget] = body.AddChild("PetTarget", new(-1.1f, 0.7f, -0.3f));
        // The player script goes on last, when its slots are filled and after the two network
        // parts.
        body.With(new Replica { StreamsPose = true }, new NetworkITPlayer(), raptor);
    }

    static void AddTrappings(SceneObject?[] slots, SceneObject figure, Creature model)
    {
        (slots[RaptorSlot.EggBody], slots[RaptorSlot.EggTail], slots[RaptorSlot.LeftEggFoot], slots[RaptorSlot.RightEggFoot]) = EggGear.Fit(model);
        slots[RaptorSlot.CarriedEgg] = Eggs.Add(model.Mouth, new(0, -0.3f, 0.06f), size: 0.62f);
        // The fish and its mesh are one object in two slots, so hiding or showing it through
        // either slot does so for both. The large fish is the same.
        slots[RaptorSlot.SmallFish] = slots[RaptorSlot.SmallFishMesh] = Held(Props.Fish.ClownFish, size: 0.6f);
        slots[RaptorSlot.LargeFish] = slots[RaptorSlot.LargeFishMesh] = Held(Props.Fish.Tuna, size: 1.1f);
        // At 1.9 above the figure's origin, which clears the name at 1.45.
        slots[RaptorSlot.Badge] = figure.AddChild("Badge", Vector3.Up * (TagHeight + 0.45f)).Hidden().With(new MeshRenderer(Badge));
        slots[RaptorSlot.Splash] = Effects.Splash(figure, Vector3.Down * 0.2f);
        slots[RaptorSlot.Fire] = Effects.Smouldering(figure);
        (slots[RaptorSlot.LightSnow], slots[RaptorSlot.HeavySnow]) = Effects.Snow(figure);

        // Made afresh for each raptor, while the Bubble mesh is shared, so a change to one
        // shield's tint leaves the others alone.
        var film = new Material { Blending = Blending.Additive, Glow = 1, Tint = new(1, 1, 1, 0.3f) };
        slots[RaptorSlot.Shield] = figure.AddChild("Shield", new(0, 0.2f, -0.15f))
            .With(new MeshRenderer(Bubble, film) { CastsShadow = false }, new SoundSource(RaptorSounds.Shield) { Range = Earshot });

        SceneObject Held(Mesh fish, float size) => model.Mouth.AddChild("Fish").Turned(-90).Scaled(size).Hidden().With(new MeshRenderer(fish));
    }

    static void AddSounds(SceneObject?[] slots, SceneObject body)
    {
        foreach (var (slot, clip) in Sounds) slots[slot] = body.AddSound(clip, Earshot);
        // Built by hand because AddSound has no way to ask for a loop.
        slots[RaptorSlot.Burning] = body.AddChild("Sound").With(new SoundSource(WorldSounds.Fire) { Range = Earshot, Loops = true });
    }

    /// <summary>
    /// The number is the pet's place in Pets, counted from 1. Both the model and the script get the
    /// same Figure child, so the script can handle the figure apart from the root that is
    /// replicated.
    /// </summary>
    static void BuildPet(SceneObject root, int number)
    {
        var figure = root.AddChild("Figure");
        root.With(new Replica(), new PetsNetwork { figure = figure, obj = Looks.Pets.Build(number, figure, Looks.Pets.NewFairyMaterial()) });
    }
}
