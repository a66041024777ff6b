/*
 * Lays out a circular race course on the map. Race walks round the circle gate by gate, and for
 * each one places the arch, a numbered trigger zone with its sign, and the arrows that lead on to
 * the next. Gate builds both kinds of arch and takes the banner's paint as a function of the
 * square. The triggers are told apart by the number in their names, which follows the running
 * order.
 */
using Sickleclaw.Content.Props;

namespace Sickleclaw.Content.Worlds.Fixtures;

/// <summary>A round course, run clockwise: green arrows, three checkpoints and the finish.</summary>
static class RaceTrack
{
    /// <summary>
    /// The finish counts as a gate, which leaves three checkpoints.
    /// </summary>
    const int Gates = 4, ArrowsBetween = 7;
    const float Width = 9, Height = 4.6f;

    static readonly Paint Green = Paint.Glowing(0x4AFF6A);

    static readonly Prop Arrow = new(m =>
    {
        using (m.At((0, .12, 0), pitch: 90)) m.Slab(0, [(0, 1.3), (1.1, 0), (.4, 0), (.4, -1.1), (-.4, -1.1), (-.4, 0), (-1.1, 0)], .1, Green);
    })
    { FollowsSlope = true };

    static readonly Prop Checkpoint = Gate(_ => Paint.Glowing(0x1E7A44, .5));
    static readonly Prop Finish = Gate(square => Paint.Glowing(square % 2 == 0 ? 0xFFFFFF : 0x1A1820, .5));

    extension(Map map)
    {
        /// <param name="start">The bearing of the finish line from the centre.</param>
        public void Race(Xz centre, double radius, double start)
        {
            for (var gate = 1; gate <= Gates; gate++)
            {
                // With a start of 0 the gates stand at 90, 180, 270 and 360 degrees, so the last
                // falls on the start bearing itself. Adding 90 to a bearing faces along the track.
                var bearing = start + 360.0 * gate / Gates;
                map.Place(gate == Gates ? Finish : Checkpoint, centre.Toward(bearing, radius), bearing + 90);
                var line = map.Add($"RacerTrigger{gate}", centre.Toward(bearing, radius), Height / 2, bearing + 90);
                line.Add(new BoxShape(Width + 4, 2 * Height, 1) { IsZone = true });
                line.AddChild("Number", Vector3.Up * 3.6f).Add(new WorldText(gate == Gates ? "FINISH" : $"{gate}", 1.2f) { Colour = Green.From });
                for (var arrow = 1; arrow <= ArrowsBetween; arrow++)
                {
                    // Dividing by one more than the number of arrows keeps them clear of the
                    // gates: they stand 11.25 to 78.75 degrees past this one.
                    var along = bearing + 360.0 / Gates * arrow / (ArrowsBetween + 1);
                    map.Place(Arrow, centre.Toward(along, radius), along + 90);
                }
            }
        }
    }

    static Prop Gate(Func<int, Paint> banner) => new(m =>
    {
        m.BothSides(() =>
        {
            m.Rod((Width / 2, -.5, 0), (Width / 2, Height + .5, 0), .18, Masonry.Timber);
            m.Lump((Width / 2, Height + .8, 0), .36, Green, rough: 0);
        });
        // Whole-number division makes 18 columns of two squares. The sum i / 2 + i changes parity
        // between neighbours both ways (0, 1, then 3, 4), which gives the finish its chequers.
        for (var i = 0; i < 36; i++) m.Box((i / 2 * .5 - 4.25, Height - i % 2 * .5, 0), (.5, .5, .06), banner(i / 2 + i));
    })
    { Solid = Solidity.Shape };
}
