/*
 * Plays the pose chosen in the menu on the raptor, with its sound, and has the baby follow.
 * poseGUI runs on each drawing pass and does nothing until DrawPoses returns a pose; babyPose then
 * runs as a sequence of its own, half a second behind.
 */
namespace Sickleclaw.Game.Ui;

// Striking a pose, which the baby copies.
public sealed partial class Options
{
    const float PoseToggleTop = 65;
    const float BabyLag = 0.5f;

    /// <summary>
    /// The values index the raptor's gameObjects; a clip not listed here is silent.
    /// </summary>
    static readonly Dictionary<string, int> PoseSounds = new()
    {
        ["Wave"] = SoloSlot.Wave,
        ["Yes"] = SoloSlot.Jump,
        ["No"] = SoloSlot.Bite,
        ["Lol"] = SoloSlot.Laugh,
    };

    public IEnumerable<Wait> babyPose(string pose)
    {
        if (staticV.gameProgress < Quest.BabyFollows || !Baby.Exists || babyScript is null) yield break;
        // A baby at or below the water level doesn't pose: with a level of 3, one at height 2.5 is
        // left alone. A level of 0 skips the test.
        if (babyScript.waterLevel != 0 && Baby.Position.Y <= babyScript.waterLevel) yield break;
        yield return Wait.Seconds(BabyLag);
        babyScript.stopAni();
        babyScript.Clips.CrossFade(pose);
    }

    void poseGUI(GuiPass gui, PlayerScript raptor)
    {
        if (DrawPoses(gui, PoseToggleTop) is not { Clip: var clip }) return;
        raptor.stopAni();
        // Closes the menu and starts the rest, without which the panel would stay open over the
        // pose.
        poseExtra();
        raptor.Clips.CrossFade(clip);
        if (PoseSounds.TryGetValue(clip, out var sound)) raptor.gameObjects[sound]?.Get<SoundSource>().Play();
        if (clip == "Guard") Start(raptor.soundGuard());
        Start(babyPose(clip));
    }
}
