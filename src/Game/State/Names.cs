namespace Sickleclaw.Game.State;

/// <summary>The object names by which the rules recognise what they have touched.</summary>
public static class Names
{
    /// <summary>Both the name and the tag of the single player.</summary>
    public const string Player = "Player";

    /// <summary>The raptors of a shared world.</summary>
    public const string OwnRaptor = "Player(Clone)Mine", OtherRaptor = "Player(Clone)";

    public const string Meteor = "Meteor(Clone)";
    public const string Bite = "TriggerRaptorBite";
    public const string Meat = "TriggerEat", Plants = "TriggerEatVeg";
    public const string Dna = "DNA", SpawnedDna = "DNA(Clone)";
    public const string Floor = "Floor", Water = "Water", WaterZone = "WaterTrigger";
    public const string Incubator = "EggManager", NestEgg = "EggZelTrigger";
    public const string Lava = "DeathLava";
    public const string DamageLight = "DamageLight", DamageSmall = "DamageSmall";
    public const string DamageMedium = "DamageMedium", DamageHeavy = "DamageHeavy";
    public const string Bullet = "bullet(Clone)", Laser = "laser(Clone)";
    public const string DeathWater = "DeathWater", LavaFire = "LavaFireTrigger", Lightning = "DamageLightning";
    public const string Ice = "Ice", ProneZone = "ProneTrigger", SentryZone = "SentryTrigger", Nest = "Nest";
    public const string IceCrystals = "iceCrystals", Coconut = "Coconut", SoundTrigger = "TriggerSound";
    public const string CastleCatapult = "Catapult", VolcanoCatapult = "Catapult2";
}
