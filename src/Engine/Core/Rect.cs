namespace Tovel.Engine;

/// <summary>An upright rectangle in layout units, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;

    public bool Contains(Vector2 point) => Nearest(point) == point;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>The point of this rectangle that lies nearest to <paramref name="point"/>.</summary>
    public Vector2 Nearest(Vector2 point) => Vector2.Clamp(point, Min, Max);

    /// <summary>The smallest upright rectangle around this one once it is transformed.</summary>
    internal Rect Transformed(in Matrix3x2 matrix)
    {
        Vector2 a = Vector2.Transform(Min, matrix), b = Vector2.Transform(new Vector2(Min.X, Max.Y), matrix);
        Vector2 c = Vector2.Transform(Max, matrix), d = Vector2.Transform(new Vector2(Max.X, Min.Y), matrix);
        return new(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
