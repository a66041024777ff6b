using Sickleclaw.Content.Skin;

namespace Sickleclaw.Content.Stages;

/// <summary>A pivot that follows the player, and the camera that hangs behind it and keeps out of the scenery.</summary>
public sealed record CameraRig(SceneObject Pivot, SceneObject Camera)
{
    const float Tilt = 6;
    const float FurthestUp = -38, FurthestDown = 55;
    const float FarClip = 170;

    /// <summary>Builds the rig with its screen effects, and gives the hub its follower and its switchboard.</summary>
    /// <param name="target">With none, the rig waits for this device's networked raptor.</param>
    public static CameraRig Build(HubScript hub, SceneObject? target, float height = 1.72f, float distance = 4.25f)
    {
        // In the order that they act after each frame: follow, limit the pitch, then draw the camera in.
        var pivot = hub.Scene.Add("Camera Pivot", target?.Position ?? default);
        hub.fts = pivot.Add(new FollowTransformZel { targetTransform = target });
        pivot.Add(new RotationConstraintZel { axis = ConstraintAxis.X, min = FurthestUp, max = FurthestDown });
        var camera = pivot.AddChild("Main Camera", new(0, height, -distance)).Turned(0, Tilt).With(new Camera { FarClip = FarClip }, new CameraBoom());

        hub.brainC = camera.With(new BrainC
        {
            bloom = camera.Add(new BloomEffect()),
            gs = camera.Add(new GreyRampEffect { Enabled = false }),
            texturesGS = ScreenRamps.All,
        });
        return new(pivot, camera);
    }
}
