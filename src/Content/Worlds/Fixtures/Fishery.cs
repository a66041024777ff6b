/*
 * Builds fishing spots in open water and round pens of swimming fish. Pools finds places for the
 * spots, FishingSpots gives each place a float, a zone and one hidden leaping fish per kind, and
 * FishPen rings a patch of water with two hoop zones and sets fish inside. Both get their fish
 * from Model, which takes the kind's material from the map controller, so a MapController must be
 * in the scene before either is called. A fish's kind is its index in the mechanism arrays and in
 * the material table alike.
 */
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Sounds;
using Sickleclaw.Content.Stages;

namespace Sickleclaw.Content.Worlds.Fixtures;

/// <summary>Fishing spots and pens of swimming fish. Both lie in an area's view part, so that coming back restocks them.</summary>
static class Fishery
{
    /// <summary>
    /// Serves both as the radius of a spot's zone and as the distance from a place at which Pools
    /// measures the depth.
    /// </summary>
    const float SpotReach = 2.4f;
    /// <summary>
    /// The stray radius must stay the larger, since the outer hoop catches what has passed the
    /// inner one. The visible net stands half a unit outside the inner hoop.
    /// </summary>
    const float PenRadius = 6, StrayRadius = 8.5f, SwimmingDepth = 0.04f;

    static readonly ParticleStyle Bubbles = new()
    {
        Shape = ParticleShapes.Ring,
        Glow = 0.8f,
        Box = new(1.8f, 0, 1.8f),
        Size = 0.26f,
        Life = 1.6f,
        Velocity = new(0, 0.55f, 0),
        Scatter = 0.15f,
    };

    /// <summary>
    /// Copies Bubbles and so keeps its ring shape and glow. Static fields are set in the order they
    /// are written, so Bubbles has to stay above this one.
    /// </summary>
    static readonly ParticleStyle Ripples = Bubbles with { Flat = true, Box = default, Velocity = default, Scatter = 0, Size = 0.8f, Growth = 6, Life = 2.4f };

    static readonly Prop Float = new(m =>
    {
        m.Ball(0, .26, new Paint(0xFFFFFF, 0xF0382E) { Glow = .3f, Sway = .08f }.Smooth);
        m.Rod(0, (0, 1, 0), .03, ((Paint)0xFFFFFF).Swaying(.12), sides: 3);
        using (m.At((0, .85, 0), roll: -90)) m.Blade(0, (0, .5, 0), .3, Paint.Glowing(0xFFD028, .4).Swaying(.2));
    });

    // Low enough to step over, and it stops nobody.
    static readonly Prop Net = new(m =>
    {
        // Twenty-four places, 15 degrees apart, go round the ring. Every fourth is a post, which
        // makes six, and the three between two posts are floats in orange, white, orange.
        m.Torus(0, PenRadius + .5, .05, 0xE8D49C, sides: 24, tubeSides: 3);
        m.Around(24, i =>
        {
            if (i % 4 == 0) m.Rod((0, -1, PenRadius + .5), (0, .8, PenRadius + .5), .11, Masonry.Timber, sides: 5);
            else m.Ball((0, .03, PenRadius + .5), (.24, .15, .15), i % 2 == 0 ? 0xFFFFFF : 0xFF7A2A, sides: 6);
        });
    });

    /// <summary>
    /// A wall of 16 sides with radius 1 and no lid, so scaling it by a radius gives a hoop of that
    /// radius.
    /// </summary>
    static readonly Mesh Hoop = Modeller.Mesh(m => m.Sheet(2, 16, (row, side) => Vector3.Heading(22.5f * side) + Vector3.Up * (row - .5f), 0, closed: true));

    /// <summary>
    /// One per kind, in order of kind, as FishPen looks them up by that number. The body yaws
    /// through one whole sine wave, 16 degrees to each side, and ends as it began, so the loop has
    /// no jump.
    /// </summary>
    static readonly Mechanism[] Swimmers = [.. Enumerable.Range(0, FishTable.Kinds).Select(kind =>
        new Mechanism(new Mechanism.Part("Body", 0, Fish.Of(kind)))
            .Moves("swim", 0.4f, Ending.Loop, (t, pose) => pose[0].Rotation = Quaternion.FromYaw(16 * float.SinPi(2 * t))))];

    /// <summary>
    /// Before scaling, the fish goes from .15 under the surface and .6 behind the spot, up to .75
    /// at half time, and down to .15 under and .6 ahead. Its pitch runs from -65 to 65 degrees
    /// meanwhile. The leap back to the start of the loop thus happens below the surface.
    /// </summary>
    static readonly Mechanism[] Leapers = [.. Enumerable.Range(0, FishTable.Kinds).Select(kind =>
        new Mechanism(new Mechanism.Part("Body", 0, Fish.Of(kind))).Moves("leap", 0.8f, Ending.Loop, (t, pose) =>
        {
            pose[0].Position = new(0, 0.9f * float.SinPi(t) - 0.15f, 1.2f * (t - 0.5f));
            pose[0].Rotation = Quaternion.FromAngles(130 * (t - 0.5f), 14 * float.SinPi(6 * t), 0);
        }))];

