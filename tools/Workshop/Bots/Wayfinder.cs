namespace Sickleclaw.Workshop.Bots;

/// <summary>A place on a route, and whether it is reached by a jump from the one before.</summary>
readonly record struct Stride(Vector3 Foot, bool IsLeap);

/// <summary>
/// Finds ways over a scene's real colliders: on foot, over and under things, and by jumps. It sounds the ground a square at a
/// time and only where a search leads, so a map's size costs nothing. Make a new one when the scenery changes.
/// </summary>
/// <param name="radius">Of the body that has to fit.</param>
/// <param name="isDeadly">Whether feet at a point would be the end of it.</param>
sealed class Wayfinder(PhysicsWorld physics, float radius, Func<Vector3, bool> isDeadly)
{
    const float Sky = 250, Abyss = -30;
    const float LeastUp = 0.66f, SteepestRise = 1.1f;

    // In paces. Jumps go wrong, and those up a cliff most of all, so a fair detour is better.
    const float LeapCost = 20, ClimbCost = 15, DoubtCost = 40;
    const int ArcSteps = 8;

    // Overrating the way still to go gives up the very shortest route for a far smaller search.
    const float Haste = 1.3f;
    const int MostPlacesSearched = 150_000;

    static readonly (int X, int Z)[] Directions = [(0, 1), (1, 0), (0, -1), (-1, 0), (1, 1), (1, -1), (-1, -1), (-1, 1)];

    readonly Dictionary<(int X, int Z), Vector3[]> columns = [];
    readonly Dictionary<Vector3, float> doubts = [];

    /// <summary>From the feet to the middle of a ball that clears any slope or step that can be walked.</summary>
    Vector3 Waist => Vector3.Up * (radius / LeastUp + 0.1f);

    /// <summary>The way to within <paramref name="reach"/> of a point on the ground, or failing that to as near as there is one.</summary>
    public List<Stride> Route(Vector3 from, Vector3 to, float reach, Agility agility)
    {
        Dictionary<Vector3, (float Cost, Vector3 Before, bool IsLeap)> known = [];
        var (open, closed) = (new PriorityQueue<Vector3, float>(), new HashSet<Vector3>());
        foreach (var start in Around(from))
        {
            known[start] = (from.DistanceTo(start), start, false);
            open.Enqueue(start, from.DistanceTo(start) + Haste * start.DistanceTo(to));
        }
        if (!open.TryPeek(out var nearest, out _)) return [];

        while (nearest.DistanceTo(to) > reach && closed.Count < MostPlacesSearched && open.TryDequeue(out var here, out _))
        {
            if (!closed.Add(here)) continue;
            if (here.DistanceTo(to) < nearest.DistanceTo(to)) nearest = here;
            foreach (var (there, isLeap) in Moves(here, agility))
            {
                var risk = (isLeap ? LeapCost + ClimbCost * MathF.Max(0, there.Y - here.Y) : 0) + doubts.GetValueOrDefault(there);
                var cost = known[here].Cost + here.DistanceTo(there) + risk;
                if (closed.Contains(there) || (known.TryGetValue(there, out var best) && best.Cost <= cost)) continue;
                if (isLeap && !CanFly(here, there, agility)) continue;
                known[there] = (cost, here, isLeap);
                open.Enqueue(there, cost + Haste * there.DistanceTo(to));
            }
        }

        List<Stride> route = [new(nearest, known[nearest].IsLeap)];
        for (var at = nearest; known[at].Before != at;) route.Add(new(at = known[at].Before, known[at].IsLeap));
        route.Reverse();
        return route;
    }

    /// <summary>A foothold has proved harder to get to than it looked: later routes go round it if they can.</summary>
    public void Doubt(Vector3 foot) => doubts[foot] = doubts.GetValueOrDefault(foot) + DoubtCost;

