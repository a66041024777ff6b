using Sickleclaw.Content.Creatures;
using Sickleclaw.Content.Looks;
using Sickleclaw.Content.Sounds;

namespace Sickleclaw.Content.Stages;

/// <summary>A playable raptor, with all that its scene needs round it. Make it while the scene is being built.</summary>
public sealed class RaptorStage : SoloStage
{
    /// <summary>How far the raptor's origin is above its feet.</summary>
    public const float OriginHeight = 0.5f;

    const float Radius = 0.42f, Height = 1.2f;
    const float RagdollMass = 9;
    const float BabyOriginHeight = 0.3f;
    const int BabyLayer = 10;
    const float IncubatorReach = 3.4f, NestReach = 1.5f;

    /// <param name="ground">Where its feet go. It faces +Z.</param>
    /// <param name="sun">The object with the main light.</param>
    /// <param name="waterLevel">Where the baby swims; 0 on a map without water.</param>
    public RaptorStage(Scene scene, Vector3 ground, SceneObject sun, float waterLevel = 0) : base(scene, ground, sun, Raptors.Raptor, OriginHeight, limp: true)
    {
        // Ahead of the notices, so that a hatching has moved the quest on before they look at it.
        Options.eggManager = EggManager = scene.Add(Names.Incubator).Add(new EggManager { options = Options, save = Options.save });

        AddCharacter(Body);
        Options.playerScript = Notices.playerScript = Player = new()
        {
            colliderBite = AddRaptorBite(Body),
            babyTarget = Body.AddChild("BabyTarget", new(0.8f, BabyOriginHeight - OriginHeight, 0.4f)),
            petTarget = Body.AddChild("PetTarget", Pets.FollowPoint),
            featherArray = Model.Feathers,
            boneRig = Ragdoll.Fit(Body, Model, RagdollMass),
        };
        (Notices.raptorMesh, Notices.heads) = (Model.Body.Self, Hats.Fit(Model));
        Pets.Install(Options, Player.petTarget.Position);
        var carriedEgg = Eggs.Add(Model.Mouth, new(0, -0.3f, 0.06f), size: 0.62f);
        Install(Player, CameraRig.Build(Options, Body), Effects.Splash(Body, Vector3.Down * 0.2f), carriedEgg);
        AddVoice(Player.gameObjects);
        Player.gameObjects[SoloSlot.LavaBurn] = Effects.Burning(Body);

        Options.mapPart2 = MapPart2 = scene.Add(scene.Name + " Map Part 2").Hidden();
        AddBaby(scene, ground, waterLevel);
    }

    public PlayerScript Player { get; }

    public EggManager EggManager { get; }

    /// <summary>The hidden root of whatever the quest adds to this map later.</summary>
    public SceneObject MapPart2 { get; }

    /// <summary>A raptor's character, for a body whose origin is <see cref="OriginHeight"/> above the ground.</summary>
    public static CharacterMover AddCharacter(SceneObject body) =>
        body.Add(new CharacterMover(Radius, Height) { Centre = Vector3.Up * (Height / 2 - OriginHeight) });

    public static Collider AddRaptorBite(SceneObject body) => body.AddBite(new(0, 0.1f, 0.95f), new(1.1f, 1.2f, 1.5f));

    /// <summary>Makes this the incubator's scene: its zone, and its three eggs, which stand at <paramref name="cradle"/>.</summary>
    /// <param name="trexPortal">The core of the portal that opens when the egg is first put in.</param>
    public void PlaceIncubator(Vector3 cradle, SceneObject? trexPortal, float eggSize = 1.5f)
    {
        var incubator = EggManager.Self;
        incubator.Position = cradle;
        incubator.Add(new BallShape(IncubatorReach) { IsZone = true });
        EggManager.eggIncubated = Eggs.Add(incubator, default, eggSize);
        EggManager.eggCracked = Eggs.Add(incubator, default, eggSize, cracked: true);
        EggManager.eggIncubatedR = Eggs.Add(incubator, default, eggSize, shell: Options.mysteriousEgg);
        Options.portalTrex = trexPortal;
    }

    /// <summary>Lays the one living egg, to be found. Returns what is hidden once it has been.</summary>
    public SceneObject PlaceNestEgg(Vector3 at)
    {
        var nest = Options.eggZel = Body.Scene.Add(Names.NestEgg, at).With(new BallShape(NestReach) { IsZone = true });
        Eggs.Add(nest, default, 1.3f).Active = true;
        return nest;
    }

    void AddVoice(SceneObject?[] slots)
    {
        (int Slot, SoundClip Clip)[] sounds =
        [
            (SoloSlot.Bite, RaptorSounds.Bite), (SoloSlot.Jump, RaptorSounds.Jump), (SoloSlot.Hurt, RaptorSounds.Hurt),
            (SoloSlot.EggSound, UiSounds.Egg), (SoloSlot.HeavyFling, RaptorSounds.FlingHeavy), (SoloSlot.LightFling, RaptorSounds.FlingLight),
            (SoloSlot.Wave, RaptorSounds.Greeting), (SoloSlot.Laugh, RaptorSounds.Laugh),
            .. RaptorSounds.Eating.Select((chew, i) => (SoloSlot.FirstChew + i, chew)),
        ];
        foreach (var (slot, clip) in sounds) slots[slot] = Body.AddSound(clip);
    }

    void AddBaby(Scene scene, Vector3 ground, float waterLevel)
    {
        var baby = Options.Baby = scene.Add("Baby", ground + new Vector3(1.3f, BabyOriginHeight, 0.8f)).Hidden();
        baby.AddModel(Raptors.Baby, BabyOriginHeight);
        baby.With(new CharacterMover(BabyOriginHeight, 2 * BabyOriginHeight), new SoundSource(CreatureVoice.Hatchling.Idles[0]));
        Options.babyScript = baby.Add(new BabyScript { options = Options, waterLevel = waterLevel, audioClips = [.. CreatureVoice.Hatchling.Idles] });

        // It keeps close enough to get underfoot.
        baby.Layer = BabyLayer;
        scene.Device.Physics.IgnoreBetween(PlayerLayer, BabyLayer);
    }
}
