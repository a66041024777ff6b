/*
 * Models a dyer's stall and puts it on a map as a working station. The table of vats drives both
 * the static model and the bubbles, which are separate objects that must line up. FeatherDyer
 * works out one yaw and uses it for the station object, the stall and the splashes, then hangs the
 * sign, the emitters, the zone and the dyeing script on the station.
 */
using Sickleclaw.Content.Looks;
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Skin;
using Sickleclaw.Content.Sounds;
using static Sickleclaw.Content.Looks.Trimmings;

namespace Sickleclaw.Content.Maps;

/// <summary>A dyer's stall: vats of colour round a pad, before a great fan with a feather of every dye.</summary>
public static class DyeStation
{
    /// <summary>
    /// Less than the 3.02 at which the vats' widest part begins (3.7 - .68), so the zone ends
    /// before the ring of vats.
    /// </summary>
    const float Reach = 2.3f;
    const double VatCircle = 3.7, VatHeight = .95;

    /// <summary>
    /// Bearings are in degrees, with 0 pointing away from the way in. The gap between -41 and 41
    /// leaves room for the fan, and the one beyond 95 on either side is the entrance. Dye is an
    /// index into Feathers.Colours.
    /// </summary>
    static readonly (int Bearing, int Dye)[] Vats = [(-95, 1), (-68, 3), (-41, 0), (41, 9), (68, 7), (95, 4)];

    static readonly ParticleStyle Bubbles = new()
    {
        Shape = ParticleShapes.Ring,
        Glow = 1,
        Size = .2f,
        Life = 1.8f,
        Box = new(.7f, 0, .7f),
        Velocity = new(0, .6f, 0),
        Scatter = .15f
    };

    // The way in is from -Z.
    static readonly Prop Stall = new(m =>
    {
        // The turn comes before the shift, so the shift runs out along the bearing. Both frames
        // are undone at the end of each round.
        foreach (var (bearing, dye) in Vats)
        {
            using var turned = m.At(0, yaw: bearing);
            using var _ = m.At((0, 0, VatCircle));
            Vat(m, Feathers.Colours[dye]);
        }

        m.Block((0, -.2, 4.3), (2.6, .9, 1.3), Masonry.Stone.Grounded, taper: .85, bevel: .1);
        using (m.At((0, 1.2, 4), pitch: -90))
        {
            m.Drum(0, .85, .25, Gold, sides: 16);
            m.Dome((0, .25, 0), .68, .1, new Paint(0x88C8E8, 0xF0FCFF) { Glow = .6f }.Smooth, sides: 16);
        }

        // 6.5 is the middle index of fourteen colours, so the fan runs evenly from -84.5 to 84.5
        // degrees. Odd feathers are shorter and set .12 further back, so neighbours overlap
        // without cutting into each other.
        foreach (var (i, colour) in Feathers.Colours.Index())
        {
            using var _ = m.At((0, 1.2, 4.3 + i % 2 * .12), pitch: 6, roll: (i - 6.5) * 13);
            var length = 3.5 - i % 2 * .35;
            m.Quill(0, length, .78, new Paint(colour.Shaded(.6f), colour) { Glow = .4f });
            m.Rod((0, 0, -.05), (0, length * .9, -.05), .035, Ivory.To, .01, sides: 4);
        }
    })
    { Solid = Solidity.Shape };

    /// <summary>
    /// Each disc lies .001 above the last, since overlapping discs at one height would flicker.
    /// </summary>
    static readonly Prop Splashes = new(m => m.Around(14, i =>
        m.Disc((0, .205 + i * .001, m.Between(.7, 1.8)), m.Between(.14, .32), Feathers.Colours[i], sides: 9, rough: .35),
            jitter: 10));

    extension(Map map)
    {
        /// <summary>Stands the station on its pad, open towards <paramref name="approach"/>.</summary>
        public void FeatherDyer(Options options, Xz at, Xz approach)
        {
            // Looking from the approach to the pad turns the stall's +Z away from the visitor and
            // its open side towards them.
            var yaw = approach.YawTo(at);
            var station = map.StationPad(at).Turned(yaw);
            map.Place(Stall, at, yaw);
            map.Place(Splashes, at, yaw);
            station.AddChild("Title", Vector3.Forward * 4).Sign("Feather Dye", "feather", height: 5.1f, size: 0.8f);
            foreach (var (bearing, dye) in Vats)
            {
                // Repeats the stall's placing of a vat, at the height of its rim, just above the
                // dye at .87.
                station.AddChild("Bubbles", Vector3.Heading(bearing) * (float)VatCircle + Vector3.Up * (float)VatHeight)
                    .Add(new ParticleEmitter(Bubbles with { Colours = [Feathers.Colours[dye]] })
                    {
                        // With a life of 1.8 seconds, this keeps three or four rings over each
                        // vat.
                        Rate = 2,
                        DrawDistance = Emission.SeenWithin
                    });
            }

            station.With(
                new BallShape(Reach) { IsZone = true, Centre = Vector3.Up * 0.5f },
                new SoundSource(UiSounds.Click),
                new FeatherDye { options = options, customSkin = GuiSkin.Styles, portalSound = Portals.Whoosh });
        }
    }

    static void Vat(Modeller m, Colour dye)
    {
        // The profile climbs the outside, crosses the rim and drops to .8 within. The dye's disc
        // is a little wider than the inner wall, so no gap shows.
        m.Lathe(0, [(.52, -.2), (.68, .45), (.62, VatHeight), (.54, VatHeight), (.54, .8)], Masonry.Timber.Mottled(.12), sides: 12);
        foreach (var y in (double[])[.2, .72]) m.Torus((0, y, 0), .64, .035, Brass, tubeSides: 4);
        m.Disc((0, .87, 0), .56, new Paint(dye, dye.Towards(Colour.White, .35f)) { Glow = .7f }.Smooth);
        // A drip over the rim on the -Z side, which faces the middle of the pad once the vat is
        // moved out.
        m.Sweep([((0, .9, -.5), .1), ((0, .95, -.62), .09), ((0, .6, -.68), .05), ((0, .42, -.69), .075)],
            Paint.Glowing(dye, .5).Smooth);
        using (m.At((.15, .7, .25), pitch: 14, roll: m.Between(-20, 20)))
        {
            m.Quill(0, 1.2, .36, new Paint(dye, Colour.White) { Glow = .3f });
        }
    }
}
