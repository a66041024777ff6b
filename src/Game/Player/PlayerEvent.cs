namespace Sickleclaw.Game.Player;

/// <summary>What a networked raptor tells its copies, through <see cref="PlayerScriptNetwork.NetworkEvent"/>.</summary>
public static class PlayerEvent
{
    public const int Bite = 1, SecondBite = 101, Headbutt = 2, Eat = 3, Jump = 4;
    public const int Prone = 5, Sentry = 6, Walk = 7, Run = 8, Idle = 9;
    public const int EggUp = 10, EggDown = 11;
    public const int Faint = 12, Respawn = 13, LyingFainted = 14;
    public const int LowNote = 15, MiddleNote = 16, HighNote = 17, Celebrate = 18, SoundTrigger = 19;
    public const int ShieldOn = 20, ShieldOff = 21;
    public const int Yes = 22, No = 23, Chatting = 24, EndPose = 25, Lol = 26, Wave = 27, Lay = 28, Exorcist = 29, Guard = 30;
    public const int EggFeet = 31, EggTail = 32, EggBody = 33;
    public const int PronePose = 501, SentryPose = 601;
}

/// <summary>The values of <see cref="PlayerScriptNetwork.animationEventBonus"/>.</summary>
public static class HeldPose
{
    public const int None = 0, Yes = 1, No = 2, Chatting = 3, Lol = 4, Wave = 5, Lay = 10, Exorcist = 11, Guard = 12;
}

/// <summary>The values of <see cref="PlayerScriptNetwork.actionEvent"/>: what the action button would do.</summary>
public static class Offer
{
    public const int None = 0, Meat = 1, Plants = 2, Nest = 3, Npc = 4, Prop = 5, Catapult = 6, Fish = 7;
}

/// <summary>The values of <see cref="PlayerScriptNetwork.idleEvent"/>: how the raptor stands where it is.</summary>
public static class Stance
{
    public const int Normal = 0, Prone = 1, Sentry = 2;
}
