namespace Sickleclaw.Game.World;

/// <summary>The egg's incubator.</summary>
public sealed class EggManager : GameScript;
