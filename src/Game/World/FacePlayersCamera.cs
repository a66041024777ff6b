namespace Sickleclaw.Game.World;

/// <summary>Keeps its object turned to the camera.</summary>
public sealed class FacePlayersCamera : GameScript
{
    public SceneObject? cameraOBJ;

    protected override void PhysicsStep()
    {
        if (cameraOBJ.Exists) Self.LookAt(cameraOBJ.Position);
        else cameraOBJ = Scene.Find("Main Camera");
    }
}
