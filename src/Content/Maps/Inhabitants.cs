using Sickleclaw.Content.Props;
using Sickleclaw.Content.Stages;

namespace Sickleclaw.Content.Maps;

/// <summary>Puts the player on a map, and marks out where the animals go.</summary>
public static class Inhabitants
{
    const double CameraRoom = 7;

    static readonly Prop Fodder = Plants.Shrub(new(0x4A9A3A, 0xC8E860));

    extension(Map map)
    {
        /// <param name="waterLevel">Where the baby swims; 0 on a map without water.</param>
        public RaptorStage Spawn(Xz at, double waterLevel = 0)
        {
            map.KeepOpen(Region.Disc(at, CameraRoom));
            return new(map.Scene, map.Land.At(at, 0.1), map.Sun, (float)waterLevel);
        }

        public InfusionStage SpawnAs(int dino, Xz at) => new(map.Scene, map.Land.At(at, 0.1), map.Sun, dino);

        /// <summary>Things to eat in a ring, for grazers to wander between; trees for the <paramref name="tall"/> ones.</summary>
        public void Pasture(Fauna fauna, Xz centre, double radius, bool tall = false)
        {
            for (var yaw = 15; yaw < 360; yaw += 72)
            {
                fauna.Food(map.Land.At(centre.Toward(yaw, radius)), tall);
                if (tall) map.Place(Trees.Broadleaf, centre.Toward(yaw, radius + 3), scale: 1.25);
                else map.Place(Fodder, centre.Toward(yaw, radius), scale: 0.6);
            }

            // Where they stroll, and where they run when bitten: inside the ring, so that no tree is in the way.
            for (var yaw = 50; yaw < 360; yaw += 120) fauna.WayPoint(map.Land.At(centre.Toward(yaw, radius * 0.9)));
        }

        /// <summary>A hunter always makes for the nearest point that it is not at, so two points make a beat to pace.</summary>
        public void Beat(Fauna fauna, Xz one, Xz other)
        {
            fauna.WayPoint(map.Land.At(one));
            fauna.WayPoint(map.Land.At(other));
            map.KeepOpen(Region.Band(10, one, other));
        }
    }
}
