using Sickleclaw.Content.Creatures;
using Sickleclaw.Content.Looks;
using Sickleclaw.Content.Sounds;

namespace Sickleclaw.Content.Stages;

/// <summary>
/// Stands wired single-player enemies on the ground. Make them after the player's stage. To put one in a map's second part,
/// give that as <paramref name="parent"/>.
/// </summary>
public sealed partial class Fauna(SoloStage stage, SceneObject? parent = null)
{
    /// <summary>How far above the ground every enemy's origin is, and every marker.</summary>
    public const float OriginHeight = 1.2f;

    const float HealthPerBite = 5;
    const float Earshot = 45;
    const float CorpseReach = 2;

    // How far beyond touching its target a hunter stops to strike.
    const float Lunge = 0.2f;

    static readonly Colour[] HerdTints = [0xFFFFFF, 0xFFE0C0, 0xD4E4FF, 0xD0D4B8];

    public void WayPoint(Vector3 ground) => Marker("WayPoint", ground);

    /// <summary>Where grazers feed: the long-necks at the tall kind, the rest at the other.</summary>
    public void Food(Vector3 ground, bool tall = false) => Marker(tall ? "FoodTall" : "Food", ground);

    /// <summary>A baby herbivore that stands where it is put.</summary>
    public EnemyDamage Calf(Vector3 ground, float yaw = 0)
    {
        var calf = new EnemyDamage { onScreenNotify = stage.Notices };
        var (body, _, mover) = Stand(calf, Breed.Calf, ground, yaw);

        // It feels every touch of a bite, so it has only the one collider to be touched.
        calf.colliders = [mover, mover, mover, AddMeat(body, Breed.Calf.Species)];
        return calf;
    }

    /// <summary>Prey that flees: <see cref="Breed.Grazer"/> or <see cref="Breed.LongNeck"/>.</summary>
    public EnemyAIRunEat Grazer(Breed breed, Vector3 ground, float yaw = 0)
    {
        var grazer = new EnemyAIRunEat { bronto = breed.Species == Herbivores.LongNeck, rageSpeed = breed.Rush };
        Vary(Roam(grazer, breed, ground, yaw));
        grazer.eatDistance = MathF.Max(grazer.eatDistance, breed.Species.Snout);
        grazer.colliders = [grazer.character, AddMeat(grazer.Self, breed.Species), AddCarcass(grazer.Self, breed.Species)];
        return grazer;
    }

    /// <summary>A herbivore that may fight back: <see cref="Breed.Triceratops"/> or <see cref="Breed.Ankylosaurus"/>.</summary>
    public EnemyAIDefend Defender(Breed breed, Vector3 ground, float yaw = 0)
    {
        var horned = breed.Species == Herbivores.Triceratops;
        var defender = new EnemyAIDefend { tri = horned, ank = !horned, rageSpeed = breed.Rush, attackRange = Reach(breed) };
        Vary(Roam(defender, breed, ground, yaw));
        defender.eatDistance = MathF.Max(defender.eatDistance, breed.Species.Snout);
        Arm(defender, breed);
        return defender;
    }

    /// <summary>A big hunter, which goes for <paramref name="prey"/> first if it is given any.</summary>
    public EnemyAIAttack Predator(Breed breed, Vector3 ground, float yaw = 0, Roamer? prey = null)
    {
        var hunter = new EnemyAIAttack
        {
            spino = breed.Species == Predators.Spinosaurus,
            trex = breed.Species == Predators.TRex,
            findPlayer = prey is null,
            player = prey?.Self,
        };
        Hunt(hunter, breed, ground, yaw);
        if (hunter.spino) hunter.Self.Layer = Carnivore.WaderLayer;
        return hunter;
    }

    /// <summary>A hostile raptor: of a random look, or in the player's own, or the one that the T-Rex infusion must defeat.</summary>
    public EnemyAIRaptor Raptor(Vector3 ground, float yaw = 0, bool playersLook = false, bool infusionTarget = false, Breed? breed = null)
    {
        var raptor = new EnemyAIRaptor { findPlayer = true, spino = false, infusion = infusionTarget };
        var model = Hunt(raptor, breed ?? Breed.Raptor, ground, yaw);
        Dress(model, random: !(playersLook || infusionTarget));
        return raptor;
    }

    /// <summary>A raptor of a random look that only stands about.</summary>
    public Creature Bystander(Vector3 ground, float yaw = 0)
    {
        var body = stage.Body.Scene.Add("Raptor", ground + Vector3.Up * OriginHeight, parent).Turned(yaw);
        body.AddMover(Raptors.Wild, OriginHeight);
        var model = body.AddModel(Raptors.Wild, OriginHeight);
        Dress(model, random: true);

        // It costs no animation until somebody looks its way.
        model.Clips.AutoPlay = false;
        model.Body.Self.Add(new RendererVisable { animationObj = model.Model, aniName = "idle" });
        return model;
    }

