namespace Sickleclaw.Workshop.Bots;

// A shared world has no larder: a meal is a carcass, and a grazer has to be run down for one first.
sealed partial class Tourist
{
    const float Peckish = 62, Full = 90, Hurt = 45, Mended = 60;
    const float LongestMeal = 120, HuntReach = 260, CarcassReach = 40, Fasting = 30;
    const float EngagingDistance = 6, BiteReach = 1.3f;

    float fastUntil;

    public int Meals { get; private set; }

    bool NeedsMeal => Now > fastUntil && (State.hungerAmount < Peckish || State.healthAmount < Hurt);

    bool IsSated => State.hungerAmount >= Full && State.healthAmount >= Mended;

    /// <summary>Eats its fill, hunting first if there is no carcass about. A hunt that comes to nothing is left for a while.</summary>
    void Eat()
    {
        var (start, fed) = (Now, false);
        while (Raptor.living && !IsSated && Now - start < LongestMeal)
        {
            var meat = Carcass();
            var prey = meat is null ? Prey() : null;
            if (meat is null && prey is null) break;
            if (meat is not null) fed |= Bite(meat);
            else Chase(prey!);
            Step();
        }

        Pilot.Halt();
        if (fed) Meals++;
        if (!IsSated) fastUntil = Now + Fasting;
    }

    /// <summary>A frame of walking into a carcass until the game offers it, and then of eating. True when it took a bite.</summary>
    bool Bite(SceneObject meat)
    {
        if (Pilot.IsLeaping || Raptor.actionEvent != Offer.Meat || Raptor.tempObject != meat)
        {
            Pilot.Approach(Ground(meat.Position + Vector3.Up), reach: 1);
            return false;
        }

        Pilot.Halt();
        if (!Raptor.canAction) return false;
        device.Input.Tap(Button.Back);
        return true;
    }

    /// <summary>A frame of running a creature down and snapping at it.</summary>
    void Chase(NetworkEnemy prey)
    {
        var towards = (prey.Self.Position - Raptor.Self.Position).Flat;
        var touching = prey.character.Radius + Raptor.character.Radius;
        var gap = towards.Length() - touching;
        if (Pilot.IsLeaping || gap > EngagingDistance || !Pilot.CanRun(towards.Unit * gap))
            Pilot.Approach(Ground(prey.Self.Position + Vector3.Up), reach: touching + 1);
        else Pilot.Run(towards.Unit);
        if (gap < BiteReach && Raptor.canAttack) device.Input.Tap(Button.Attack);
    }

    /// <summary>The nearest body that the game has made meat of.</summary>
    SceneObject? Carcass() => device.Scene.All<Collider>()
        .Where(zone => zone is { IsLive: true, IsZone: true, Enabled: true, Name: Names.Meat } && zone.Self != Raptor.colliderBody.Self)
        .Select(zone => zone.Self)
        .Where(meat => meat.DistanceTo(Raptor.Self) < CarcassReach)
        .MinBy(meat => meat.DistanceTo(Raptor.Self));

    /// <summary>The nearest grazer, or failing that the nearest bird, that is alive and not too far off.</summary>
    NetworkEnemy? Prey() =>
        Nearest<EnemyAIPara>() ?? (NetworkEnemy?)Nearest<EnemyAIGastornis>();

    T? Nearest<T>() where T : NetworkEnemy => device.Scene.All<T>()
        .Where(prey => prey is { IsLive: true, living: true } && prey.Self.DistanceTo(Raptor.Self) < HuntReach)
        .MinBy(prey => prey.Self.DistanceTo(Raptor.Self));
}
