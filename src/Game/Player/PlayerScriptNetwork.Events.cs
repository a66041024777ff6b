/*
 * Replays on a copy of a raptor the codes that its owner sends. NetworkEvent tries the Poses table
 * first, then the codes that change lasting state, such as eggs, falls and returns; whatever is
 * left goes to ShowInPassing, and only if the copy is in sight. Falls and returns run as timed
 * sequences, EchoFaint and EchoRespawn, which share living, bitten and revivedAt. Through these
 * PayWitness decides whether this device's player earns points for a fall.
 */
using Sickleclaw.Game.Online;
using static Sickleclaw.Game.Player.PlayerEvent;

namespace Sickleclaw.Game.Player;

// How a copy plays back what its owner did.
public sealed partial class PlayerScriptNetwork
{
    const float EchoedBiteTime = 0.9f, ReappearDelay = 2;

    static readonly Dictionary<int, (string Clip, int? Sound)> Poses = new()
    {
        [Prone] = ("Prone", null),
        [Sentry] = ("Sentry", null),
        [PlayerEvent.Walk] = ("walk", null),
        [Run] = ("run", null),
        [Yes] = ("Yes", RaptorSlot.Jump),
        [No] = ("No", RaptorSlot.Bite),
        [Chatting] = ("Chatting", null),
        [Lol] = ("Lol", RaptorSlot.Laugh),
        [Wave] = ("Wave", RaptorSlot.Wave),
        [Lay] = ("Lay", null),
        [Exorcist] = ("Exorcist", null),
    };

    /// <summary>
    /// Nearest band first, because the first match is taken: at a distance of 3 the fall pays 8, at
    /// 7 it pays 4, at 20 it pays 2, and at 30 or beyond nothing.
    /// </summary>
    static readonly (float Within, int Points, string Notice)[] Spoils =
        [(5, 8, "Defeated player, + 8 pp."), (10, 4, "Assisted player defeat, + 4 pp."), (30, 2, "A player was defeated, + 2 pp.")];

    public Template? celebrationEffect;

    // On another's copy: this device's raptor has bitten it since it last fell. Its owner alone can say that it fell, so a fall
    // pays only those who helped bring it down, and each of them once.
    bool bitten;
    /// <summary>
    /// Minus infinity lets a fall before any return pass the shield test in PayWitness.
    /// </summary>
    double revivedAt = double.NegativeInfinity;

    /// <summary>Plays a <see cref="PlayerEvent"/>. A copy out of sight skips the passing ones, but keeps track of the rest.</summary>
    public void NetworkEvent(int @event)
    {
        switch (@event)
        {
            case var _ when Poses.TryGetValue(@event, out var pose): Mime(pose.Clip, pose.Sound); break;
            case Idle: Clips.CrossFade("idle"); break;
            case EndPose: stopAni(); break;
            case PronePose or SentryPose: HoldStance(@event == PronePose ? "Prone" : "Sentry"); break;
            case Guard:
                Mime("Guard");
                Start(soundGuard());
                break;
            case PlayerEvent.Bite: Start(EchoBite("attack", FirstBitePitch)); break;
            case PlayerEvent.SecondBite: Start(EchoBite("attack2", SecondBitePitch)); break;
            case EggUp or EggDown:
                stopAni();
                // Only the gesture depends on being seen. The egg's state is updated regardless,
                // so that the copy is right when it comes into sight.
                if (IsShown) Mime("attack", RaptorSlot.EggSound);
                holdingEgg = @event == EggUp ? 1 : 0;
                ShowEggs();
                protectionOff();
                break;
            case EggFeet: Wear(ref eggfeet); break;
            case EggTail: Wear(ref eggtail); break;
            case EggBody: Wear(ref eggbody); break;
            // A second Faint for a raptor already down matches nothing that acts on it, so the
            // fall is neither replayed nor paid twice.
            case Faint when living: Start(EchoFaint()); break;
            case Respawn: Start(EchoRespawn()); break;
            // For a raptor that is already down: it is hidden at once, with no fall played and no
            // points paid.
            case LyingFainted when living:
                (character.Enabled, living) = (false, false);
                hide();
                break;
            // Taken even out of sight, unlike ShieldOn, so that a copy does not keep a shield its
            // owner has lost.
            case ShieldOff: protectionOff(); break;
            case var _ when IsShown: ShowInPassing(@event); break;
        }
    }

