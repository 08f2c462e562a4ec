namespace Quillmoor.Desktop.Drawing.World.Sifting;

/// <summary>A coarse picture of how near the large surfaces of a view are, by which to tell what they hide.</summary>
/// <remarks>It takes corners as <see cref="Sieve"/> projects them. Nearness runs from 0 at the far plane to 1 at the near one.</remarks>
internal sealed class DepthSketch
{
    private const int Width = 256;
    private const int Height = 144;

    /// <summary>What lies this little behind a surface may be part of it.</summary>
    private const float Doubt = 1.002f;

    private static readonly Vector2 Size = new(Width, Height);

    // Rows are read and written a whole vector at a time, so the last may run over the end.
    private readonly float[] nearness = new float[Width * Height + Vector<float>.Count];

    public void Clear() => Array.Clear(nearness);

    /// <summary>Draws a triangle. It is worked out before the division by W, so one that reaches behind the eye needs no clipping.</summary>
    public void Draw(Vector4 a, Vector4 b, Vector4 c)
    {
        var (p, q, r) = (InCells(a), InCells(b), InCells(c));
        var volume = Vector3.Dot(p, Vector3.Cross(q, r));
        if (volume == 0)
            return;

        // Each is a linear function of (x, y, 1). The first three are positive inside.
        var (first, second, third) = (Vector3.Cross(q, r) / volume, Vector3.Cross(r, p) / volume, Vector3.Cross(p, q) / volume);
        var slope = first * a.Z + second * b.Z + third * c.Z;
        var heights = new Vector3(p.Y, q.Y, r.Y) / new Vector3(p.Z, q.Z, r.Z);
        var (bottom, top) = p.Z > 0 && q.Z > 0 && r.Z > 0
            ? (Least(heights.X, Least(heights.Y, heights.Z)), Most(heights.X, Most(heights.Y, heights.Z)))
            : (0, Height);

        for (var row = (int)MathF.Ceiling(Most(bottom, 0)); row <= Least(top, Height - 1); row++)
        {
            var (left, right) = (0f, Width - 1f);
            Narrow(first, row, ref left, ref right);
            Narrow(second, row, ref left, ref right);
            Narrow(third, row, ref left, ref right);
            if (left <= right)
                Fill(row, (int)MathF.Ceiling(left), (int)right, slope.Y * row + slope.Z, slope.X);
        }
    }

    /// <summary>Whether all cells in and around a box of projected points hold something nearer than any of them.</summary>
    public bool Hides(Vector4 low, Vector4 high)
    {
        var from = Vector2.Clamp(low.AsVector2() * Size - new Vector2(0.5f), Vector2.Zero, Size - Vector2.One);
        var to = Vector2.Clamp(high.AsVector2() * Size + new Vector2(0.5f), Vector2.Zero, Size - Vector2.One);
        var (left, right, nearest) = ((int)from.X, (int)to.X, new Vector<float>(high.Z * Doubt));
        for (var row = (int)to.Y; row >= (int)from.Y; row--)
        {
            for (var x = left; x <= right; x += Vector<float>.Count)
            {
                var isOpen = Vector.LessThanOrEqual(new Vector<float>(nearness, row * Width + x), nearest);
                if ((isOpen & UpTo(right - x)) != Vector<int>.Zero)
                    return false;
            }
        }

        return true;
    }

    /// <summary>X, Y and W of a corner, such that the middles of the cells fall on whole numbers.</summary>
    private static Vector3 InCells(Vector4 corner) => new(corner.AsVector2() * Size - new Vector2(corner.W / 2), corner.W);

    private static float Least(float a, float b) => float.MinNative(a, b);

    private static float Most(float a, float b) => float.MaxNative(a, b);

    private static Vector<int> UpTo(int lastLane) => Vector.LessThanOrEqual(Vector<int>.Indices, new Vector<int>(lastLane));

    /// <summary>Cuts a stretch of a row down to the inner side of an edge.</summary>
    private static void Narrow(Vector3 edge, int row, ref float left, ref float right)
    {
        var atZero = edge.Y * row + edge.Z;
        if (edge.X > 0)
            left = Most(left, -atZero / edge.X);
        else if (edge.X < 0)
            right = Least(right, -atZero / edge.X);
        else if (atZero < 0)
            right = -1;
    }

    private void Fill(int row, int left, int right, float atZero, float perCell)
    {
        for (var x = left; x <= right; x += Vector<float>.Count)
        {
            var drawn = (Vector<float>.Indices + new Vector<float>(x)) * perCell + new Vector<float>(atZero);
            var within = drawn & Vector.AsVectorSingle(UpTo(right - x));
            Vector.MaxNative(new Vector<float>(nearness, row * Width + x), within).CopyTo(nearness, row * Width + x);
        }
    }
}
