/*
 * Each call to Fidget rolls separate dice for steering, pressing, looking, clicking, scrolling,
 * typing and touching, so one call may do several of these or none. The chances are per call, so
 * how busy the device gets depends on how often it is called.
 */
namespace Sickleclaw.Workshop;

/// <summary>Works a device's controls at random, but purposefully enough to get about and to reach deep into menus.</summary>
sealed class Paws(Device device, Dice dice)
{
    const float SteerChance = 0.02f, PressChance = 0.06f, ClickChance = 0.05f, RareChance = 0.005f;

    /// <summary>
    /// Except leaves one of each button, and the three added again are then twice as likely to be
    /// picked as the others.
    /// </summary>
    static readonly Button[] Buttons = [.. Enum.GetValues<Button>().Except([Button.Dismiss]), Button.Jump, Button.Attack, Button.Accept];
    static readonly Axis[] Sticks = [Axis.Horizontal, Axis.Vertical, Axis.RightH, Axis.RightV];
    static readonly string[] Typings = ["rex", " ", "\b\b", "\n", "/", "|,<>&%", "ßñ恐竜", "42", "\x01\x7f", new('W', 80)];

    readonly Controls input = device.Input;

    public void Fidget()
    {
        // Full forward has its own roll, so the player tends to get somewhere; the next line lets
        // go of a random stick half the time.
        if (dice.Chance(SteerChance)) input[Axis.Vertical] = 1;
        if (dice.Chance(SteerChance)) input[dice.Pick(Sticks)] = dice.Chance(0.5f) ? 0 : dice.Spread(1);
        if (dice.Chance(PressChance)) input.Tap(dice.Pick(Buttons));
        if (dice.Chance(PressChance)) (input[Axis.MouseX], input[Axis.MouseY]) = (dice.Spread(8), dice.Spread(3));
        if (dice.Chance(ClickChance)) input.Click(Target());
        if (dice.Chance(ClickChance)) input.Wheel = dice.Spread(3);
        if (input.IsTyping && dice.Chance(PressChance)) input.Type(dice.Pick(Typings));
        if (dice.Chance(RareChance)) input.Escape();
        if (dice.Chance(RareChance)) input.Touch(dice.Index(2), Anywhere(), dice.Range(1, 2));
        if (dice.Chance(SteerChance)) input.Lift(dice.Index(2));
    }

    Vector2 Anywhere() => new(dice.Range(0f, Screen.Width), dice.Range(0f, Screen.Height));

    /// <summary>
    /// Picks the centre of a random widget that is not a label, or any point on the screen when
    /// there is none.
    /// </summary>
    Vector2 Target() => device.Gui.Widgets.Where(widget => widget.Kind != WidgetKind.Label).ToList() is { Count: > 0 } clickable
        ? dice.Pick(clickable).Area.Centre
        : Anywhere();
}
