namespace Sickleclaw.Workshop.Bots;

// As the quest's texts advise: keep to the blind spot, and retreat to eat when hurt.
sealed partial class Visit
{
    const float Hurt = 45, Mended = 80, Famished = 40;
    const float EngagingDistance = 9, SafeDistance = 22;
    const float BlindFrom = 70, BiteReach = 1.3f;

    public T? Nearest<T>(Func<T, bool>? wanted = null) where T : Quarry =>
        device.Scene.All<T>().Where(prey => prey is { IsLive: true, living: true } && wanted?.Invoke(prey) != false)
            .MinBy(prey => player.Self.DistanceTo(prey.Self));

    public void Defeat(Quarry? enemy)
    {
        if (enemy is null) return;
        if (CanEat && state.hungerAmount < Full) Eat();
        Until($"defeat the {enemy.Self.Name}", () => !enemy.living, () =>
        {
            if (CanEat && (state.healthAmount < Hurt || state.hungerAmount < Famished)) Recover(enemy);
            if (GoesOn) Fight(enemy);
        });
    }

    /// <summary>Walks up to a hunter, and stands there until it is all over.</summary>
    public void SuccumbTo(Predator hunter)
    {
        Until("be noticed", () => hunter.inAttack, () => pilot.Approach(Under(hunter.Self), reach: 4));
        Until("lose by standing still", () => false, pilot.Halt);
    }

    void Recover(Quarry enemy) => Eat(
        Nearest(Food().Where(food => food.DistanceTo(enemy.Self) > SafeDistance)) ?? NearestFood(),
        () => state.healthAmount >= Mended && state.hungerAmount >= Full);

    void Fight(Quarry enemy)
    {
        var towards = (enemy.Self.Position - player.Self.Position).Flat;
        var touching = enemy.Self.Get<CharacterMover>().Radius + player.character.Radius;
        var gap = towards.Length() - touching;
        var threatens = enemy is Predator { inAttack: true } or EnemyAIDefend { inAttack: true };
        var exposed = threatens && CanEat && enemy.Self.Forward.AngleTo(-towards) < BlindFrom;

        if (pilot.IsLeaping || gap > EngagingDistance || !pilot.CanRun(towards.Unit * gap))
            pilot.Approach(Under(enemy.Self), reach: touching + 1);
        else if (exposed) Circle(enemy.Self, towards, inwards: (gap - 1) / 2);
        else pilot.Run(towards.Unit);

        // A bite turns the body to its target.
        if (gap < BiteReach * (CanEat ? 1 : 3) && !exposed) device.Input.Tap(Button.Attack);
    }

    /// <summary>Runs round an enemy towards its tail, by the shorter side unless something is in the way there.</summary>
    void Circle(SceneObject enemy, Vector3 towards, float inwards)
    {
        var sideways = Vector3.Cross(Vector3.Up, towards).Unit;
        if (Vector3.Dot(sideways, enemy.Forward) > 0) sideways = -sideways;
        if (!pilot.CanRun(sideways * 2)) sideways = -sideways;
        pilot.Run((sideways + towards.Unit * Math.Clamp(inwards, -1, 1)).Unit);
    }
}
