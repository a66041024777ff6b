/*
 * Lists the pose menu's buttons in two rows of four, placed from the centre of the screen by At.
 * The HUD hands the clip of a pressed button to Emote.Playing, so the names must agree with those
 * used there.
 */
using static Sickleclaw.Game.Ui.Layout;

namespace Sickleclaw.Game.Ui;

/// <summary>A button of the pose menu, and the clip that it plays.</summary>
public sealed record PoseButton(string Clip, string Style, Rect Area)
{
    public static IReadOnlyList<PoseButton> All { get; } =
    [
        At(-140, 80, "Wave", "posesHi"),
        At(-70, 80, "Yes", "posesYes"),
        At(10, 80, "No", "posesNo"),
        At(80, 80, "Lol", "posesLol"),
        At(-140, 150, "Sentry", "posesSentry"),
        At(-70, 150, "Prone", "posesProne"),
        At(10, 150, "Guard", "posesGuard"),
        At(80, 150, "Lay", "posesLay"),
    ];

    static PoseButton At(float x, float y, string clip, string style) => new(clip, style, Centre(x, y, 60, 60));
}
