/*
 * Names the indices into a networked raptor's gameObjects array, so whatever fills the array and
 * whatever reads it must agree on these numbers; moving an object to another index means changing
 * its constant here.
 */
namespace Sickleclaw.Game.Player;

/// <summary>The entries of a networked raptor's <see cref="PlayerController.gameObjects"/>.</summary>
public static class RaptorSlot
{
    public const int Pivot = 1, Camera = 2;
    public const int EggBody = 7, EggTail = 8, LeftEggFoot = 9, RightEggFoot = 10, CarriedEgg = 15;
    public const int Splash = 11, Shield = 18, Fire = 21, LightSnow = 41, HeavySnow = 42;
    public const int SmallFish = 33, SmallFishMesh = 34, LargeFish = 35, LargeFishMesh = 36;
    public const int PetTarget = 48, Badge = 49;

    // Sounds.
    public const int Hurt = 14, Burning = 17, EatFish = 20, FirstChew = 23, LastChew = 26, Jump = 27, Bite = 28;
    public const int EggSound = 29, Note = 30, SoundTrigger = 32, Laugh = 44, Wave = 46;

    /// <summary>
    /// One past Badge at 49, the highest slot, so an array of this length holds them all.
    /// </summary>
    public const int Count = 50;
}
