namespace Sickleclaw.Game.World;

/// <summary>A prop of a shared world: a coconut tree that everyone sees shaken, a random variant, or a balloon of a random colour.</summary>
public sealed class extrasNetwork : GameScript
{
    public const int Ripe = 0, Fallen = 1, Variant = 2, Balloon = 3;

    const int Coconuts = 2, TreeSlot = 2, DropSoundSlot = 3;
    const float ShakeTime = 0.5f, CountDelay = 1, TimeOnGround = 10, TimeAsBud = 10;
    const float GrowthStep = 0.1f, GrowthPeriod = 0.1f, BudSize = 0.01f;

    /// <summary>For a tree: two coconuts, the tree, and the sound of the drop. Otherwise the variants, or the balloon.</summary>
    public SceneObject[] objectArray = [];

    /// <summary>For a tree: its action zone.</summary>
    public Collider[] collidersArray = [];

    public MapController mapController = null!;
    public int @event = Ripe;

    /// <summary>False from a shake until the coconuts are back on the tree.</summary>
    public bool canHit = true;

    bool shaking;

    (SceneObject Nut, Vector3 Position, Quaternion Rotation)[] stalks = [];

    float NutSize
    {
        get => objectArray[0].LocalScale.X;
        set
        {
            foreach (var stalk in stalks) stalk.Nut.Scaled(value);
        }
    }

    /// <summary>This device's raptor has butted the tree.</summary>
    public IEnumerable<Wait> dropCoconut()
    {
        Send(To.Others, dropCoconutNetwork);
        dropCoconutNetwork();
        if (@event != Ripe) yield break;
        yield return Wait.Seconds(CountDelay);
        if (@event == Fallen) mapController.optionsNetwork.npcs.coconuts++;
    }

    /// <summary>Shakes the tree, unless it is shaking already: a burst of shakes is one.</summary>
    public void dropCoconutNetwork()
    {
        if (!shaking) Start(Shake());
    }

    protected override void Created()
    {
        if (@event is not (Ripe or Fallen)) return;
        Accept(From.Anyone, dropCoconutNetwork);
        stalks = [.. objectArray[..Coconuts].Select(nut => (nut, nut.LocalPosition, nut.LocalRotation))];
    }

    protected override void Activated()
    {
        switch (@event)
        {
            case Ripe or Fallen:
                shaking = false;
                Pin(true);
                Rehang(size: 1);
                @event = Ripe;
                break;
            case Variant:
                var chosen = Random.Pick(objectArray);
                foreach (var variant in objectArray) variant.Active = variant == chosen;
                break;
            case Balloon:
                objectArray[0].Get<MeshRenderer>().Material = Random.Pick(mapController.optionsNetwork.balloonM);
                break;
        }
    }

    IEnumerable<Wait> Shake()
    {
        (canHit, shaking) = (false, true);
        Self.Get<SoundSource>().Play();
        objectArray[TreeSlot].Get<ClipPlayer>().Play();
        yield return Wait.Seconds(ShakeTime);
        shaking = false;
        if (@event != Ripe) yield break;
        (@event, canHit) = (Fallen, false);
        objectArray[DropSoundSlot].Get<SoundSource>().Play();
        Pin(false);
        Start(reGrow());
    }

    IEnumerable<Wait> reGrow()
    {
        yield return Wait.Seconds(TimeOnGround);
        Pin(true);
        while (NutSize > GrowthStep)
        {
            NutSize -= GrowthStep;
            yield return Wait.Seconds(GrowthPeriod);
        }

        Rehang(BudSize);
        yield return Wait.Seconds(TimeAsBud);
        while (NutSize < 1 - GrowthStep)
        {
            NutSize += GrowthStep;
            yield return Wait.Seconds(GrowthPeriod);
        }

        (NutSize, @event) = (1, Ripe);
    }

    /// <summary>The tree offers nothing while its coconuts are loose.</summary>
    void Pin(bool pinned)
    {
        collidersArray[0].Enabled = pinned;
        foreach (var stalk in stalks) stalk.Nut.Get<DynamicBody>().Pinned = pinned;
    }

    void Rehang(float size)
    {
        foreach (var (nut, position, rotation) in stalks) nut.SetLocalPose(position, rotation, new(size));
        canHit = true;
    }
}
