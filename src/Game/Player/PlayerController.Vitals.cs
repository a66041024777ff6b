namespace Sickleclaw.Game.Player;

// Hunger and health, and the HUD that shows them.
public abstract partial class PlayerController
{
    protected const float Lit = 0.4f, Resting = 0.2f, Dark = 0.1f, Flashing = 0.9f;
    protected const float LeastHealthOnArrival = 10;

    const float DrainPeriod = 0.02f;

    public float healthAmountMax = 100, hungerAmountMax = 100;

    protected void SetHud(int slot, float alpha) => Rig.Hub.guiTextures[slot].Alpha = alpha;

    protected void ShowHealth() => Rig.Hub.guiTextures[HudSlot.Health].Shown = Scalar.Clamp01(staticV.healthAmount / healthAmountMax);

    protected void ShowPips(int lit)
    {
        for (var pip = 0; pip < HudSlot.Pips; pip++) SetHud(HudSlot.FirstPip + pip, pip < lit ? Lit : Dark);
    }

    /// <summary>One tick in a band: it sets the pace, and in free play heals or wastes.</summary>
    protected void Live(HungerBand band)
    {
        ShowPips(band.Pips);
        (speed, jumpSpeed) = (band.Speed, band.JumpSpeed);
        if (staticV.priority == Priority.FreePlay) staticV.healthAmount = MathF.Max(0, staticV.healthAmount + band.Healing);
    }

    protected void Feed(Meal meal)
    {
        staticV.hungerAmount += meal.Hunger;
        staticV.healthAmount += meal.Health;
        CapVitals();
    }

    protected void CapVitals()
    {
        staticV.hungerAmount = MathF.Min(staticV.hungerAmount, hungerAmountMax);
        staticV.healthAmount = MathF.Min(staticV.healthAmount, healthAmountMax);
    }

    protected IEnumerable<Wait> drainHealth()
    {
        while (staticV.healthAmount >= 0)
        {
            staticV.healthAmount--;
            ShowHealth();
            yield return Wait.Seconds(DrainPeriod);
        }
    }

    /// <summary>The pips and the health bar are laid out on the reference sheet, but for their distance from the top.</summary>
    void ScaleHud()
    {
        foreach (var slot in Enumerable.Range(HudSlot.FirstPip, HudSlot.Pips).Concat([HudSlot.Health, HudSlot.HealthFrame]))
        {
            var picture = Rig.Hub.guiTextures[slot];
            var (left, bottom, width, height) = picture.Inset;
            picture.Inset = Layout.Square(left, 0, width, height) with { Y = bottom };
        }
    }
}
