/*
 * Builds the lobby's and the score board's pads on a hub map. Both start from StationPad, which
 * lays the stone, reserves the room and returns an object at the middle; they dress that object
 * and then pass its position to OnlineZones, which makes the zone that works there and ties it to
 * the stage's options. The meshes are shared static fields, built from code.
 */
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Stages;

namespace Sickleclaw.Content.Maps;

/// <summary>The two pads that each hub has: the lobby's, and the score board's.</summary>
public static class OnlineCorner
{
    /// <summary>
    /// Stands above the meshes because static fields are set in textual order, and the builders
    /// below read it.
    /// </summary>
    static readonly Paint Gold = new Paint(0xD8922A, 0xFFE27A) { Glow = .25f }.Smooth;

    static readonly Mesh Globe = Modeller.Mesh(m =>
    {
        m.Ball(0, .75, new Paint(0x1E6AD8, 0x5CC8FF) { Glow = .6f }.Smooth, sides: 14);
        // The lumps sit .52 from the centre and are .3 in size, so they reach .82 and show as land
        // through the .75 ball.
        for (var i = 0; i < 9; i++) m.Lump(m.Dice.Direction() * .52f, .3, Paint.Glowing(0x6AE070, .5), rough: .12);
        using (m.At(0, roll: 22)) m.Torus(0, 1.15, .04, Paint.Glowing(0xFFE27A), sides: 20, tubeSides: 3);
    });

    /// <summary>
    /// Each of six turns makes one pole and the string of flags to the next, 60 degrees on. On a
    /// hexagon the poles are as far apart as they are from the middle, 3.9.
    /// </summary>
    static readonly Mesh Bunting = Modeller.Mesh(m => m.Around(6, pole =>
    {
        m.Rod((0, -.2, 3.9), (0, 3.6, 3.9), .07, Masonry.Timber, sides: 5);
        m.Ball((0, 3.7, 3.9), .15, Gold, sides: 6);
        for (var flag = 1; flag < 6; flag++)
        {
            // Five flags at sixths of the way, so none hangs on a pole. The sine gives the sag: .2
            // at the first, .4 at the middle one. Flags count on from pole to pole, 1 to 30, so
            // the hue keeps stepping by 52 across a pole.
            var at = Vector3.Lerp(new(0, 3.5f, 3.9f), Vector3.Heading(60) * 3.9f + Vector3.Up * 3.5f, flag / 6f) + Vector3.Down * .4f * float.SinPi(flag / 6f);
            using (m.At(at, yaw: 30)) m.Blade(0, (0, -.6, 0), .58, Paint.Glowing(Colour.FromHue((pole * 5 + flag) * 52, .7f), .4).Swaying(.15));
        }
    }));

    static readonly Prop Trophy = new(m =>
    {
        m.Block((0, -.2, 0), (1.5, 1.3, 1.5), Masonry.Stone, bevel: .08);
        m.BothSides(() =>
        {
            m.Block((1.5, -.2, 0), (1.5, .85, 1.4), Masonry.Stone, bevel: .08);
            m.Sweep([((.5, 2, 0), .07), ((1.05, 2.3, 0), .07), ((1.05, 2.75, 0), .07), ((.7, 2.8, 0), .07)], Gold, sides: 5, curve: 2);
        });
        // Starts at 1.1, the top of the middle block (-.2 + 1.3). The profile climbs the outside
        // to the rim, then turns back down to the axis at 1.2, which hollows the cup.
        m.Lathe((0, 1.1, 0), [(.55, 0), (.5, .14), (.14, .3), (.14, .65), (.6, 1.05), (.78, 1.85), (.66, 1.85), (0, 1.2)], Gold, sides: 12);
    })
    { Solid = Solidity.Shape, Shade = 2 };

    extension(Map map)
    {
        /// <param name="announced">Hangs bunting round it, for the part of the quest that tells of playing together.</param>
        public void Lobby(SoloStage stage, Xz at, bool announced = false)
        {
            var pad = map.StationPad(at);
            pad.AddChild("Globe", Vector3.Up * 2.9f).With(new MeshRenderer(Globe), new RotateObject { YAmount = 0.6f });
            pad.Sign("Multiplayer", "host", height: 4.3f, size: 0.8f);
            // Without the announcement the bunting is never made, and the zone gets null for its
            // decoration.
            OnlineZones.Lobby(stage.Options, pad.Position, announced ? pad.AddChild("Bunting").With(new MeshRenderer(Bunting)) : null);
        }

        public void ScoreBoard(SoloStage stage, Xz at)
        {
            // The heading from the map's origin to the pad, so the trophy stands on the far side,
            // facing outward: for a pad at (0, 20) it is placed at (0, 24.3). A pad at the origin
            // itself would have no such direction.
            var (pad, away) = (map.StationPad(at), at.Vector.AtHeight(0).Yaw);
            map.Place(Trophy, at.Toward(away, 4.3), away);
            pad.Sign("High Scores", "rosette", height: 3.6f, size: 0.8f);
            OnlineZones.ScoreBoard(stage.Options, pad.Position);
        }

        /// <summary>A plain stone pad with room round it; returns an object at its middle.</summary>
        public SceneObject StationPad(Xz at)
        {
            map.Place(Masonry.Pad, at);
            map.KeepBare(Region.Disc(at, 3));
            map.KeepOpen(Region.Disc(at, 7));
            return map.Add("Station", at);
        }
    }
}
