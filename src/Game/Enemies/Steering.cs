namespace Sickleclaw.Game.Enemies;

/// <summary>How creatures that nobody plays get about.</summary>
public static class Steering
{
    extension(CharacterMover character)
    {
        /// <summary>One frame's step: turns part of the way towards a point, and walks wherever it then faces, sinking to the ground.</summary>
        public void Steer(Vector3 point, float turnRate, float speed)
        {
            var (body, delta) = (character.Self, character.Device.Clock.Delta);
            body.TurnTowards(point, turnRate * delta);
            character.Move((body.Forward * speed + Vector3.Up * character.Device.Physics.Gravity.Y) * delta);
        }
    }

    extension(SceneObject body)
    {
        /// <summary>Turns a share of the way to face a point, and stays level.</summary>
        public void TurnTowards(Vector3 point, float share) =>
            body.Rotation = Quaternion.FromYaw(body.Forward.Yaw).TowardsFacing((point - body.Position).Flat, share);
    }
}
