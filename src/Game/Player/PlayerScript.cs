namespace Sickleclaw.Game.Player;

/// <summary>The single player's raptor.</summary>
public sealed class PlayerScript : GameScript
{
    public Options options = null!;
    public OnScreenNotify onScreenNotify = null!;
    public SceneObject? colliderBite, petTarget;
    public SceneObject?[] gameObjects = [];
    public SceneObject[] featherArray = [];

    public void stopAni() { }

    public IEnumerable<Wait> soundGuard() => [];
}
