namespace Sickleclaw.Platform.Maths;

/// <summary>A rectangle on the logical screen, from its corner of least x and y.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float MaxX => X + Width;

    public float MaxY => Y + Height;

    public Vector2 Centre => new(X + Width / 2, Y + Height / 2);

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public bool Contains(Vector2 point) => point.X >= X && point.X < MaxX && point.Y >= Y && point.Y < MaxY;

    public Rect Moved(Vector2 by) => this with { X = X + by.X, Y = Y + by.Y };

    public Rect Inset(float margin) => new(X + margin, Y + margin, Width - 2 * margin, Height - 2 * margin);

    public Rect Inset(Vector2 margin) => new(X + margin.X, Y + margin.Y, Width - 2 * margin.X, Height - 2 * margin.Y);

    /// <summary>The part of this rectangle that lies inside <paramref name="other"/>.</summary>
    public Rect Within(Rect other)
    {
        var (x, y) = (MathF.Max(X, other.X), MathF.Max(Y, other.Y));
        return new(x, y, MathF.Max(MathF.Min(MaxX, other.MaxX) - x, 0), MathF.Max(MathF.Min(MaxY, other.MaxY) - y, 0));
    }

    /// <summary>The largest rectangle of the given proportions that fits in the middle of this one.</summary>
    public Rect Fitted(float width, float height)
    {
        var size = new Vector2(width, height) * MathF.Min(Width / width, Height / height);
        return new(Centre.X - size.X / 2, Centre.Y - size.Y / 2, size.X, size.Y);
    }
}
