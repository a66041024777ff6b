using Sickleclaw.Content.Creatures;
using Sickleclaw.Content.Sounds;

namespace Sickleclaw.Content.Stages;

/// <summary>Stands a shared world's dinosaurs on the ground, wired to its map controller. Every device must stand the same ones.</summary>
public sealed class Wildlife(MapController map)
{
    /// <summary>How far above the ground their origins are: near a raptor's, since reach is measured between the two.</summary>
    public const float OriginHeight = 0.8f;

    const float Earshot = 50;
    const float CarcassReach = 2.2f, RemainsLast = 20;
    const float BarSeenWithin = 45;

    static readonly Kind Allosaur = new("Allosaurus", Predators.Allosaurus, CreatureVoice.Hunter);
    static readonly Kind Bird = new("Gastornis", Birds.Gastornis, CreatureVoice.GiantBird);
    static readonly Kind Para = new("Parasaurolophus", Herbivores.Parasaurolophus, CreatureVoice.Trumpeter);
    static readonly Kind Spino = new("Spinosaurus", Predators.BossSpinosaurus, CreatureVoice.GreatHunter) { Crest = 3.2f };
    static readonly Kind Ghost = new("Trex", Predators.GhostTRex, CreatureVoice.GreatHunter);

    static readonly Mesh BarFill = Modeller.Mesh(m => m.Box((0, 0, .1), (NetworkEnemy.BarLength, .7, .05), Paint.Glowing(0xF0483C)));
    static readonly Mesh BarFrame = Modeller.Mesh(m => m.Box((0, 0, 0), (NetworkEnemy.BarLength + .4, 1.1, .05), Paint.Glowing(0x1A1420)));

    static readonly ParticleStyle Wisps = new()
    {
        Additive = true,
        Glow = 1,
        Colours = [0x7AF0E0, 0x1F6EB8],
        Size = 0.9f,
        Life = 1.8f,
        Box = new(2, 2.5f, 8),
        Scatter = 0.3f,
        Pull = new(0, 1.2f, 0),
    };

    public EnemyAIAllosaurus Allosaurus(Vector3 ground, float yaw = 0) => Stand(Allosaur, ground, yaw, new EnemyAIAllosaurus
    {
        healthAmount = 100,
        attackDamage = 9,
        attackSpeed = 1.3f,
        attackRange = 3.3f,
        rageRange = 11,
        huntRange = 19,
        rotationSpeed = 2.6f,
    });

    public EnemyAISpinosaurus Spinosaurus(Vector3 ground, float yaw = 0) => Boss("Spinosaurus", Stand(Spino, ground, yaw, new EnemyAISpinosaurus
    {
        attackDamage = 8,
        attackAngle = 60,
        attackSpeed = 1.18f,
        attackRange = 7,
        rageRange = 18,
        huntRange = 30,
        runSpeed = 7,
        rotationSpeed = 5.5f,
    }));

    public EnemyAITrex GhostTRex(Vector3 ground, float yaw = 0)
    {
        var ghost = Boss("Ghost T-Rex", Stand(Ghost, ground, yaw, new EnemyAITrex
        {
            attackDamage = 10,
            attackAngle = 60,
            attackSpeed = 1.3f,
            attackRange = 6,
            rageRange = 18,
            huntRange = 30,
            runSpeed = 7.5f,
            rotationSpeed = 6,
        }));
        ghost.meshObj.AddChild("Wisps", new(0, 2.4f, -0.5f)).Add(new ParticleEmitter(Wisps) { Rate = 16 });
        ghost.objArray[EnemySlot.Bellow] = ghost.Self.AddSound(WorldSounds.Haunting, 2 * Earshot);
        return ghost;
    }

    /// <summary>Birds that keep within a few units of <paramref name="centre"/> while nobody is about.</summary>
    public EnemyAIGastornis[] Herd(Vector3 centre, IEnumerable<Vector3> birds)
    {
        var leader = Marker("Herd", centre);
        return [.. birds.Select(ground => Stand(Bird, ground, (centre - ground).Yaw, new EnemyAIGastornis
        {
            leaderFollow = leader,
            healthAmount = 40,
            attackDamage = 6,
            attackRange = 3.2f,
            rotationSpeed = 5,
        }))];
    }

