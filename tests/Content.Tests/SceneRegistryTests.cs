/*
 * Opens every registered scene through MapVisit and checks that what the scripts look up is there.
 * The first test covers all scenes, the second goes deeper into the maps played alone, and the
 * third starts a map at a given point of the quest and counts what lives on it. Portals ties them
 * together: it lists the solo maps and where each one leads. Much is checked just by running,
 * since a missing style or clip throws when used.
 */
using Sickleclaw.Content.Skin;
using Sickleclaw.Game.Online;

namespace Sickleclaw.Content.Tests;

/// <summary>The rules find things by name, tag and slot, so a scene can be wrong in ways that the compiler never sees.</summary>
public class SceneRegistryTests
{
    /// <summary>
    /// Where the portals of each solo map lead. The lists are compared with sorted names, so they
    /// must be kept in ordinal order, in which "DNAShop" comes before "Desert". A scene with a solo
    /// player needs an entry here, or the first test fails.
    /// </summary>
    static readonly Dictionary<string, string[]> Portals = new()
    {
        ["Tutorial"] = ["Hub"],
        ["Hub"] = ["DNAShop", "Desert", "Forest", "GrassyPlains", "Hub2", "Lava", "Moon", "Storm"],
        ["Desert"] = ["Hub"],
        ["Forest"] = ["Hub"],
        ["GrassyPlains"] = ["Hub"],
        ["Lava"] = ["Hub"],
        ["Storm"] = ["Hub"],
        ["Moon"] = ["Hub"],
        ["Hub2"] = ["Hub", "NestingGrounds", "Spino", "Trex", "Triceratops"],
        ["NestingGrounds"] = ["Hub2"],
        ["Trex"] = ["Hub2"],
        ["Spino"] = ["Hub2"],
        ["Triceratops"] = ["Hub2"],
    };

    // The screen's buttons that wear the key which presses them.
    static readonly Texture?[] KeyedIcons = [.. new[] { "claw", "lightbulb", "jumpHelp", "guiMove", "guiRotate" }.Select(name => GuiSkin.Styles[name].Icon)];

    public static TheoryData<string> Scenes => [.. SceneRegistry.All.Keys];

    /// <summary>
    /// Taken from the portal table, so a map added there is put through the solo test as well.
    /// </summary>
    public static TheoryData<string> SoloMaps => [.. Portals.Keys];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_scene_runs_leads_only_to_scenes_that_exist_and_asks_for_no_key_on_its_signs(string scene)
    {
        using var visit = new MapVisit(scene);
        visit.Device.Run(2);

        // Only portals with a core are checked here, and each must name a registered scene.
        Assert.All(visit.Device.Scene.All<PortalTrigger>().Where(portal => portal.core),
            portal => Assert.Contains(portal.LevelToLoad, SceneRegistry.All.Keys));
        Assert.DoesNotContain(visit.Device.Scene.All<MeshRenderer>(),
            emblem => emblem.Self.Name == "Emblem" && KeyedIcons.Contains(emblem.Material.Texture));
        if (visit.Device.Scene.First<SoloController>() is not null) Assert.Contains(scene, Portals.Keys);
        // The adverts and the server info are looked for in the first scene only, where there must
        // be exactly one of each.
        if (scene != SceneRegistry.First) return;
        Assert.Single(visit.Live<AdvertManager>());
        Assert.Single(visit.Live<ServerInfo>());
    }

