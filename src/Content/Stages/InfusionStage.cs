/*
 * Sets up the player as a big dinosaur, with the row of Kinds that dino picks deciding species,
 * voice and camera. The base constructor makes the body and model first; this one adds the mover,
 * player script, bite, camera, splash and egg, and then the sounds.
 */
using Sickleclaw.Content.Creatures;
using Sickleclaw.Content.Sounds;

namespace Sickleclaw.Content.Stages;

/// <summary>The player as one of the big dinosaurs. Make it while the scene is being built, and before its enemies.</summary>
public sealed class InfusionStage : SoloStage
{
    // By kind of dinosaur.
    static readonly (Species Species, CreatureVoice Voice, float CameraHeight, float CameraDistance)[] Kinds =
    [
        (Predators.TRex, CreatureVoice.GreatHunter, 5.4f, 11),
        (Predators.Spinosaurus, CreatureVoice.GreatHunter, 6, 11.5f),
        (Herbivores.Triceratops, CreatureVoice.Grazer, 3.8f, 7.5f),
    ];

    /// <param name="dino">One of the kinds of <see cref="PlayerScriptInfusion"/>.</param>
    public InfusionStage(Scene scene, Vector3 ground, SceneObject sun, int dino) : base(scene, ground, sun, Kinds[dino].Species, Fauna.OriginHeight, limp: false)
    {
        var (species, voice, cameraHeight, cameraDistance) = Kinds[dino];
        Body.AddMover(species, Fauna.OriginHeight);
        Notices.infusion = true;
        // The bite box reaches from 0.2 of the snout less 0.5 to 1.2 of it plus 0.5. For a snout
        // of 3 that is from 0.1 to 4.1 ahead of the origin.
        Player = new()
        {
            dino = dino,
            aniObject = Model.Model,
            colliders = [Body.AddBite(new(0, 0.3f, species.Snout * 0.7f), new(2 * species.Girth, 3, species.Snout + 1))],
        };

        // The origin is 1.2 above the ground, so this puts the spray 0.3 above it.
        var splash = Effects.Splash(Body, Vector3.Down * (Fauna.OriginHeight - 0.3f), size: 3);
        Install(Player, CameraRig.Build(Options, Body, cameraHeight, cameraDistance), splash, Eggs.Add(Model.Mouth, new(0, -0.35f, 0.1f)));
        (int Slot, SoundClip Clip)[] sounds =
        [
            (SoloSlot.Death, voice.Death), (SoloSlot.Roar, voice.Bellow), (SoloSlot.Groan, voice.Hurt), (SoloSlot.Bite, voice.Attack),
            (SoloSlot.Hurt, RaptorSounds.Hit),
        ];
        // No range is given, so the player's own sounds are heard alike everywhere, while an
        // enemy's fade with distance.
        foreach (var (slot, clip) in sounds) Player.gameObjects[slot] = Body.AddSound(clip);
    }

    public PlayerScriptInfusion Player { get; }
}
