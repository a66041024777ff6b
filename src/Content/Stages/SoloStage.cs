using Sickleclaw.Content.Creatures;
using Sickleclaw.Content.Skin;
using Sickleclaw.Content.Sounds;

namespace Sickleclaw.Content.Stages;

/// <summary>What every single-player scene stands on: the hub and its HUD, the player's object, its notices and its camera.</summary>
public abstract class SoloStage
{
    protected const int PlayerLayer = 9;

    /// <param name="ground">Where the player's feet go. It faces +Z.</param>
    /// <param name="limp">Whether the player can go limp.</param>
    protected SoloStage(Scene scene, Vector3 ground, SceneObject sun, Species species, float originHeight, bool limp)
    {
        Options = Hud.SinglePlayer(scene, limp);
        Body = scene.Add(Names.Player, ground + Vector3.Up * originHeight).Tagged(Names.Player);
        Body.Layer = PlayerLayer;
        Model = Body.AddModel(species, originHeight);
        Notices = new() { options = Options, customSkin = GuiSkin.Styles };
        (Options.playerTransform, Options.lightObj, Options.mysteriousEgg) = (Body, sun, Eggs.NewMysteriousShell());
    }

    public Options Options { get; }

    public OnScreenNotify Notices { get; }

    /// <summary>The object named "Player".</summary>
    public SceneObject Body { get; }

    public Creature Model { get; }

    /// <summary>Puts the controller and the notices on the body, with the sounds and effects that every player has.</summary>
    protected void Install(SoloController controller, CameraRig rig, SceneObject splash, SceneObject carriedEgg)
    {
        (Options.pivot, Options.cam) = rig;
        (controller.options, controller.onScreenNotify, controller.bloodEffect) = (Options, Notices, Effects.Blood);
        var slots = controller.gameObjects = new SceneObject?[SoloSlot.Count];
        slots[SoloSlot.LandSteps] = Body.AddSteps(RaptorSounds.StepsOnLand, playing: true);
        slots[SoloSlot.WaterSteps] = Body.AddSteps(RaptorSounds.StepsInWater, playing: false);
        slots[SoloSlot.Pickup] = Body.AddSound(UiSounds.Dna);
        (slots[SoloSlot.Splash], slots[SoloSlot.CarriedEgg]) = (splash, carriedEgg);
        Body.With(controller, Notices, new SoundSource(UiSounds.Click));
    }
}
