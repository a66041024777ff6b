using Sickleclaw.Content.Props;

namespace Sickleclaw.Content.Maps;

/// <summary>What a player finds on a map and takes: food and DNA.</summary>
public static class Provisions
{
    const float EatingReach = 2.6f;
    const float DnaHeight = 0.95f;
    // About the raptor's half length, so that a helix that its flank or snout brushes is taken.
    const float DnaReach = 1.3f;

    // How much larger pickups are where the player is a big dinosaur, seen from far above.
    const float GiantsDna = 2.2f;

    public static Mesh Helix { get; } = Modeller.Mesh(m => DoubleHelix(m, glow: .7));

    /// <summary>Two strands and their rungs, 1.2 units tall round the origin.</summary>
    public static void DoubleHelix(Modeller m, double glow, int sides = 4)
    {
        m.Around(2, strand =>
        {
            m.Sweep([.. Enumerable.Range(0, 13).Select(i => ((Xyz)Strand(i), .05))], Paint.Glowing(strand == 0 ? 0x35E0FF : 0xFF5CC8, glow).Smooth, sides);
            for (var i = 1; i < 12; i += 2) m.Rod(Strand(i), Strand(i) with { X = 0, Z = 0 }, .028, Paint.Glowing(strand == 0 ? 0xFFE55C : 0xFFFFFF, glow), sides: 3);
        });

        static Vector3 Strand(int i) => Vector3.Heading(i * 32) * .25f + Vector3.Up * (i * .1f - .6f);
    }

    extension(Map map)
    {
        public void Meat(Xz at) => map.Food(Larder.Meat, Names.Meat, at);

        public void Fruit(Xz at) => map.Food(Larder.Fruit, Names.Plants, at);

        public void Food(Prop look, string zoneName, Xz at)
        {
            map.Place(look, at);
            map.KeepBare(Region.Disc(at, 0.6));
            map.Add("Food", at).AddChild(zoneName, Vector3.Up * 0.5f).Add(new BallShape(EatingReach) { IsZone = true });
        }

        /// <summary>A pickup, at chest height or <paramref name="lift"/> above that.</summary>
        public void Dna(Xz at, double lift = 0)
        {
            var size = map.Scene.All<PlayerScriptInfusion>().Count > 0 ? GiantsDna : 1;
            var pickup = map.Add(Names.Dna, at, DnaHeight * size + lift).Scaled(size).With(new BallShape(DnaReach) { IsZone = true });
            pickup.AddChild("Helix").With(new MeshRenderer(Helix) { DrawDistance = 70 }, new RotateObject { YAmount = 3 });
            map.KeepOpen(Region.Disc(at, 1.5));
        }

        public void DnaTrail(int count, params Xz[] stops)
        {
            foreach (var at in Spline.Spaced(stops, count)) map.Dna(at);
        }

        public void DnaRing(Xz centre, double radius, int count)
        {
            for (var i = 0; i < count; i++) map.Dna(centre.Toward(360.0 * i / count, radius));
        }
    }
}
