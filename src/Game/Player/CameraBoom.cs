namespace Sickleclaw.Game.Player;

/// <summary>
/// On the camera, under its pivot: draws it in at once when ground or a wall is in the way, and lets it back out gently.
/// Whoever sets the camera's local position is setting where it would like to be.
/// </summary>
public sealed class CameraBoom : GameScript
{
    // Wide enough to hold the corners of the near plane.
    const float Clearance = 0.33f;
    const float ReturnRate = 3;

    // The boom hinges over the player's head, so that a camera with its back to a wall looks down on the body and not out of it.
    const float HingeShare = 0.95f;
    const float TiltShare = 0.7f, MostExtraTilt = 38;

    Vector3 wanted, placed = new(float.NaN);
    float reach = 1, restingTilt;

    protected override void Created() => restingTilt = Self.LocalAngles.X;

    protected override void AfterFrame()
    {
        if (Self.LocalPosition != placed) wanted = Self.LocalPosition;
        var pivot = Self.Parent!;
        var overhead = pivot.Position + Vector3.Up * (wanted.Y * HingeShare);
        var headroom = Physics.ClearShare(pivot.Position, overhead, Clearance / 3);
        var hinge = Physics.ClearPlace(Vector3.Lerp(pivot.Position, overhead, headroom), Clearance);
        var goal = pivot.ToWorld(wanted);
        var clear = Physics.ClearShare(hinge, goal, Clearance);
        reach = MathF.Min(clear, Scalar.Lerp(reach, clear, ReturnRate * Clock.Delta));

        Self.Position = Vector3.Lerp(hinge, goal, reach);
        placed = Self.LocalPosition;
        Self.LocalAngles = new(restingTilt + Math.Clamp((Elevation(placed) - Elevation(wanted)) * TiltShare, 0, MostExtraTilt), 0, 0);
    }

    static float Elevation(Vector3 place) => Scalar.Degrees(MathF.Atan2(place.Y, -place.Z));
}
