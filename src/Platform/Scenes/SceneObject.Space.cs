namespace Sickleclaw.Platform.Scenes;

// Where the object is. The world pose is worked out when it is read, and kept until the object or an ancestor moves.
public sealed partial class SceneObject
{
    Vector3 localPosition, position;
    Quaternion localRotation = Quaternion.Identity, rotation;
    Vector3 localScale = Vector3.One, scale;
    int poseRevision;
    bool stale = true;

    /// <summary>Raised at the first move since the world pose was last read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation, localScale);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value.Unit, localScale);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => SetLocalPose(localPosition, localRotation, value);
    }

    public Vector3 Position
    {
        get => Settled().position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Settled().rotation;
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Reversed * value;
    }

    public Vector3 Scale => Settled().scale;

    /// <summary>Pitch, yaw and roll in degrees.</summary>
    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.FromAngles(value);
    }

    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Quaternion.FromAngles(value);
    }

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Matrix4x4 Matrix =>
        (Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(rotation)) with { Translation = position };

    /// <summary>Differs from its last reading whenever the object has moved in the world.</summary>
    public int PoseRevision => Settled().poseRevision;

    public Vector3 ToWorld(Vector3 local) => Position + rotation * (local * scale);

    public Vector3 ToLocal(Vector3 world) => Rotation.Reversed * (world - position) / scale;

    public float DistanceTo(SceneObject other) => Vector3.Distance(Position, other.Position);

    /// <summary>Faces along a direction; a zero direction changes nothing.</summary>
    public void Face(Vector3 direction)
    {
        if (direction.Unit != Vector3.Zero) Rotation = Quaternion.Facing(direction);
    }

    public void LookAt(Vector3 point) => Face(point - Position);

    /// <summary>Turns about one of the object's own axes.</summary>
    public void TurnLocal(Vector3 axis, float degrees) => LocalRotation *= Quaternion.About(axis, degrees);

    /// <summary>Sets the local rotation and returns the object, for one-line building.</summary>
    public SceneObject Turned(float yaw, float pitch = 0, float roll = 0)
    {
        LocalAngles = new(pitch, yaw, roll);
        return this;
    }

    public SceneObject Scaled(float factor)
    {
        LocalScale = new(factor);
        return this;
    }

    public void SetLocalPose(Vector3 newPosition, Quaternion newRotation, Vector3 newScale)
    {
        (localPosition, localRotation, localScale) = (newPosition, newRotation, newScale);
        MarkStale();
    }

    void MarkStale()
    {
        if (stale) return;
        stale = true;
        Moved?.Invoke();
        foreach (var child in children) child.MarkStale();
    }

    SceneObject Settled()
    {
        if (!stale) return this;
        (position, rotation, scale) = Parent is { } parent
            ? (parent.ToWorld(localPosition), parent.rotation * localRotation, parent.scale * localScale)
            : (localPosition, localRotation, localScale);
        poseRevision++;
        stale = false;
        return this;
    }
}