    /// <summary>Every foothold that can be reached from a point.</summary>
    public HashSet<Vector3> Flood(Vector3 from, Agility agility)
    {
        HashSet<Vector3> reached = [.. Around(from)];
        for (var open = new Queue<Vector3>(reached); open.TryDequeue(out var here);)
        {
            foreach (var (there, isLeap) in Moves(here, agility))
            {
                if (!reached.Contains(there) && (!isLeap || CanFly(here, there, agility)) && reached.Add(there)) open.Enqueue(there);
            }
        }
        return reached;
    }

    /// <summary>Whether there is safe, gentle ground all along a short, straight way.</summary>
    public bool IsPlain(Vector3 from, Vector3 to)
    {
        var at = from;
        for (var pace = 1; pace <= MathF.Ceiling((to - from).Flat.Length()); pace++)
        {
            var ahead = from + (to - from).Flat.Unit * pace;
            if (StepTo(at, Floors(Square(ahead))) is not { } next) return false;
            at = next;
        }
        return true;
    }

    static (int X, int Z) Square(Vector3 point) => ((int)MathF.Round(point.X), (int)MathF.Round(point.Z));

    IEnumerable<Vector3> Around(Vector3 point)
    {
        var (x, z) = Square(point);
        return Directions.Append((0, 0)).SelectMany(way => Floors((x + way.Item1, z + way.Item2)))
            .Where(foot => MathF.Abs(foot.Y - point.Y) < 2 * SteepestRise && physics.IsClear(point + Waist, foot + Waist, radius / 2));
    }

    /// <summary>A step each way; where there is none, the landings that lie within a jump, whatever may be in the air between.</summary>
    IEnumerable<Stride> Moves(Vector3 from, Agility agility)
    {
        var (x, z) = Square(from);
        var farthest = agility.Spring > 0 ? agility.AirSpeed * agility.TimeToLand(0) : 0;
        foreach (var (dx, dz) in Directions)
        {
            if (StepTo(from, Floors((x + dx, z + dz))) is { } next)
            {
                yield return new(next, IsLeap: false);
                continue;
            }
            for (var squares = 1; squares <= farthest; squares++)
            {
                foreach (var landing in Floors((x + dx * squares, z + dz * squares)))
                {
                    var inReach = (landing - from).Flat.Length() <= agility.AirSpeed * agility.TimeToLand(landing.Y - from.Y);
                    if (inReach) yield return new(landing, IsLeap: true);
                }
            }
        }
    }

    Vector3? StepTo(Vector3 from, Vector3[] floors)
    {
        foreach (var foot in floors)
        {
            var gentle = MathF.Abs(foot.Y - from.Y) <= SteepestRise * MathF.Max(1, (foot - from).Flat.Length());
            if (gentle && physics.IsClear(from + Waist, foot + Waist, radius)) return foot;
        }
        return null;
    }

    bool CanFly(Vector3 from, Vector3 to, Agility agility)
    {
        var (time, last) = (agility.TimeToLand(to.Y - from.Y), from);
        for (var step = 1f; step <= ArcSteps; step++)
        {
            var next = Vector3.Lerp(from, to, step / ArcSteps) with { Y = from.Y + agility.RiseAfter(time * step / ArcSteps) };
            if (isDeadly(next) || !physics.IsClear(last + Waist, next + Waist, radius)) return false;
            last = next;
        }
        return true;
    }

    /// <summary>Where the body can stand in a square, from the top down.</summary>
    Vector3[] Floors((int X, int Z) square)
    {
        if (columns.TryGetValue(square, out var known)) return known;
        List<Vector3> floors = [];
        for (var top = Sky; physics.FixtureUnder(new(square.X, top, square.Z), top - Abyss) is { } hit; top = hit.Point.Y - 0.05f)
        {
            var foot = new Vector3(square.X, hit.Point.Y, square.Z);
            if (hit.Normal.Y >= LeastUp && !isDeadly(foot) && physics.IsClear(foot + Waist, foot + Waist, radius)) floors.Add(foot);
        }
        return columns[square] = [.. floors];
    }
}
