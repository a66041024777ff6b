namespace Sickleclaw.Game.State;

/// <summary>The levels of <see cref="staticV.priority"/>. The player's buttons and the HUD act only in free play.</summary>
public static class Priority
{
    public const int FreePlay = 1;

    /// <summary>A menu, the chat, the map, the pose panel or a dialogue is open.</summary>
    public const int Menu = 2;

    /// <summary>The lobby, the score board or the dye station fills the screen.</summary>
    public const int FullScreen = 3;
}
