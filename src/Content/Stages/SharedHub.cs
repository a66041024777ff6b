using Sickleclaw.Content.Looks;
using Sickleclaw.Content.Skin;
using Sickleclaw.Content.Sounds;
using Sickleclaw.Game.Online;

namespace Sickleclaw.Content.Stages;

/// <summary>What every multiplayer scene stands on: the hub and its HUD, the camera rig, the chat and the NPCs' dialogues.</summary>
public static class SharedHub
{
    static readonly (int Slot, SoundClip Clip)[] Sounds =
    [
        (HubSlot.Bite, RaptorSounds.Bite), (HubSlot.Yes, RaptorSounds.Jump), (HubSlot.Wave, RaptorSounds.Greeting),
        (HubSlot.Laugh, RaptorSounds.Laugh), (HubSlot.Shield, RaptorSounds.Shield), (HubSlot.Lap, UiSounds.Checkpoint),
        (HubSlot.Nest, WorldSounds.Nest), (HubSlot.Cafe, UiSounds.Purchase), (HubSlot.TeleportSound, WorldSounds.Teleport),
        .. RaptorSounds.Eating.Take(HubSlot.Eatings).Select((clip, i) => (HubSlot.FirstEating + i, clip)),
    ];

    /// <summary>
    /// The caller wires what is the world's own: the map controller, the spawner, the pets, the fish, the map's picture, and the
    /// table's entries for weather, parties, catapults and teleporters.
    /// </summary>
    public static OptionsNetwork Build(Scene scene, SceneObject sun)
    {
        var hub = Hud.Equip(scene, new OptionsNetwork());
        (hub.lightObj, hub.textColour, hub.balloonM) = (sun, Palette.Chat, Balloons.NewMaterials());
        var (root, table) = (hub.Self, hub.gameObjects);
        hub.pgl.optionsNetwork = hub;
        hub.save.serverInfo = root.Add(new ServerInfo());

        hub.chat = root.AddChild("Chat").With(new Replica(), new SoundSource(UiSounds.ChatSent))
            .Add(new Chat { optionsNetwork = hub, fps = Hud.FrameCounter(scene) });
        hub.npcs = root.Add(new NPCs { optionsNetwork = hub });
        hub.npcs.packClient = root.Add(new PackClient { keeper = hub.npcs, save = hub.save });

        (table[HubSlot.Pivot], table[HubSlot.Camera]) = CameraRig.Build(hub, target: null);
        table[HubSlot.LandSteps] = root.AddSteps(RaptorSounds.StepsOnLand, playing: true);
        table[HubSlot.WaterSteps] = root.AddSteps(RaptorSounds.StepsInWater, playing: false);
        foreach (var (slot, clip) in Sounds) table[slot] = root.AddSound(clip);
        return hub;
    }
}
