using System.Reflection;
using Sickleclaw.Workshop.Bots;

namespace Sickleclaw.Workshop.Benching;

/// <summary>
/// The heaviest place in a scene: the quest step that puts the most in it, and the foothold and view, among those a player can
/// walk to from the spawn, that see the most triangles. Near creatures, since they are what there is most to simulate.
/// </summary>
sealed record Hotspot(float Progress, Vector3 Feet, float Yaw, int Triangles)
{
    const int Candidates = 28, Headings = 8, SettleFrames = 30;
    const float Frame = 1 / 60f;

    static readonly float[] Steps = [.. typeof(Quest).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.IsLiteral && field.FieldType == typeof(float)).Select(field => (float)field.GetValue(null)!).Distinct().Order()];

    /// <summary>None for a scene with no player to walk.</summary>
    public static Hotspot? Find(string scene, int seed)
    {
        var progress = Heaviest(scene, seed);
        using var device = Stage.Open(scene, seed, progress);
        Stage.DismissNotices(device);
        if (device.Scene.FindTagged("Player")?.Find<PlayerController>() is not { } player) return null;

        var start = new Pilot(player, Perils.Avoided(player), new(seed)).Feet;
        var ground = Perils.Avoided(player).Flood(start, Agility.Of(player, HungerBand.Of(HungerBand.FullFrom))).ToList();
        var best = new Hotspot(progress, start, player.Self.Angles.Y, 0);
        foreach (var foot in Spread(ground, Creatures(device.Scene)))
        {
            for (var heading = 0; heading < Headings; heading++)
            {
                var yaw = heading * 360f / Headings;
                Stand(player, foot, yaw);
                if (InView(device.Scene) is var triangles && triangles > best.Triangles) best = new(progress, foot, yaw, triangles);
            }
        }

        return best;
    }

    /// <summary>Puts the player on a foothold, turns the camera, and lets both settle.</summary>
    public static void Stand(PlayerController player, Vector3 feet, float yaw)
    {
        var below = player.Self.Position - (player.Self.Position + player.character.Centre + Vector3.Down * player.character.Length / 2);
        player.Self.Position = feet + below + Vector3.Up * 0.05f;
        player.Scene.First<Camera>()?.Self.Parent?.Turned(yaw);
        for (var i = 0; i < SettleFrames; i++) player.Device.Step(Frame);
    }

    public override string ToString() =>
        $"progress={Progress} at=({Feet.X:0},{Feet.Y:0},{Feet.Z:0}) yaw={Yaw:0} found_triangles={Triangles}";

    /// <summary>
    /// The quest step, of those at which a player can be there, at which the scene holds the most objects and triangles; the
    /// later, of equals.
    /// </summary>
    static float Heaviest(string scene, int seed)
    {
        var (best, most) = (Quest.GatherInDesert, -1L);
        foreach (var step in Steps.Where(step => CanBeAt(scene, step)))
        {
            using var device = Stage.Open(scene, seed, step);
            device.Step(Frame);
            device.Step(Frame);
            var weight = device.Scene.Objects.Count(thing => thing.Active) * 1000L
                + device.Scene.All<MeshRenderer>().Where(renderer => renderer.IsLive).Sum(renderer => (long)renderer.Mesh.Geometry.Indices.Length / 3);
            if (weight >= most) (best, most) = (step, weight);
        }

        return best;
    }

    // Only a new profile starts in the Tutorial, and leaving it takes the next step; a locked portal lets no one in before it
    // opens.
    static bool CanBeAt(string scene, float step) =>
        scene == "Tutorial" ? step == Quest.Tutorial : step >= (PortalTrigger.OpeningStep(scene) ?? Quest.GatherInDesert);

    static List<Vector3> Creatures(Scene scene) =>
        [.. scene.All<CharacterMover>().Where(body => body.IsLive && body.Self.Root.Find<PlayerController>() is null).Select(body => body.Self.Position)];

    /// <summary>Footholds near every creature, then others as far from those chosen as can be, so that the whole map is tried.</summary>
    static List<Vector3> Spread(List<Vector3> ground, List<Vector3> creatures)
    {
        if (ground.Count == 0) return [];
        List<Vector3> chosen = [.. creatures.Select(creature => ground.MinBy(foot => foot.DistanceTo(creature))).Distinct().Take(Candidates / 2)];
        if (chosen.Count == 0) chosen.Add(ground[0]);
        var nearest = ground.Select(foot => chosen.Min(pick => foot.DistanceTo(pick))).ToArray();
        while (chosen.Count < Candidates)
        {
            var far = Array.IndexOf(nearest, nearest.Max());
            if (nearest[far] <= 0) break;
            chosen.Add(ground[far]);
            for (var i = 0; i < ground.Count; i++) nearest[i] = MathF.Min(nearest[i], ground[i].DistanceTo(ground[far]));
        }

        return chosen;
    }

    // What is drawn from the camera, far things in their coarser meshes.
    static int InView(Scene scene)
    {
        if (scene.First<Camera>() is not { } camera) return 0;
        var eye = new View(camera).Position;
        return scene.All<MeshRenderer>().Where(renderer => renderer.IsVisible)
            .Sum(renderer => renderer.MeshSeenFrom(eye).Geometry.Indices.Length / 3);
    }
}