    /// <summary>Parasaurolophus that share the same feeding places. With none, they stand where they are.</summary>
    public EnemyAIPara[] Grazers(IEnumerable<Vector3> grazers, IEnumerable<Vector3> food)
    {
        SceneObject?[] places = [null, .. food.Select(ground => Marker("Food", ground))];
        return [.. grazers.Select(ground => Stand(Para, ground, ground.X * 37, new EnemyAIPara
        {
            foodArray = places,
            healthAmount = 60,
            eatDistance = 3.5f,
            walkSpeed = 2.4f,
            runSpeed = 5.6f,
        }))];
    }

    static T Boss<T>(string title, T boss) where T : NetworkBoss
    {
        boss.hb.Parent!.AddChild("Title", Vector3.Up * 1.7f).Add(new WorldText(title, 1.5f) { DrawDistance = BarSeenWithin });
        return boss;
    }

    SceneObject Marker(string name, Vector3 ground) => map.Scene.Add(name, ground + Vector3.Up * OriginHeight);

    T Stand<T>(Kind kind, Vector3 ground, float yaw, T enemy) where T : NetworkEnemy
    {
        var (species, trunk) = (kind.Species, kind.Species.TrunkBounds.Size);
        var body = Marker("EnemyAI" + kind.Name, ground).Turned(yaw);
        enemy.meshObj = body.AddChild("Figure");
        var model = enemy.meshObj.AddModel(species, OriginHeight);
        (enemy.animationObj, enemy.featherObjs, enemy.mapController) = (model.Model, model.Feathers, map);
        (enemy.hitObj, enemy.deathObj) = (Effects.Blood, kind.Remains);
        (enemy as NetworkFighter)?.mouth = model.Mouth;

        enemy.character = body.AddMover(species, OriginHeight);
        enemy.eatCollider = body.AddChild(Names.Meat, Vector3.Down * OriginHeight)
            .Add(new BallShape(species.Girth + CarcassReach) { IsZone = true, Enabled = false });
        enemy.objArray[EnemySlot.Eye] = body.AddChild("Eye", Vector3.Up * (trunk.Y - OriginHeight));
        enemy.hb = AddBar(body, species, kind.Crest);
        AddVoice(enemy.objArray, body, kind);

        body.With(new Replica { StreamsPose = true }, enemy.networkITEnemy = new(), enemy);
        map.enemiesArray.Add(body);
        map.enemiesArrayHB.Add(enemy.hb.Parent!);
        return enemy;
    }

    static SceneObject AddBar(SceneObject body, Species species, float crest)
    {
        var width = 0.9f + 0.16f * species.Bounds.Size.Z;
        var holder = body.AddChild("Health", Vector3.Up * (species.Bounds.Max.Y + crest + 0.3f - OriginHeight)).Scaled(width / NetworkEnemy.BarLength);
        holder.Add(Strip(BarFrame));
        return holder.AddChild("Fill").With(Strip(BarFill));

        static MeshRenderer Strip(Mesh mesh) => new(mesh) { CastsShadow = false, DrawDistance = BarSeenWithin };
    }

    static void AddVoice(SceneObject?[] slots, SceneObject body, Kind kind)
    {
        var voice = kind.Voice;
        (int Slot, SoundClip Clip)[] calls =
        [
            (EnemySlot.Attack, voice.Attack), (EnemySlot.SecondAttack, voice.Attack2), (EnemySlot.Hurt, voice.Hurt),
            (EnemySlot.SecondHurt, voice.Hurt2), (EnemySlot.Death, voice.Death),
            .. voice.Idles.Take(EnemySlot.Count - EnemySlot.FirstIdle).Select((idle, i) => (EnemySlot.FirstIdle + i, idle)),
        ];
        foreach (var (slot, clip) in calls) slots[slot] = body.AddSound(clip, Earshot);
        if (kind != Bird && kind != Para) slots[EnemySlot.Bellow] = body.AddSound(voice.Bellow, 2 * Earshot);
    }

    sealed record Kind(string Name, Species Species, CreatureVoice Voice)
    {
        /// <summary>How far its back's ornaments rise above its body, which would otherwise hide its bar.</summary>
        public float Crest { get; init; }

        /// <summary>Its bones, in a cloud of dust.</summary>
        public Template Remains { get; } = new("Remains", root =>
        {
            const float skeletonLength = 16;
            Effects.Crumble(root, Species.Girth);
            root.AddChild("Bones").Turned(-90).Scaled(Species.Bounds.Size.Z / skeletonLength).Add(new MeshRenderer(Props.Remains.Skeleton.Mesh));
            root.Add(new WaitDestroyLoadHideParent { destroy = true, destroyTime = RemainsLast });
        });
    }
}
