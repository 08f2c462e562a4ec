/*
 * Builds SVG path strings from plain numbers: Rectangle joins straight runs and corner arcs,
 * Circle reuses it, and Polygon and Line share Through.
 */
namespace Quillmoor.Engine.UI;

/// <summary>An outline in SVG path notation: filled by the even-odd rule or, given a width, stroked with round ends.</summary>
public readonly record struct Shape(string Path, Color Color, float StrokeWidth = 0)
{
    /// <summary>
    /// Starts just past a corner and goes on in relative steps: 100 by 40 at (0, 0) with radius 10
    /// gives M10 0, h80, v20, h-80 and v-20, with an arc after each run. A radius over half the
    /// shorter side would turn runs backwards.
    /// </summary>
    public static Shape Rectangle(float x, float y, float width, float height, Color color, float radius = 0) =>
        new(Invariant.Format(
                "M{0} {1}h{2}a{4} {4} 0 0 1 {4} {4}v{3}a{4} {4} 0 0 1 {5} {4}h{6}a{4} {4} 0 0 1 {5} {5}v{7}a{4} {4} 0 0 1 {4} {5}z",
                x + radius, y, width - 2 * radius, height - 2 * radius, radius, -radius, 2 * radius - width, 2 * radius - height),
            color);

    /// <summary>
    /// Both sides are twice the radius, so the straight runs are 0 long and four quarter arcs
    /// remain.
    /// </summary>
    public static Shape Circle(float x, float y, float radius, Color color) =>
        Rectangle(x - radius, y - radius, 2 * radius, 2 * radius, color, radius);

    public static Shape Polygon(IEnumerable<Vector2> corners, Color color) => new(Through(corners) + "z", color);

    public static Shape Line(IEnumerable<Vector2> points, Color color, float width) => new(Through(points), color, width);

    public Shape Stroked(float width) => this with { StrokeWidth = width };

    private static string Through(IEnumerable<Vector2> points) =>
        "M" + string.Join('L', points.Select(point => Invariant.Format("{0:0.###} {1:0.###}", point.X, point.Y)));
}
