namespace Quillmoor.Engine.UI;

/// <summary>An upright rectangle, from its bottom left corner to its top right.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(x + width, y + height)) { }

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The rectangle around a box of this size at the origin, once it is transformed.</summary>
    public static Rect Around(Vector2 size, in Matrix3x2 transform)
    {
        var center = Vector2.Transform(size / 2, transform);
        var across = Vector2.Abs(new Vector2(transform.M11, transform.M12)) * size.X;
        var up = Vector2.Abs(new Vector2(transform.M21, transform.M22)) * size.Y;
        return new Rect(center - (across + up) / 2, center + (across + up) / 2);
    }
}