    [Theory]
    [MemberData(nameof(SoloMaps))]
    public void A_map_has_its_portals_a_spawn_on_the_floor_and_all_that_its_scripts_reach_for(string map)
    {
        using var visit = new MapVisit(map);
        var (scene, player) = (visit.Device.Scene, visit.Player);
        var hub = player.options;

        var cores = scene.All<PortalTrigger>().Where(portal => portal.core).ToList();
        Assert.Equal(Portals[map], cores.Select(core => core.LevelToLoad).Order(StringComparer.Ordinal));
        // A core must be more than 6 from where the player arrives, so that nobody starts inside a
        // portal.
        Assert.All(cores, core => Assert.True(core.hidePortal && core.Self.DistanceTo(player.Self) > 6));
        Assert.True(player.character.IsGrounded && player.Self.Position.DistanceTo(player.startingPos) < 0.3f);
        Assert.Equal(Names.Floor, visit.Device.Physics.FixtureUnder(player.Self.Position, reach: 1.5f)?.Collider.Name);
        Assert.Equal((Names.Player, Names.Player), (player.onScreenNotify.Self.Name, player.onScreenNotify.Self.Tag));
        Assert.True(scene.All<Collider>().Count(zone => zone.Name == Names.WaterZone) <= 1);
        Assert.Equal((31, 14, 14), (hub.skins.Length, hub.featherM.Length, hub.featherT.Length));

        // Only the raptor can go limp, so only its HUD offers the button and the key for it.
        Assert.Equal(player is PlayerScript, visit.Live<ScreenTexture>().Any(picture => picture.Self.Name is "Control R" or "Key R"));

        if (player is PlayerScript)
        {
            Assert.Equal((41, 11), (player.onScreenNotify.heads.Length, hub.pets.Length));
            Assert.False(hub.Baby!.IsPartOf(hub.eggManager!.Self));
            // The egg manager has a collider on Hub2 and on no other map.
            Assert.Equal(map == "Hub2", hub.eggManager.Self.Find<Collider>() is not null);
        }

        // A missing style, clip or slot throws when it is used.
        foreach (var button in (Button[])[Button.Options, Button.Options, Button.Pose, Button.Pose, Button.Jump, Button.Attack])
            visit.Press(button);
        // The list is copied first, because a killing blow can change what is live while the loop
        // runs.
        foreach (var animal in visit.Live<Quarry>().ToList()) animal.ApplyDamage(1000, animal.Self.Position);
        player.ApplyDamage(1000, player.Self.Position);
        // The 1000 damage is far beyond the 100 health a visit starts with, so the offer to
        // respawn must follow within ten seconds.
        Assert.True(visit.Sees(() => visit.Device.Gui.Shows("Respawn ?"), within: 10));
    }

    /// <summary>
    /// Each row gives a map, the progress to arrive with, a kind of thing and the fewest there may
    /// be. The kind must be a word that KindOf returns or the name of a collider.
    /// </summary>
    [Theory]
    [InlineData("Tutorial", Quest.Tutorial, "calf", 1)]
    [InlineData("Desert", Quest.GatherInDesert, "DNA", 10)]
    [InlineData("Desert", Quest.HuntGrazers, "grazer", 1)]
    [InlineData("Forest", Quest.GatherInForest, "DNA", 20)]
    [InlineData("Forest", Quest.HuntGrazers, "bronto", 1)]
    [InlineData("GrassyPlains", Quest.CrossPlains, "tri", 1)]
    [InlineData("GrassyPlains", Quest.CrossPlains, "ank", 1)]
    [InlineData("GrassyPlains", Quest.DefeatTrex, "trex", 1)]
    [InlineData("Lava", Quest.ClearLava, "young", 2)]
    [InlineData("Storm", Quest.DefeatSpino, "spino", 2)]
    [InlineData("Moon", Quest.DefeatMecha, "robot", 1)]
    [InlineData("NestingGrounds", Quest.FindEgg, Names.NestEgg, 1)]
    [InlineData("Trex", Quest.TrexInfusion, "own raptor", 1)]
    [InlineData("Spino", Quest.SpinoInfusion, "spino", 1)]
    public void A_map_holds_what_the_quest_says_of_it(string map, float step, string thing, int least)
    {
        using var visit = new MapVisit(map, step);
        // Animals and colliders share one list, so a row can ask for "spino" or "DNA" in the same
        // way.
        var things = visit.Live<Quarry>().Select(KindOf).Concat(visit.Live<Collider>().Select(zone => zone.Name));
        Assert.InRange(things.Count(kind => kind == thing), least, int.MaxValue);

        // The order of the questions matters: a hunter is "young" only if it is neither spino nor
        // trex, and any quarry not listed counts as "calf".
        static string KindOf(Quarry animal) => animal switch
        {
            EnemyAIRunEat grazer => grazer.bronto ? "bronto" : "grazer",
            EnemyAIDefend defender => defender.tri ? "tri" : "ank",
            EnemyAIAttack hunter => hunter.spino ? "spino" : hunter.trex ? "trex" : "young",
            EnemyAIRaptor raptor => raptor.infusion ? "own raptor" : "raptor",
            EnemyAIMecha => "robot",
            _ => "calf",
        };
    }
}