    static Collider AddMeat(SceneObject body, Species species) =>
        body.Add(new BallShape(species.Girth + CorpseReach) { IsZone = true, Centre = Vector3.Down * OriginHeight / 2, Enabled = false });

    static Collider AddCarcass(SceneObject body, Species species)
    {
        var radius = species.TrunkBounds.Size.X * 0.4f;
        return body.Add(new CapsuleShape(radius, species.TrunkBounds.Size.Z)
        {
            Axis = Vector3.Forward,
            Centre = Vector3.Up * (radius - OriginHeight),
            Enabled = false,
        });
    }

    /// <summary>No two of a herd need be quite the same colour.</summary>
    static void Vary(Creature model) => model.Body.Self.Add(new randomMaterial
    {
        materials = [.. HerdTints.Select(tint =>
        {
            var hide = model.Body.Material.Copy();
            hide.Tint *= tint;
            return hide;
        })],
    });

    void Marker(string tag, Vector3 ground) => stage.Body.Scene.Add(tag, ground + Vector3.Up * OriginHeight, parent).Tagged(tag);

    void Dress(Creature model, bool random) => model.Model.Add(new SetCustomisation
    {
        options = stage.Options,
        random = random,
        heads = random ? [] : Hats.Fit(model),
        raptorMesh = model.Body.Self,
        featherArray = model.Feathers,
    });

    float Reach(Breed breed) => breed.Species.Snout + stage.Body.Get<CharacterMover>().Radius + Lunge;

    (SceneObject Body, Creature Model, CharacterMover Mover) Stand(Quarry script, Breed breed, Vector3 ground, float yaw)
    {
        var body = stage.Body.Scene.Add(breed.Species.Name, ground + Vector3.Up * OriginHeight, parent).Tagged("Enemy").Turned(yaw);
        (script.healthAmount, script.effectsHit) = (breed.Bites * HealthPerBite, Effects.Blood);
        script.soundHit = body.AddSound(breed.Voice.Hurt, Earshot);
        script.soundSplatter = body.AddSound(RaptorSounds.Hit, Earshot);
        script.soundDeath = body.AddSound(breed.Voice.Death, Earshot);
        body.Add(script);
        return (body, body.AddModel(breed.Species, OriginHeight), body.AddMover(breed.Species, OriginHeight));
    }

    Creature Roam(Roamer roamer, Breed breed, Vector3 ground, float yaw)
    {
        var (body, model, mover) = Stand(roamer, breed, ground, yaw);
        (roamer.animationMesh, roamer.character, roamer.patrolSpeed, roamer.rotationSpeed) = (model.Model, mover, breed.Stroll, breed.TurnRate);

        // So that a bite at the root of the tail counts, and not only one at the legs.
        var trunk = breed.Species.TrunkBounds.Size;
        body.AddChild("Flanks", new(0, trunk.Y * 0.4f - OriginHeight, -trunk.Z * 0.25f))
            .Add(new BoxShape(trunk.X, trunk.Y * 0.8f, trunk.Z * 1.8f) { IsZone = true });
        return model;
    }

    Creature Hunt(Predator hunter, Breed breed, Vector3 ground, float yaw)
    {
        var model = Roam(hunter, breed, ground, yaw);
        (hunter.attackSpeed, hunter.attackRange, hunter.rageRange) = (breed.Rush, Reach(breed), breed.Sight);
        hunter.soundAttack = hunter.Self.AddSound(breed.Voice.Attack, Earshot);
        hunter.soundAggro = hunter.Self.AddSound(breed.Voice.Bellow, 2 * Earshot);
        Arm(hunter, breed);
        return model;
    }

    /// <summary>One weapon fills the three attack slots: a zone from its chest to the end of its reach, down to the ground.</summary>
    void Arm(Roamer fighter, Breed breed)
    {
        var (body, species, reach) = (fighter.Self, breed.Species, Reach(breed));
        var weapon = body.AddChild(breed.Weapon, new(0, -0.2f, (reach + species.Girth / 2) / 2))
            .Add(new BoxShape(1.4f * species.Girth, 2.4f, reach - species.Girth / 2) { IsZone = true, Enabled = false });
        fighter.colliders = [fighter.character, AddMeat(body, species), weapon, weapon, weapon, AddCarcass(body, species)];
    }
}
