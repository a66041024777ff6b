namespace Sickleclaw.Platform.Physics;

/// <summary>Keeps the pairs in which a zone overlaps something, and reports their beginning, staying and ending once a physics step.</summary>
sealed class ZoneContacts(PhysicsWorld world)
{
    const int MostSweepSamples = 64;

    readonly List<Collider> toReview = [], near = [];
    readonly List<Pair> pairs = [];
    readonly HashSet<long> paired = [];
    readonly List<(Pair Pair, ContactEvent Event, Hearing Hearing)> news = [];

    // How many parts of one character or body each collider overlaps, so that the owner hears it come and go once.
    readonly Dictionary<(SceneObject Owner, Collider Other), int> touching = [];

    readonly record struct Pair(Collider A, Collider B, long Key, SceneObject? OwnerOfA, SceneObject? OwnerOfB)
    {
        public bool IsForgotten => KeyOf(A, B) != Key;
    }

    /// <summary>Which owners hear this news: A's of B, B's of A.</summary>
    [Flags]
    enum Hearing { Neither = 0, OwnerOfA = 1, OwnerOfB = 2, Both = 3 }

    /// <summary>Only what has moved or appeared can have begun a pair.</summary>
    public void Review(Collider collider)
    {
        if (!collider.AwaitsPairing) toReview.Add(collider);
        collider.AwaitsPairing = true;
    }

    public void Step()
    {
        world.PlaceStirred();
        KeepPairs();
        foreach (var collider in toReview)
        {
            if (collider.IsLive) FindPairs(collider);
            (collider.AwaitsPairing, collider.Travel) = (false, Vector3.Zero);
        }

        toReview.Clear();

        // Reported last, since a listener may move, hide or make colliders.
        foreach (var (pair, what, hearing) in news)
        {
            if (pair.IsForgotten) continue;
            Script.Report(pair.A, new(what, pair.B), ownerHears: hearing.HasFlag(Hearing.OwnerOfA));
            Script.Report(pair.B, new(what, pair.A), ownerHears: hearing.HasFlag(Hearing.OwnerOfB));
        }

        news.Clear();
    }

    static long KeyOf(Collider a, Collider b) => (long)Math.Min(a.Id, b.Id) << 32 | (uint)Math.Max(a.Id, b.Id);

    /// <summary>A zone takes no notice of the scenery that it was built among, nor a creature's zone of the ground.</summary>
    static bool Notices(Collider zone, Collider other) =>
        zone.IsZone && (other.IsZone || other.IsMobile || (zone.IsMobile && !(zone.IsOnCharacter && other is HeightField)));

    void KeepPairs()
    {
        var kept = 0;
        for (var i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            var stays = !pair.IsForgotten && Meet(pair.A, pair.B);
            if (stays)
            {
                news.Add((pair, ContactEvent.ZoneStay, Hearing.Both));
                pairs[kept++] = pair;
                continue;
            }

            paired.Remove(pair.Key);
            news.Add((pair, ContactEvent.ZoneLeft, Part(pair.OwnerOfA, pair.B, -1, Hearing.OwnerOfA) | Part(pair.OwnerOfB, pair.A, -1, Hearing.OwnerOfB)));
        }

        pairs.RemoveRange(kept, pairs.Count - kept);
    }

    void FindPairs(Collider mover)
    {
        world.Gather(mover.Bounds.Including(mover.Core.Moved(-mover.Travel).Bounds), near);
        foreach (var other in near)
        {
            if (!(Notices(mover, other) || Notices(other, mover)) || !world.CanMeet(mover, other)) continue;
            var key = KeyOf(mover, other);
            if (paired.Contains(key) || !(Meet(mover, other) || PassedThrough(mover, other))) continue;
            var pair = new Pair(mover, other, key, OwnerHeard(mover), OwnerHeard(other));
            paired.Add(key);
            pairs.Add(pair);
            news.Add((pair, ContactEvent.ZoneEntered, Part(pair.OwnerOfA, other, +1, Hearing.OwnerOfA) | Part(pair.OwnerOfB, mover, +1, Hearing.OwnerOfB)));
            news.Add((pair, ContactEvent.ZoneStay, Hearing.Both));
        }
    }

    static SceneObject? OwnerHeard(Collider collider) =>
        collider.Owner == collider.Self || collider.ReportsToOwner ? collider.Owner : null;

    /// <summary>Counts one part of an owner more or less on the other collider; the owner hears only the first to come and the last to go.</summary>
    Hearing Part(SceneObject? owner, Collider other, int change, Hearing hears)
    {
        if (owner is null) return hears;
        var parts = touching.GetValueOrDefault((owner, other)) + change;
        if (parts > 0) touching[(owner, other)] = parts;
        else touching.Remove((owner, other));
        return parts == (change > 0 ? 1 : 0) ? hears : Hearing.Neither;
    }

    bool Meet(Collider a, Collider b) => a.Bounds.Overlaps(b.Bounds) && (a, b) switch
    {
        (BoxShape first, BoxShape second) => first.Meets(second),
        (CapsuleShape, _) or (BoxShape, not CapsuleShape) => world.Touches(a.Core, b),
        (_, CapsuleShape or BoxShape) => world.Touches(b.Core, a),
        _ => false,
    };

    /// <summary>Whether something fast crossed a collider between two steps. What it has only just left does not count.</summary>
    bool PassedThrough(Collider mover, Collider other)
    {
        var samples = Math.Min((int)(mover.Travel.Length() / mover.Core.Radius), MostSweepSamples);
        if (samples == 0 || world.Touches(mover.Core.Moved(-mover.Travel), other)) return false;
        for (var i = 1; i <= samples; i++)
        {
            if (world.Touches(mover.Core.Moved(-mover.Travel * i / (samples + 1)), other)) return true;
        }

        return false;
    }
}
