namespace Sickleclaw.Game.World;

/// <summary>A bubbling patch of water. Once the player wades in, a fish shows itself a few times; a bite just then catches it.</summary>
public sealed class FishingSpot : GameScript
{
    public const int Spent = -1, Waiting = 0, Below = 1, Up = 2;

    const float CalmBubbles = 1, BusyBubbles = 10;
    const float ShortestDive = 1, LongestDive = 10, ShortestStay = 0.4f;

    // For each time that a fish comes up, the range of the longest that it may stay.
    static readonly (float Least, float Most)[] EasyStays = [(1, 2.5f), (1, 2), (1, 1.5f)], HardStays = [(0.5f, 2), (0.5f, 1.5f)];

    public SceneObject bubblesObj = null!;
    public MapController mapController = null!;

    /// <summary>By kind. A kind that is missing here is never met.</summary>
    public SceneObject?[] FishArray = [];
    public int fishType = 1, fishStatus = Waiting;

    ParticleEmitter Bubbles => bubblesObj.Get<ParticleEmitter>();

    protected override void Activated() => reset();

    protected override void ZoneEntered(Collider other)
    {
        if (fishStatus == Waiting && other.Name == Names.OwnRaptor) Start(randomAppear());
        if (fishStatus != Up || other.Name != Names.Bite) return;
        mapController.fishing(fishType);
        fishspotOff();
        Self.Get<SoundSource>().Play();
    }

    void reset()
    {
        foreach (var fish in FishArray) fish?.Active = false;
        fishType = Random.Index(FishArray.Length);
        if (FishArray[fishType] is null) fishType = 0;
        (Bubbles.Rate, Bubbles.Emitting, Self.Get<Collider>().Enabled, fishStatus) = (CalmBubbles, true, true, Waiting);
    }

    IEnumerable<Wait> randomAppear()
    {
        Bubbles.Rate = BusyBubbles;
        foreach (var (least, most) in FishTable.IsHard(fishType) ? HardStays : EasyStays)
        {
            ShowFish(Below);
            yield return Wait.Seconds(Random.Range(ShortestDive, LongestDive));
            ShowFish(Up);
            Self.Get<SoundSource>().Play();
            yield return Wait.Seconds(Random.Range(ShortestStay, Random.Range(least, most)));
            if (fishStatus == Spent) yield break;
        }

        fishspotOff();
    }

    void fishspotOff()
    {
        (Bubbles.Rate, Bubbles.Emitting, Self.Get<Collider>().Enabled) = (0, false, false);
        ShowFish(Spent);
    }

    void ShowFish(int status)
    {
        fishStatus = status;
        FishArray[fishType]?.Active = status == Up;
    }
}
