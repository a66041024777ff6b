using Jitter2;

namespace Sickleclaw.Platform.Physics;

/// <summary>
/// Hands the bodies that are in motion to the rigid-body library, and steps them in slices short enough that the fastest passes
/// through nothing. The library knows no shapes: our colliders find the contacts, and it works out what comes of them.
/// </summary>
sealed class BodySolver(PhysicsWorld world) : IDisposable
{
    const int FewestSlices = 3, MostSlices = 40;
    const int SolverPasses = 8, RelaxingPasses = 3;

    // The library's world holds a couple of megabytes of its own. Once every body has come to rest it is given back after a while,
    // or the one meteor shower of a long game would keep it for good, on every device.
    const float RestBeforeRelease = 30;

    readonly List<DynamicBody> bodies = [], moving = [];
    readonly List<(Collider Own, Bump Bump)> impacts = [];
    World? dynamics;
    float restingFor;

    // Contacts are found afresh in each slice: one that was kept could outlive the creature that walked away from it.
    World Dynamics => dynamics ??= new()
    {
        AllowDeactivation = false,
        PersistentContactManifold = false,
        SolverIterations = (SolverPasses, RelaxingPasses),
    };

    /// <summary>Keeps parents ahead of their children, whose poses would be upset by moving the parent afterwards.</summary>
    public void Add(DynamicBody body)
    {
        var firstChild = bodies.FindIndex(other => other.Self.IsPartOf(body.Self));
        bodies.Insert(firstChild < 0 ? bodies.Count : firstChild, body);
    }

    public void Remove(DynamicBody body)
    {
        bodies.Remove(body);
        body.Retire();
    }

    public void Announce(Collider own, in Overlap overlap, Vector3 direction) =>
        impacts.Add((own, new(overlap.Collider, overlap.Point, overlap.Normal, direction)));

    /// <summary>Whether the library's world is held, as it is while bodies move and for a while after.</summary>
    internal bool HoldsWorld => dynamics is not null;

    public void Step()
    {
        var slices = Begin();
        if (moving.Count == 0)
        {
            Rest();
            return;
        }

        restingFor = 0;
        var slice = Clock.PhysicsStep / slices;
        Dynamics.Gravity = world.Gravity;
        for (var i = 0; i < slices; i++)
        {
            foreach (var body in moving) body.BeginSlice(world, slice);
            Dynamics.Step(slice, multiThread: false);
        }

        foreach (var body in moving) body.EndStep();
        ReportImpacts();
    }

    public void Dispose() => dynamics?.Dispose();

    // Every body has given up its twin by now, and its joints with it, so nothing refers to the world.
    void Rest()
    {
        if (dynamics is null || (restingFor += Clock.PhysicsStep) < RestBeforeRelease) return;
        dynamics.Dispose();
        dynamics = null;
    }

    /// <summary>Readies the moving bodies, and says how many slices they need.</summary>
    int Begin()
    {
        world.PlaceStirred();
        foreach (var body in bodies)
        {
            if (body is { Pinned: false, Joint.Parent: var parent }) parent.Wake();
            if (body.IsMoving) body.LookAround(world);
        }

        moving.Clear();
        var slices = FewestSlices;
        foreach (var body in bodies)
        {
            if (!body.IsMoving)
            {
                body.Retire();
                continue;
            }

            moving.Add(body);
            body.BeginStep(world, Dynamics);
            slices = Math.Max(slices, (int)MathF.Ceiling(body.Velocity.Length() * Clock.PhysicsStep / body.SafeStride));
        }

        foreach (var body in moving) body.Joint?.Hold(body, Dynamics);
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
