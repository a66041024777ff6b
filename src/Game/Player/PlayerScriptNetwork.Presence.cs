namespace Sickleclaw.Game.Player;

// Being seen, and being shielded.
public sealed partial class PlayerScriptNetwork
{
    /// <summary>How far off <see cref="playersArrayHide"/> is told that the raptor is.</summary>
    public const int OutOfSight = 1, InSight = 2, Close = 3;

    /// <summary>The model with all that it wears. Hidden, it is neither drawn nor animated.</summary>
    public SceneObject figure = null!;

    public bool spawnProtection = true;

    public bool IsShown => figure.Active;

    public void playersArrayHide(int showhide)
    {
        if (showhide == OutOfSight)
        {
            // The host's enemies must still be able to bump into it.
            (figure.Active, textName.Enabled) = (false, false);
            character.Enabled &= IsServer;
        }
        else if (showhide is InSight or Close && living && HasStyle)
        {
            (figure.Active, character.Enabled, textName.Enabled) = (true, true, showhide == Close);
        }
    }

    public void hide()
    {
        if (!living) figure.Active = false;
    }

    public void show()
    {
        if (living) figure.Active = true;
    }

    public void protectionOn()
    {
        spawnProtection = true;
        Show(RaptorSlot.Shield, true);
        (IsMine ? HubSound(HubSlot.Shield) : SoundAt(RaptorSlot.Shield)).Play();
    }

    public void protectionOff()
    {
        spawnProtection = false;
        Show(RaptorSlot.Shield, false);
    }

    void GiveUpProtection()
    {
        if (!spawnProtection) return;
        protectionOff();
        Tell(PlayerEvent.ShieldOff);
    }
}
