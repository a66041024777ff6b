namespace Sickleclaw.Workshop.Crowds;

// What it gets up to in the game.
sealed partial class Reveller
{
    const float Glance = 0.1f, Easing = 4;
    const float StuckBelow = 1, BiteReach = 1.9f;
    const float RoamReach = 45, HuntReach = 160, BrawlReach = 40, Huddle = 7;

    // Where the sitter is set down, beside the bucket and across the line of the throw, from where it walks in.
    const float BesideBucket = 5, Drop = 3;

    static readonly string[] Remarks = ["hello there", "lol", "follow me", "yes", "no", "over here", "nice hat", "run"];

    /// <summary>Asks it to mill about a place, rather than go its own way.</summary>
    public Vector3? Meeting { get; set; }

    /// <summary>The enemies that it has seen fall while it was biting them.</summary>
    public int Kills { get; private set; }

    bool IsFree => Raptor is { living: true } && !IsResting && !WantsBreak;

    IEnumerable<float> Play()
    {
        while (Raptor is null) yield return Pause;
        Joins++;
        arrived = Now;
        while (!WantsBreak && Raptor is { } raptor)
        {
            var pastime = !raptor.living ? Recover()
                : IsResting ? []
                : IsHostile ? Steps(Attack(), Hover(raptor.Self))
                : IsSitter ? Sit(raptor.Self)
                : Meeting is { } meeting ? Mill(meeting)
                : dice.Range(0, 11) switch
                {
                    < 4 => Roam(raptor.Self),
                    < 8 => Hunt(raptor.Self),
                    < 10 => Brawl(raptor.Self),
                    10 => Pose(),
                    _ when IsChild => Pose(),
                    _ => Chat(),
                };
            foreach (var wait in pastime) yield return wait;
            Halt();
            yield return 0;
        }

        // It was not asked to go, so the game let it go.
        if (!WantsBreak) Dropped++;
    }

    /// <summary>Walks to the castle catapult's bucket, however far, and waits there, never buying the ride.</summary>
    IEnumerable<float> Sit(SceneObject body)
    {
        if (device.Scene.Objects.FirstOrDefault(thing => thing.Name == Names.CastleCatapult) is not { } bucket) yield break;

        // Walking there from the spawn takes a minute or more, longer than a crowd plays: it is set down close by, as the bench
        // sets its guests down near their meeting, and walks in from there.
        if (setDown != Raptor && device.Scene.Objects.Where(thing => thing.Name == "Catapult Arm").MinBy(arm => arm.DistanceTo(bucket)) is { } arm)
        {
            setDown = Raptor;
            body.Position = bucket.Position + Vector3.Heading(arm.Angles.Y + 90) * BesideBucket + new Vector3(0, Drop, 0);
            yield return Pause;
        }

        for (var until = Now + 90; Now < until && IsFree && Towards(bucket.Position) > 0.8f;)
        {
            yield return Glance;

            // Or it may stand for good against a bank on the way, and no hostile throw could ever be seen.
            if (!IsFree || Raptor!.character.Velocity.Length() > StuckBelow) continue;
            Input.Tap(Button.Jump);
            Towards(body.Position + dice.InDisc(RoamReach).AtHeight(0));
            yield return 5 * Glance;
        }

        Halt();
        for (var until = Now + 10; Now < until && IsFree;) yield return Glance;
    }

    IEnumerable<float> Recover()
    {
        Faints++;
        while (Raptor is { living: false }) yield return device.Gui.Shows("Respawn ?") ? Press(Button.Accept) : Pause;
    }

    IEnumerable<float> Roam(SceneObject body)
    {
        var goal = body.Position + dice.InDisc(RoamReach).AtHeight(0);
        for (var until = Now + 4; Now < until && IsFree && Towards(goal) > 2;)
        {
            if (dice.Chance(0.04f)) Input.Tap(Button.Jump);
            yield return Glance;
        }
    }

    IEnumerable<float> Mill(Vector3 meeting)
    {
        var goal = meeting + dice.InDisc(Huddle).AtHeight(0);
        for (var until = Now + 3; Now < until && IsFree && Meeting is not null && Towards(goal) is var left && left > 1;)
        {
            // The stick eased as the goal comes, as a player does, rather than running through the huddle and out of the view.
            var ease = MathF.Min(1, left / Easing);
            (Input[Axis.Horizontal], Input[Axis.Vertical]) = (Input[Axis.Horizontal] * ease, Input[Axis.Vertical] * ease);
            if (dice.Chance(0.04f)) Input.Tap(Button.Jump);
            yield return Glance;
        }
    }

    IEnumerable<float> Hunt(SceneObject body)
    {
        if (Nearest<NetworkEnemy>(body, HuntReach, enemy => enemy.living) is not { } prey) yield break;
        foreach (var wait in Harry(body, prey.character, seconds: 20, () => prey.living)) yield return wait;
        if (prey.living || !IsFree || body.DistanceTo(prey.Self) > RoamReach) yield break;
        Kills++;
        Towards(prey.Self.Position);
        yield return Press(Button.Back);
    }

    IEnumerable<float> Brawl(SceneObject body) =>
        Nearest<PlayerScriptNetwork>(body, BrawlReach, other => other is { IsMine: false, living: true }) is { } rival
            ? Harry(body, rival.character, seconds: 8, () => rival.Exists && rival.living)
            : [];

    /// <summary>Runs something down and snaps at it, hopping and swerving round whatever is in the way.</summary>
    IEnumerable<float> Harry(SceneObject body, CharacterMover prey, float seconds, Func<bool> stands)
    {
        for (var until = Now + seconds; Now < until && IsFree && stands();)
        {
            var inReach = Towards(prey.Self.Position) < prey.Radius + BiteReach;
            if (inReach) Input.Tap(Button.Attack);
            yield return Glance;
            if (inReach || !IsFree || Raptor!.character.Velocity.Length() > StuckBelow || !Raptor.canAttack) continue;
            Input.Tap(Button.Jump);
            Towards(body.Position + dice.InDisc(RoamReach).AtHeight(0));
            yield return 5 * Glance;
        }
    }

    IEnumerable<float> Pose()
    {
        yield return Press(Button.Pose);
        if (Hub is not { showPoses: true }) yield break;
        yield return Click(dice.Pick(PoseButton.All).Style);
        if (Hub is { showPoses: true, livingO: true }) yield return Press(Button.Pose);
        yield return 1;
    }

    IEnumerable<float> Chat()
    {
        yield return Press(Button.Up);
        if (Hub is not { chat.showChat: true }) yield break;
        Input.Type(new string(EditKey.Backspace, Hub.chat.inputField.Length) + dice.Pick(Remarks));
        yield return Pause;
        Input.Type('\n');
        yield return Pause;
        if (Hub is { chat.showChat: true, livingO: true }) yield return Click("chatXClose");
    }

    T? Nearest<T>(SceneObject body, float reach, Func<T, bool> fits) where T : Component =>
        device.Scene.All<T>().Where(thing => fits(thing) && body.DistanceTo(thing.Self) < reach).MinBy(thing => body.DistanceTo(thing.Self));
}
