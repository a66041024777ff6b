/*
 * Sets waymarks along a road wherever it crosses the wilds, facing back to it from 3.8 to the
 * right, with food 6.5 to the left.
 */
using Sickleclaw.Content.Maps;
using Sickleclaw.Content.Props;

namespace Sickleclaw.Content.Worlds;

static class Roadside
{
    const int WaymarkSpacing = 42;

    /// <summary>Lamps to steer by, and food at every other one.</summary>
    public static void Line(Map map, Xz[] road, Region wilds)
    {
        var length = road.Zip(road.Skip(1), (a, b) => Vector2.Distance(a, b)).Sum();
        Xz[] stops = [.. Spline.Spaced(road, (int)length / WaymarkSpacing + 2).Select(point => (Xz)point)];
        // Both ends are left out, as the road's direction comes from a stop's two neighbours. Odd
        // stops alternate fruit and meat.
        for (var i = 1; i < stops.Length - 1; i++)
        {
            if (!wilds.Contains(stops[i])) continue;
            var right = stops[i - 1].YawTo(stops[i + 1]) + 90;
            map.Place(Shrines.Waymark, stops[i].Toward(right, 3.8), right + 180);
            if (i % 4 == 1) map.Fruit(stops[i].Toward(right, -6.5));
            if (i % 4 == 3) map.Meat(stops[i].Toward(right, -6.5));
        }
    }
}
