namespace Sickleclaw.Workshop.Bots;

/// <summary>
/// Gets a player about with the sticks and the jump button. Each call works the controls for the coming frame and steps nothing,
/// so one loop can fly many pilots.
/// </summary>
sealed class Pilot(PlayerController player, Wayfinder ways, Dice dice)
{
    const float PassingDistance = 1.1f, TakeOffDistance = 0.25f, StrayDistance = 5;
    const float Overshoot = 1;
    const float FullTurnFrom = 25;
    const float Patience = 1.2f, LeastHeadway = 1, WriggleTime = 0.5f;

    static readonly Vector3 Nowhere = new(float.PositiveInfinity);

    readonly Controls input = player.Device.Input;
    readonly Clock clock = player.Device.Clock;
    List<Stride> route = [];
    int next;
    Vector3 plannedFor = Nowhere;
    (Vector3 Place, float Time) headway;
    (Vector3 Way, float Until) wriggle;
    (Vector3 Landing, float Time)? flight;
    bool runningUp;
    float lastAsked;

    public Vector3 Feet => player.Self.Position + player.character.Centre + Vector3.Down * player.character.Length / 2;

    /// <summary>In the middle of a jump, which it would be unwise to break off.</summary>
    public bool IsLeaping => flight is not null || runningUp;

    Agility Agility => Agility.Of(player, HungerBand.Of(player.Device.Record<staticV>().hungerAmount - 1));

    /// <summary>Makes for a point on the ground, which may move: by a planned way to within <paramref name="reach"/>, then straight.</summary>
    public void Approach(Vector3 goal, float reach = 1.5f)
    {
        if (flight is { } jump && Fly(jump.Landing, jump.Time)) return;
        if (Wriggles()) return;

        var strayed = next < route.Count && !route[next].IsLeap && Feet.DistanceTo(route[next].Foot) > StrayDistance;
        var moved = goal.DistanceTo(plannedFor) > MathF.Max(1, Feet.DistanceTo(goal) / 4);
        if ((strayed || moved) && player.character.IsGrounded)
            (route, next, plannedFor, runningUp) = (ways.Route(Feet, goal, reach, Agility), 0, goal, false);

        while (next < route.Count && !route[next].IsLeap && Away(route[next].Foot).Length() < (IsTakeOff ? TakeOffDistance : PassingDistance))
            next++;
        if (next == route.Count) Run(Away(goal).Unit);
        else if (route[next].IsLeap) Leap(route[next].Foot);
        else Run(Away(route[next].Foot).Unit * (IsTakeOff ? MathF.Min(1, Away(route[next].Foot).Length()) : 1));
    }

    /// <summary>Pushes the stick a way, in the world, and lets the camera swing round after it.</summary>
    public void Run(Vector3 way)
    {
        var view = player.Scene.First<Camera>()!.Self.Parent!.Angles.Y;
        var stick = Quaternion.FromYaw(-view) * way / MathF.Max(1, way.Length());
        (input[Axis.Horizontal], input[Axis.Vertical]) = (stick.X, stick.Z);
        input[Axis.RightH] = way == Vector3.Zero ? 0 : Math.Clamp(Scalar.Turn(view, way.Yaw) / FullTurnFrom, -1, 1);
    }

    public void Halt() => Run(Vector3.Zero);

    public bool CanRun(Vector3 way) => ways.IsPlain(Feet, Feet + way);

    bool IsTakeOff => next + 1 < route.Count && route[next + 1].IsLeap;

    Vector3 Away(Vector3 point) => (point - Feet).Flat;

    /// <summary>A jump keeps the speed of the frame before it, so there is one frame of run-up at just the speed wanted.</summary>
    void Leap(Vector3 landing)
    {
        var (agility, aim) = (Agility, landing + Away(landing).Unit * Overshoot);
        var time = agility.TimeToLand(landing.Y - Feet.Y) is > 0 and var planned ? planned : agility.Spring / agility.Gravity;
        Run(Away(aim) / time / agility.AirSpeed);
        if (runningUp && player.character.IsGrounded)
        {
            input.Tap(Button.Jump);
            flight = (aim, clock.Time + time);
        }
        runningUp = flight is null;
    }

    /// <summary>Leans towards the landing. False once it is down, wherever that is.</summary>
    bool Fly(Vector3 landing, float landsAt)
    {
        if (player.character.IsGrounded)
        {
            if (next < route.Count && Feet.DistanceTo(route[next].Foot) > 2 * Overshoot) ways.Doubt(route[next].Foot);
            (flight, plannedFor) = (null, Nowhere);
            return false;
        }
        var wanted = Away(landing) / MathF.Max(landsAt - clock.Time, 0.1f);
        Run((wanted - player.velocity.Flat) / MathF.Max(0.1f, player.speed * player.inAirMultiplier));
        return true;
    }

    /// <summary>When it gets nowhere, as against a creature or a ledge, it hops off some other way and plans afresh.</summary>
    bool Wriggles()
    {
        if (Feet.DistanceTo(headway.Place) > LeastHeadway || clock.Time - lastAsked > WriggleTime) headway = (Feet, clock.Time);
        lastAsked = clock.Time;
        if (clock.Time - headway.Time > Patience && Vector3.Heading(dice.Range(0f, 360f)) is var way && CanRun(way * 2))
        {
            foreach (var stride in route.Skip(next).Take(2)) ways.Doubt(stride.Foot);
            (wriggle, headway, plannedFor) = ((way / 2, clock.Time + WriggleTime), (Feet, clock.Time), Nowhere);
            input.Tap(Button.Jump);
        }
        if (clock.Time >= wriggle.Until) return false;
        Run(wriggle.Way);
        return true;
    }
}
