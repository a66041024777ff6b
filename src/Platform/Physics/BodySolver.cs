namespace Sickleclaw.Platform.Physics;

/// <summary>Steps the bodies that are in motion, in slices short enough that the fastest passes through nothing.</summary>
sealed class BodySolver(PhysicsWorld world)
{
    const int FewestSlices = 4, MostSlices = 40;
    const int JointPasses = 2;

    readonly List<DynamicBody> bodies = [], moving = [];
    readonly List<(Collider Own, Bump Bump)> impacts = [];

    /// <summary>Keeps parents ahead of their children, whose poses would be upset by moving the parent afterwards.</summary>
    public void Add(DynamicBody body)
    {
        var firstChild = bodies.FindIndex(other => other.Self.IsPartOf(body.Self));
        bodies.Insert(firstChild < 0 ? bodies.Count : firstChild, body);
    }

    public void Remove(DynamicBody body) => bodies.Remove(body);

    public void Announce(Collider own, in Overlap overlap, Vector3 direction) =>
        impacts.Add((own, new(overlap.Collider, overlap.Point, overlap.Normal, direction)));

    public void Step()
    {
        var slices = Begin();
        var slice = Clock.PhysicsStep / slices;
        for (var i = 0; i < slices; i++)
        {
            foreach (var body in moving) body.Fly(world.Gravity, slice);
            for (var pass = 0; pass < JointPasses; pass++)
            {
                foreach (var body in moving) body.Joint?.Hold(body);
            }

            foreach (var body in moving) body.LeaveSolids(world);
            foreach (var body in moving) body.EndSlice(slice);
        }

        foreach (var body in moving) body.EndStep();
        ReportImpacts();
    }

    /// <summary>Readies the moving bodies, and says how many slices they need.</summary>
    int Begin()
    {
        world.PlaceStirred();
        moving.Clear();
        foreach (var body in bodies)
        {
            if (body is { Pinned: false, Joint.Parent: var parent }) parent.Wake();
        }

        var slices = FewestSlices;
        foreach (var body in bodies)
        {
            if (!body.IsMoving) continue;
            moving.Add(body);
            body.BeginStep(world);
            if (body.Joint?.Parent is { Pinned: true } anchor) anchor.TakePose();
            slices = Math.Max(slices, (int)MathF.Ceiling(body.Velocity.Length() * Clock.PhysicsStep / body.SafeStride));
        }

        return Math.Min(slices, MostSlices);
    }

    void ReportImpacts()
    {
        foreach (var (own, bump) in impacts)
        {
            Script.Report(own, new(ContactEvent.Collided, bump.Collider, bump));

            // Another moving body finds the impact for itself.
            if (bump.Collider.Body is { } other && moving.Contains(other)) continue;
            Script.Report(bump.Collider, new(ContactEvent.Collided, own, new(own, bump.Point, -bump.Normal, -bump.Direction)));
        }

        impacts.Clear();
    }
}
