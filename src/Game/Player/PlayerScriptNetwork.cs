namespace Sickleclaw.Game.Player;

/// <summary>A raptor in a shared world.</summary>
public sealed partial class PlayerScriptNetwork : GameScript
{
    public bool IsMine, living = true;
    public float fps, speedMultiplier = 1;
    public WorldText textName = null!;
    public SceneObject[] gameObjects = [];

    public void playersArrayHide(int status) { }

    public void feathersStatus(int status) { }

    public void NetworkFishing(int status, int type) { }

    public void celebrate() { }

    public void updatePP() { }
}
