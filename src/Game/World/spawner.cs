namespace Sickleclaw.Game.World;

/// <summary>Runs a shared world on one device by itself: it takes on the host's duties, and then wakes a waiting player object.</summary>
public sealed class spawner : GameScript
{
    const float Delay = 3;

    public MapController mapController = null!;
    public SceneObject? player;

    protected override void Created() => mapController.IsServer = true;

    protected override void FirstFrame() => Start(WakePlayer());

    IEnumerable<Wait> WakePlayer()
    {
        yield return Wait.Seconds(Delay);
        player?.Active = true;
    }
}
