namespace Sickleclaw.Game.Player;

/// <summary>The entries of a single player's <see cref="PlayerController.gameObjects"/>.</summary>
public static class SoloSlot
{
    public const int LandSteps = 0, Bite = 7, Pickup = 9, WaterSteps = 10, Splash = 11, Hurt = 13, CarriedEgg = 15;

    // The raptor's alone.
    public const int FirstChew = 3, LastChew = 6, Jump = 8, LavaBurn = 14, EggSound = 16;
    public const int HeavyFling = 22, LightFling = 23, Wave = 24, Laugh = 25;

    // An infused dinosaur's alone.
    public const int Death = 3, Roar = 4, Groan = 5;

    public const int Count = 26;
}