    public void celebrate() => SpawnHere(celebrationEffect);

    void ShowInPassing(int code)
    {
        switch (code)
        {
            case Headbutt: EchoAction("Headbutt"); break;
            case PlayerEvent.Eat: EchoAction("Eat", Random.Range(RaptorSlot.FirstChew, RaptorSlot.LastChew)); break;
            case PlayerEvent.Jump: EchoAction("Jump", RaptorSlot.Jump); break;
            case SoundTrigger: EchoAction("Headbutt", RaptorSlot.SoundTrigger); break;
            case LowNote or MiddleNote or HighNote:
                Chime(code);
                EchoAction("Headbutt");
                break;
            case Celebrate:
                celebrate();
                Scene.First<PackClient>()?.Packs = "Loading..";
                break;
            case ShieldOn: protectionOn(); break;
        }
    }

    void Mime(string clip, int? sound = null)
    {
        stopAni();
        Clips.CrossFade(clip);
        if (sound is { } slot) SoundAt(slot).Play();
    }

    /// <summary>
    /// Acting ends the copy's protection, as GiveUpProtection does on the owner's side.
    /// </summary>
    void EchoAction(string clip, int? sound = null)
    {
        Mime(clip, sound);
        protectionOff();
    }

    void HoldStance(string clip)
    {
        stopAni();
        SetLayer(PoseLayer, clip);
        Clips.CrossFade(clip);
    }

    /// <summary>
    /// The copy's bite collider is on for 0.9 seconds. HasStyle and living are read once, at the
    /// start, and the pitch is set before Mime plays the sound.
    /// </summary>
    IEnumerable<Wait> EchoBite(string clip, float pitch)
    {
        BiteSound.Pitch = pitch;
        Mime(clip, RaptorSlot.Bite);
        colliderBite.Enabled = HasStyle && living;
        yield return Wait.Seconds(EchoedBiteTime);
        colliderBite.Enabled = false;
        protectionOff();
    }

    IEnumerable<Wait> EchoFaint()
    {
        Fall();
        character.Enabled = false;
        // Paid at the moment of the fall, before the body lingers, so the distance is the one at
        // which it fell. With no raptor of this device's own there is nobody to pay.
        if (Map.PSN is { } witness) PayWitness(witness);
        yield return Wait.Seconds(BodyLingers);
        Vanish();
    }

    void PayWitness(PlayerScriptNetwork witness)
    {
        var distance = Self.DistanceTo(witness.Self);
        // A raptor that has come back is shielded for a while, so an honest fall never follows its return sooner.
        var helped = bitten && Clock.Now - revivedAt >= RespawnShield;
        // Cleared whether or not the fall pays, so the next one needs a fresh bite.
        bitten = false;
        // When no band fits, Array.Find gives a default tuple whose notice is null, and the
        // pattern then fails.
        if (helped && witness.living && Array.Find(Spoils, band => distance < band.Within) is (_, var points, { } notice))
        {
            Map.networkAT(notice);
            staticV.packPoints += points;
        }

        witness.updatePP();
        optionsNetwork.save.SaveGroup(Save.Multiplayer);
    }

    IEnumerable<Wait> EchoRespawn()
    {
        (bitten, revivedAt) = (false, Clock.Now);
        Revive();
        yield return Wait.Seconds(ReappearDelay);
        // Comes before show, so that the copy is already shielded when it appears.
        protectionOn();
        show();
        // Taking off the 2 seconds already waited makes the shield end RespawnShield seconds after
        // revivedAt, the same span that PayWitness tests.
        yield return Wait.Seconds(RespawnShield - ReappearDelay);
        protectionOff();
    }
}
