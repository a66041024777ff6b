namespace Sickleclaw.Game.Player;

/// <summary>A player's pet in a shared world. Each copy finds its owner's raptor, and follows it on its own device.</summary>
public sealed class PetsNetwork : PetFollow
{
    const float Retry = 2, LastChance = 1;

    /// <summary>The model, which is seen only with the owner.</summary>
    public SceneObject figure = null!;

    /// <summary>The part that takes the owner's skin, if any does.</summary>
    public SceneObject? obj;

    public string remotePN = "0";
    public PlayerScriptNetwork? playerScriptNetwork;

    public void myPetSetup() => Send(To.All, setupPet, Replica.Owner.ToString());

    /// <summary>Nobody may set a pet on another player.</summary>
    public void setupPet(string playerno)
    {
        if (target is null && playerno == Replica.Owner.ToString()) Start(Bind(playerno));
    }

    protected override void Created()
    {
        Accept<string>(From.Owner, setupPet);
        figure.Active = false;
    }

    protected override void Frame()
    {
        if (playerScriptNetwork is not { } owner || !target.Exists) return;
        if (owner.IsShown && !figure.Active) Self.Position = target.Position;
        figure.Active = owner.IsShown;
        if (figure.Active) base.Frame();
    }

    IEnumerable<Wait> Bind(string playerno)
    {
        remotePN = playerno;
        if (getParent()) yield break;
        yield return Wait.Seconds(Retry);
        if (getParent()) yield break;
        yield return Wait.Seconds(LastChance);
        Self.Active = target is not null;
    }

    bool getParent()
    {
        playerScriptNetwork = Scene.All<PlayerScriptNetwork>().LastOrDefault(raptor => raptor.remotePN == remotePN);
        if (playerScriptNetwork is not { } owner) return false;
        target = owner.gameObjects[RaptorSlot.PetTarget];
        obj?.Get<MeshRenderer>().Texture = owner.raptorMesh.Get<MeshRenderer>().Material.Texture;
        return true;
    }
}
