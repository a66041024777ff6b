namespace Sickleclaw.Platform.Physics;

/// <summary>Keeps the pairs in which a zone overlaps something, and reports their beginning, staying and ending once a physics step.</summary>
sealed class ZoneContacts(PhysicsWorld world)
{
    const int MostSweepSamples = 64;

    readonly List<Collider> toReview = [], near = [];
    readonly List<Pair> pairs = [];
    readonly HashSet<long> paired = [];
    readonly List<(Pair Pair, ContactEvent Event)> news = [];

    readonly record struct Pair(Collider A, Collider B, long Key)
    {
        public bool IsForgotten => KeyOf(A, B) != Key;
    }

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
        foreach (var (pair, what) in news)
        {
            if (pair.IsForgotten) continue;
            Script.Report(pair.A, new(what, pair.B));
            Script.Report(pair.B, new(what, pair.A));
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
            news.Add((pair, stays ? ContactEvent.ZoneStay : ContactEvent.ZoneLeft));
            if (stays) pairs[kept++] = pair;
            else paired.Remove(pair.Key);
        }

        pairs.RemoveRange(kept, pairs.Count - kept);
    }

    void FindPairs(Collider mover)
    {
        world.Gather(mover.Bounds.Including(mover.Core.Moved(-mover.Travel).Bounds), near);
        foreach (var other in near)
        {
            if (!(Notices(mover, other) || Notices(other, mover)) || !world.CanMeet(mover, other)) continue;
            var pair = new Pair(mover, other, KeyOf(mover, other));
            if (paired.Contains(pair.Key) || !(Meet(mover, other) || PassedThrough(mover, other))) continue;
            paired.Add(pair.Key);
            pairs.Add(pair);
            news.Add((pair, ContactEvent.ZoneEntered));
            news.Add((pair, ContactEvent.ZoneStay));
        }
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
