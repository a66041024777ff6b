/*
 * Builds a solo stage on a bare floor and gives tests short ways to its device, state, player and
 * input. The order in the constructor matters: saved changes the state before the scene opens, so
 * the stage starts from it, and furnish runs once Stage is set, so it can use the paddock. One
 * frame has already been stepped when the constructor returns.
 */
using Sickleclaw.Content.Stages;

namespace Sickleclaw.Game.Tests;

/// <summary>A flat floor with a player on it, under any scene's name.</summary>
sealed class Paddock
{
    public Paddock(string scene = "Paddock", Action<staticV>? saved = null, Action<Paddock>? furnish = null, int? dino = null, int seed = 0)
    {
        Device = new(new() { Seed = seed, Scenes = new Dictionary<string, Action<Scene>> { ["Beyond"] = _ => { } } });
        (State.hungerAmount, State.healthAmount) = (90, 100);
        saved?.Invoke(State);
        Device.Scene.Open(scene, scene =>
        {
            // The box is 2 high with its middle at -1, so the ground lies at height 0.
            scene.Add(Names.Floor, Vector3.Down).Add(new BoxShape(400, 2, 400));
            var sun = scene.Add("Sun").With(new Light());
            Stage = dino is { } kind ? new InfusionStage(scene, default, sun, kind) : new RaptorStage(scene, default, sun);
            furnish?.Invoke(this);
        });
        Device.Step(1 / 60f);
        // A help notice raised by the first frame is kept here and then hidden, so that one seen
        // later must be new.
        NoticeOnArrival = Stage.Notices.showHelp ? Stage.Notices.textEvent : null;
        Stage.Notices.showHelp = false;
    }

    public Device Device { get; }

    public SoloStage Stage { get; private set; } = null!;

    public string? NoticeOnArrival { get; }

    public staticV State => Device.Record<staticV>();

    public Controls Input => Device.Input;

    public RaptorStage RaptorStage => (RaptorStage)Stage;

    public PlayerScript Raptor => RaptorStage.Player;

    public Fauna Fauna => new(Stage);

    public Vector3 Position
    {
        get => Stage.Body.Position;
        set => Stage.Body.Position = value;
    }

    public void Run(float seconds, int rate = 60) => Device.Run(seconds, rate);

    public void Press(Button button, float then = 0.1f, int rate = 60)
    {
        Input.Tap(button);
        Run(then, rate);
    }

    /// <summary>A zone that reaches the player, with its middle a step ahead.</summary>
    public SceneObject Zone(string name, float ahead = 1) =>
        Device.Scene.Add(name, Position + Vector3.Forward * ahead).With(new BallShape(2) { IsZone = true });

    /// <summary>Runs frame by frame, and says what the greatest value of something was.</summary>
    public float Peak(float seconds, Func<float> measure)
    {
        // Starting from the lowest float lets negative values count, so a caller can find a
        // smallest value by measuring its negative.
        var peak = float.MinValue;
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            Device.Step(1 / 60f);
            peak = MathF.Max(peak, measure());
        }

        return peak;
    }
}
