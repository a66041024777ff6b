/*
 * Builds the two ends of a teleporter pair, each with a plinth, a trigger zone, a sign and an
 * arrival point. The two public methods differ only in the zone's name and in the hub slot that
 * receives the arrival, and Teleporter does the rest. Each end stores the point where riders of
 * the other end land, so a working pair needs both methods called. The slots belong to the map
 * controller, which must exist first.
 */
using Sickleclaw.Content.Maps;
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Sounds;

namespace Sickleclaw.Content.Worlds.Fixtures;

/// <summary>A world's one pair of teleporters. Each puts its rider down a few steps from the other.</summary>
static class Teleporters
{
    const float Reach = 0.9f, DropHeight = 1.2f;

    static readonly Paint Glow = Paint.Glowing(0x6AF0FF);

    static readonly Prop Plinth = new(m =>
    {
        Masonry.Dais(m, 2);
        m.Torus((0, .2, 0), 1.3, .07, Glow, sides: 16, tubeSides: 4);
        m.Around(3, _ =>
        {
            m.Sweep([((0, 0, 2.1), .36), ((0, 1.8, 2.4), .28), ((0, 3.4, 1.7), .18), ((0, 4, .9), 0)], Masonry.Stone, sides: 4, curve: 2);
            m.Lump((0, 1.8, 2.12), (.16, .34, .16), Glow, rough: 0);
        });
    })
    { Solid = Solidity.Floor, Footprint = 3.5, Shade = 2.4 };

    static readonly Mesh Orb = Modeller.Mesh(m => m.Ball(0, .55, new Paint(0x7A5CFF, 0xB8FFFF) { Glow = 1 }.Smooth, sides: 10));

    static readonly ParticleStyle Motes = new()
    {
        Shape = ParticleShapes.Star,
        Additive = true,
        Tints = [0x6AF0FF, 0xB89CFF],
        Ring = 1.2f,
        Size = 0.3f,
        Life = 1.8f,
        Velocity = new(0, 1.8f, 0),
        Swirl = 160,
    };

    /// <summary>
    /// Outward pairs zone 1 with TeleportTarget2 and homeward pairs zone 3 with TeleportTarget.
    /// Swapping the slots would land riders beside the teleporter they had just used.
    /// </summary>
    extension(Map map)
    {
        /// <param name="arrival">Where the riders of the other one are put down.</param>
        public void OutwardTeleporter(Site site, string to, Xz at, Xz arrival) =>
            map.Teleporter(site, "TriggerTeleporter1", to, at, arrival, HubSlot.TeleportTarget2);

        public void HomewardTeleporter(Site site, string to, Xz at, Xz arrival) =>
            map.Teleporter(site, "TriggerTeleporter3", to, at, arrival, HubSlot.TeleportTarget);

        void Teleporter(Site site, string zone, string to, Xz at, Xz arrival, int arrivalSlot)
        {
            // One of the plinth's three arms points along +Z. The half turn sends that arm away
            // from the arrival point, so the gap between the other two faces it.
            map.Place(Plinth, at, at.YawTo(arrival) + 180);
            map.KeepBare(Region.Disc(at, 2.5));
            map.KeepOpen(Region.Disc(arrival, 3));
            // A slot holds one object, so a second teleporter of the same direction would replace
            // the first one's arrival point. Riders appear 1.2 above the ground and not in it.
            map.Slots[arrivalSlot] = map.Add("Arrival", arrival, DropHeight).With(new SoundSource(WorldSounds.Portal) { Volume = 0.5f });

            // The zone and the sign belong to the map, while the orb, the motes and the hum below
            // hang under the site's View and follow its state.
            var pad = map.Add("Teleporter", at);
            pad.AddZone(zone, Reach, (0, 1, 0));
            pad.Sign(to, "map", height: 5.2f, size: 0.7f);

            var works = map.Add(site.View, "Teleporter Works", at).With(new SoundSource(WorldSounds.PortalHum) { Loops = true, AutoPlay = true, Range = 14 });
            works.AddModel(Orb, (0, 3.6, 0)).Add(new CrumpleMesh { scale = 0.3f, speed = 1.5f });
            works.AddEmitter(Motes, rate: 26);
        }
    }
}
