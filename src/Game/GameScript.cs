namespace Sickleclaw.Game;

/// <summary>A script of this game: it reaches its own device's game state.</summary>
public abstract class GameScript : Script
{
    protected staticV staticV => field ??= Device.Record<staticV>();

    protected GameSettings GameSettings => Device.Record<GameSettings>();
}
