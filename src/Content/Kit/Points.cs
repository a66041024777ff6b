namespace Sickleclaw.Content.Kit;

/// <summary>A point or a size in a model, so that one can be written as (0, 1.2, .5); a lone number fills all three.</summary>
public readonly record struct Xyz(Vector3 Vector)
{
    public static implicit operator Xyz((double X, double Y, double Z) p) => new(new((float)p.X, (float)p.Y, (float)p.Z));

    public static implicit operator Xyz(double all) => new(new Vector3((float)all));

    public static implicit operator Xyz(Vector3 vector) => new(vector);

    public static implicit operator Vector3(Xyz p) => p.Vector;
}

/// <summary>A point on the ground plan, so that one can be written as (25, -10).</summary>
public readonly record struct Xz(float X, float Z)
{
    public Vector2 Vector => new(X, Z);

    public static implicit operator Xz((double X, double Z) p) => new((float)p.X, (float)p.Z);

    public static implicit operator Xz(Vector2 vector) => new(vector.X, vector.Y);

    public static implicit operator Vector2(Xz p) => p.Vector;

    public static Xz operator +(Xz a, Xz b) => new(a.X + b.X, a.Z + b.Z);

    /// <summary>The point that lies a distance away, <paramref name="yaw"/> degrees to the right of north.</summary>
    public Xz Toward(double yaw, double distance) => Vector + Vector3.Heading((float)yaw).XZ * (float)distance;

    public float YawTo(Xz other) => (other.Vector - Vector).AtHeight(0).Yaw;
}
