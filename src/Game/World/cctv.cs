namespace Sickleclaw.Game.World;

/// <summary>A security screen: its second material steps through five views, and now and then shows the odd twin of one.</summary>
public sealed class cctv : GameScript
{
    const int Views = 5, OddOneIn = 18;
    const int ScreenSlot = 1;
    const float FirstChange = 1, ChangePeriod = 5;

    /// <summary>The views, and then their twins.</summary>
    public Material[] materials = [];

    protected override void FirstFrame() => Repeat(cycle, FirstChange, ChangePeriod);

    void cycle()
    {
        var firstView = Random.Range(1, OddOneIn) == 1 ? Views : 0;
        Self.Get<MeshRenderer>().Materials[ScreenSlot] = materials[firstView + Random.Index(Views)];
    }
}