    /// <summary>
    /// Pools tries 40 points on a spiral, 12 to 51 units out, each 137.5 degrees further round than
    /// the last. It keeps those where the ground on four sides lies more than 0.3 below the sea,
    /// and can yield fewer than were asked for. It is lazy: the land is read as the caller
    /// enumerates.
    /// </summary>
    extension(Map map)
    {
        /// <summary>Places round a point where there is open water, nearest first.</summary>
        public IEnumerable<Xz> Pools(Xz near, int count) => Enumerable.Range(12, 40).Select(step => near.Toward(step * 137.5, step))
            .Where(at => Enumerable.Range(0, 4).All(side => map.Land.HeightAt(at.Toward(90 * side, SpotReach)) < Island.SeaLevel - 0.3f)).Take(count);

        public void FishingSpots(Site site, double level, params Xz[] places)
        {
            foreach (var at in places)
            {
                var surface = at.Vector.AtHeight((float)level);
                map.KeepBare(Region.Disc(at, 3));
                map.Place(Float, surface + new Vector3(1.6f, 0, 1.2f), Quaternion.Identity);
                // The random turn makes the fish of different spots leap in different directions.
                var spot = site.View.AddZone("Fishing Spot", SpotReach, surface).Turned(map.Dice.Range(0, 359));
                // With a rate of 0 it gives off nothing by itself; the FishingSpot below is handed
                // it to drive.
                var bubbles = spot.AddEmitter(Bubbles, rate: 0);
                spot.With(new SoundSource(WorldSounds.FishSurfacing) { Range = 25 }, new FishingSpot
                {
                    mapController = map.Controller,
                    bubblesObj = bubbles,
                    FishArray = [.. Leapers.Select((leaper, kind) => Leaping(spot, leaper, kind))],
                });
            }

            SceneObject Leaping(SceneObject spot, Mechanism leaper, int kind)
            {
                var fish = map.Model(spot, leaper, kind).Hidden();
                // Hung on the model and not on its moving body, so the rings stay at the surface
                // while the fish leaps, and are hidden along with it.
                fish.AddChild("Ripples", Vector3.Up * 0.06f).Add(new ParticleEmitter(Ripples) { Rate = 3, Burst = 1 });
                return fish;
            }
        }

        public void FishPen(Site site, Xz at, double level, params int[] kinds)
        {
            map.KeepBare(Region.Disc(at, StrayRadius));
            map.Place(Net, at.Vector.AtHeight((float)level), Quaternion.Identity);
            var pen = site.View.AddChild("Fish Pen", at.Vector.AtHeight((float)level - SwimmingDepth));

            // The inner hoop turns the fish. One that slips through it meets the outer, and is sent home.
            foreach (var radius in (float[])[PenRadius, StrayRadius]) pen.AddChild("Net").Scaled(radius).Add(new MeshShape(Hoop) { IsZone = true });
            foreach (var (i, kind) in kinds.Index())
            {
                // Spreads the fish evenly: three stand at 0, 120 and 240 degrees. With no kinds
                // the loop does not run, so nothing is divided by zero.
                var yaw = 360f * i / kinds.Length;
                // Starts halfway between the centre and the inner hoop. The extra 120 degrees
                // point the fish across the pen instead of straight out at the net.
                var fish = pen.AddChild("Fish", Vector3.Heading(yaw) * PenRadius / 2).Turned(yaw + 120);
                // The reset distance comes to (int)8.5 + 1 = 9, just beyond the outer hoop, so
                // that hoop is met first.
                fish.With(new BallShape(0.55f) { IsZone = true, Centre = Vector3.Up * 0.3f }, new SoundSource(WorldSounds.Splash) { Range = 25 }, new FishNetwork
                {
                    mapController = map.Controller,
                    aniObj = map.Model(fish, Swimmers[kind], kind),
                    hitObj = Effects.Blood,
                    fishType = kind,
                    resetDistance = (int)StrayRadius + 1,
                });
            }
        }

        SceneObject Model(SceneObject parent, Mechanism mechanism, int kind)
        {
            var clips = mechanism.Build(parent.AddChild("Model").Scaled(FishTable.IsHard(kind) ? 1.5f : 0.9f));
            clips.AutoPlay = true;
            // The kind indexes the controller's material table, which must hold an entry for each
            // kind in use.
            clips.Rig.Bones[0].Get<MeshRenderer>().Material = map.Controller.optionsNetwork.materials[kind];
            return clips.Self;
        }
    }
}
