namespace Sickleclaw.Platform.Rendering;

/// <summary>What a camera sees at one moment.</summary>
public readonly struct View
{
    public const float ScreenAspect = Screen.Width / (float)Screen.Height;

    readonly float detailScale;

    public View(Camera camera, float aspect = ScreenAspect)
    {
        (Position, Rotation, Far) = (camera.Self.Position, camera.Self.Rotation, camera.FarClip);
        detailScale = camera.Device.Quality.DetailScale;
        var near = camera.NearClip;
        var zoom = 1 / MathF.Tan(Scalar.Radians(camera.FieldOfView) / 2);
        var projection = new Matrix4x4(
            zoom / aspect, 0, 0, 0,
            0, zoom, 0, 0,
            0, 0, (Far + near) / (Far - near), 1,
            0, 0, 2 * Far * near / (near - Far), 0);
        Volume = new(Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Rotation.Reversed) * projection);
    }

    public Vector3 Position { get; }

    public Quaternion Rotation { get; }

    public float Far { get; }

    public ClipVolume Volume { get; }

    /// <summary>The distance at which a renderer is gone from this view.</summary>
    public float ReachOf(Renderer renderer) => MathF.Min(Far, renderer.DrawDistance * detailScale);

    public bool Sees(Renderer renderer, in Bounds bounds) => bounds.DistanceTo(Position) < ReachOf(renderer) && Volume.Touches(bounds);
}

/// <summary>The part of the world that a matrix takes into the cube from -1 to 1.</summary>
public readonly struct ClipVolume(Matrix4x4 worldToClip)
{
    /// <summary>Its rows, dotted with a point, give the point's clip x, y, z and w.</summary>
    public Matrix4x4 Rows { get; } = Matrix4x4.Transpose(worldToClip);

    /// <summary>False only for a box that lies wholly outside.</summary>
    public bool Touches(in Bounds box)
    {
        var (centre, half, rows) = (new Vector4(box.Centre, 1), new Vector4(box.Size / 2, 0), Rows);
        return Reaches(rows.W + rows.X) && Reaches(rows.W - rows.X) && Reaches(rows.W + rows.Y) && Reaches(rows.W - rows.Y)
            && Reaches(rows.W + rows.Z) && Reaches(rows.W - rows.Z);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }
}
