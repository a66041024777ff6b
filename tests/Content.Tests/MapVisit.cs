namespace Sickleclaw.Content.Tests;

/// <summary>A player who has just arrived on one of the real maps, and has put its notice away.</summary>
sealed class MapVisit : IDisposable
{
    public MapVisit(string scene, float progress = Quest.Finished, float hunger = 90)
    {
        (State.gameProgress, State.hungerAmount, State.healthAmount) = (progress, hunger, 100);
        Device.Scene.Open(scene);
        Device.Run(1.2f);
        if (Device.Scene.First<OnScreenNotify>() is { showHelp: true }) Press(Button.Accept);
    }

    public Device Device { get; } = new GameDevice().Create();

    public staticV State => Device.Record<staticV>();

    public SoloController Player => Device.Scene.First<SoloController>()!;

    public IEnumerable<T> Live<T>() where T : Component => Device.Scene.All<T>().Where(component => component.IsLive);

    public void Press(Button button)
    {
        Device.Input.Tap(button);
        Device.Run(0.3f);
    }

    /// <summary>Stands the player on the ground under a point.</summary>
    public void GoTo(Vector3 point) =>
        Player.Self.Position = Device.Physics.FixtureUnder(point + Vector3.Up * 3, reach: 20)!.Value.Point + Vector3.Up * 0.6f;

    /// <summary>Runs until something happens, and says whether it did in time.</summary>
    public bool Sees(Func<bool> happened, float within)
    {
        for (var end = Device.Clock.Time + within; Device.Clock.Time < end && !happened();) Device.Step(1 / 60f);
        return happened();
    }

    public void Dispose() => Device.Dispose();
}
