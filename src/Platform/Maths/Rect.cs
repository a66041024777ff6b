namespace Sickleclaw.Platform.Maths;

/// <summary>A rectangle on the logical screen, from its corner of least x and y.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float MaxX => X + Width;

    public float MaxY => Y + Height;

    public Vector2 Centre => new(X + Width / 2, Y + Height / 2);

    public bool Contains(Vector2 point) => point.X >= X && point.X < MaxX && point.Y >= Y && point.Y < MaxY;

    public Rect Moved(Vector2 by) => this with { X = X + by.X, Y = Y + by.Y };

    public Rect Inset(float margin) => new(X + margin, Y + margin, Width - 2 * margin, Height - 2 * margin);
}
