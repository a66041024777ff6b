namespace Sickleclaw.Game.Player;

// What the raptor wears, and its name tag.
public sealed partial class PlayerScriptNetwork
{
    /// <summary>Where <see cref="sendStyle"/> sends it.</summary>
    public const int ToSelf = 0, ToOthers = 1;

    const string Developer = "developer", UsualColour = "orange";

    /// <summary>Hidden, by number; 0 is none.</summary>
    public SceneObject?[] special = [], heads = [];

    public SceneObject[] featherObjs = [];
    public SceneObject raptorMesh = null!, balloon = null!, balloonM = null!;
    public WorldText textName = null!;
    public string colourRPC = "", pName = "", pPack = "", pPP = "";
    public int thisHead;

    /// <summary>1 while carried or worn.</summary>
    public int holdingEgg, eggbody, eggtail, eggfeet;

    /// <summary>The last style applied.</summary>
    public RaptorStyle? styles;

    int pPPTemp;

    bool HasStyle => styles is { IsEmpty: false };

    public void sendStyle(int status)
    {
        var style = RaptorStyle.Write(remotePN, staticV, holdingEgg);
        if (status == ToSelf) NetworkSetup(staticV.name, style);
        else if (status == ToOthers) Send(To.Others, NetworkSetup, staticV.name, style);
    }

    /// <summary>A style only ever puts things on. The player's number in it is ignored: the network knows whose raptor this is.</summary>
    public void NetworkSetup(string textname, string style)
    {
        var (look, hub) = (styles = new(style), optionsNetwork);
        var name = Censor.Filter(textname, Censor.NameEntry);
        textInfo(name, look.Pack, look.PackPoints ?? 0);
        colourSetup(look.Colour);
        if (name == Developer) Show(RaptorSlot.Badge, true);

        if (Worn(hub.skins, look.Skin) is { } skin) raptorMesh.Get<MeshRenderer>().Material = skin;
        if (Worn(heads, look.Hat) is { } hat) (thisHead, hat.Active) = (look.Hat!.Value, true);
        if (Worn(special, look.Special) is not null) specialSetup(look.Special!.Value);
        if (Worn(hub.balloonM, look.Balloon) is not null) speciaBalloonSetup(look.Balloon!.Value);
        foreach (var plume in featherObjs.Select(feather => feather.Get<MeshRenderer>()))
        {
            if (hub.featherM.ElementAtOrDefault(look.FeatherColour ?? -1) is { } dye) plume.Material = dye;
            if (hub.featherT.ElementAtOrDefault(look.FeatherPattern ?? -1) is { } pattern) plume.Texture = pattern;
        }

        if (look.HoldsEgg) Wear(ref holdingEgg);
        if (look.EggBody) Wear(ref eggbody);
        if (look.EggTail) Wear(ref eggtail);
        if (look.EggFeet) Wear(ref eggfeet);
    }

    /// <summary>Rewrites the name tag. An empty name, no pack and no points each keep the line that was there.</summary>
    public void textInfo(string name, string pack, int pp)
    {
        if (pName == Developer)
        {
            textName.Text = pName;
            return;
        }

        // The lobby's rules, since another player's program may send any name at all.
        if (Censor.Filter(name, Censor.NameEntry) is not "" and var decent) pName = decent;
        // Any program may send any pack: filtered on one line like the rest of another player's words.
        if (pack is not (staticV.NoPack or "")) pPack = $"\n- {Speech.Decent(pack)} -";
        if (pp > 0) pPP = $"\n{pp} pp";
        textName.Text = pName + pPack + pPP;
    }

    public void textInfoPP(int pp) => textInfo("", "", pp);

    /// <summary>Tells everyone the owner's pack points, if they have changed.</summary>
    public void updatePP()
    {
        if (!IsMine || staticV.packPoints == pPPTemp) return;
        pPPTemp = staticV.packPoints = Math.Min(staticV.packPoints, staticV.ppMax);
        Send(To.All, textInfoPP, pPPTemp);
    }

    public void colourSetup(string colourremote)
    {
        colourRPC = staticV.Colours.Contains(colourremote) ? colourremote : UsualColour;
        if (optionsNetwork.textColour.TryGetValue(colourRPC, out var colour)) textName.Colour = colour;
    }

    public void specialSetup(int status)
    {
        disableSpecial();
        special.ElementAtOrDefault(status)?.Active = true;
    }

    public void speciaBalloonSetup(int status)
    {
        if (optionsNetwork.balloonM.ElementAtOrDefault(status) is not { } rubber) return;
        (balloon.Active, balloonM.Get<MeshRenderer>().Material) = (true, rubber);
    }

    public void disableSpecial()
    {
        foreach (var item in special) item?.Active = false;
    }

    /// <summary>0 shows the feathers, and anything else hides them.</summary>
    public void feathersStatus(int status)
    {
        foreach (var feather in featherObjs) feather.Get<MeshRenderer>().Enabled = status == 0;
    }

    /// <summary>An entry of a table in which 0 means none.</summary>
    static T? Worn<T>(T?[] table, int? number) where T : class => number > 0 ? table.ElementAtOrDefault(number.Value) : null;

    void Wear(ref int egg)
    {
        egg = 1;
        ShowEggs();
    }

    void ForgetEggs() => (holdingEgg, eggbody, eggtail, eggfeet) = (0, 0, 0, 0);

    void ShowEggs()
    {
        Show(RaptorSlot.CarriedEgg, holdingEgg == 1);
        Show(RaptorSlot.EggBody, eggbody == 1);
        Show(RaptorSlot.EggTail, eggtail == 1);
        Show(RaptorSlot.LeftEggFoot, eggfeet == 1);
        Show(RaptorSlot.RightEggFoot, eggfeet == 1);
    }
}
