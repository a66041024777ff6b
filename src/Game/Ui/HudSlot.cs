namespace Sickleclaw.Game.Ui;

/// <summary>The entries of a hub's <see cref="HubScript.guiTextures"/>.</summary>
public static class HudSlot
{
    public const int FirstPip = 1, Pips = 3, Action = 4, Attack = 5, Health = 6, HealthFrame = 7, Ragdoll = 8;
    public const int Count = 9;
}
