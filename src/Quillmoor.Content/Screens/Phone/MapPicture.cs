/*
 * Turns the surveyed plots into a flat list of vector shapes, where later shapes cover earlier
 * ones. Draw makes a painter whose constructor converts the plots to sheet coordinates, works out
 * the coastlines and then paints sea, hills, streets, gardens with piers, and buildings, in that
 * order. The painting steps share the list of shapes, the plots grouped by layer and one seeded
 * random stream, so moving a step changes both what covers what and the random details after it.
 */
using Quillmoor.Content.Town;

namespace Quillmoor.Content.Screens.Phone;

/// <summary>Paints the town from above, out of the same survey that it was built from.</summary>
internal sealed class MapPicture
{
    public static readonly Color Water = Color.Hex(0x2B6585);

    /// <summary>Beyond the map's rectangle, so that the picture fills the screen even for a player at the town's edge.</summary>
    private static readonly Vector2 Margin = new(260, 160);

    private static readonly Vector2 MapSize = MapUtility.MapTopRight - MapUtility.MapBottomLeft;
    private static readonly Color Hills = Color.Hex(0x4A7650);
    private static readonly Color Lawn = Color.Hex(0x74A560);
    private static readonly Color Chalk = Color.Hex(0xEDE4CF);
    private static readonly Color[] Roofs = [Color.Hex(0xB5705A), Color.Hex(0x9C6556), Color.Hex(0x76828F), Color.Hex(0x8D7C74)];

    private readonly List<Shape> shapes = [];
    /// <summary>
    /// The fixed seed gives the same picture for the same survey. An added or dropped draw shifts
    /// the trees and roof colours that come after it.
    /// </summary>
    private readonly RandomStream dice = new(seed: 7);
    private readonly ILookup<MapLayer, Rect> plots;
    private readonly Shape[] coasts;

    private MapPicture(Sites sites)
    {
        // Comes first, since Coast and the painting steps read it. A layer without plots gives an
        // empty sequence.
        plots = sites.MapShapes.ToLookup(shape => shape.Layer, shape => OnSheet(shape.Min, shape.Max));
        // Kept as an array because the sea and the hills both use these outlines.
        coasts = [.. plots[MapLayer.Hills].Select(hill => Shape.Polygon(Coast(hill), Hills))];
        PaintSea();
        PaintHills();
        PaintStreets(sites);
        PaintGardensAndPiers();
        PaintBuildings();
    }

    public static Vector2 Size => MapSize + 2 * Margin;

    public static VectorPicture Draw(Sites sites) => new(Size.X, Size.Y, new MapPicture(sites).shapes);

    /// <summary>What reaches the edge of the map runs on to the edge of the sheet.</summary>
    private static Vector2 OnSheet(Vector2 world)
    {
        // Height grows upwards on the map and downwards on the sheet, hence the flip. Positions
        // count from the middle, which is why half the sheet is added below.
        var point = MapUtility.GetMapPosFromWorldPos(new Vector3(world.X, 0, world.Y)) * new Vector2(1, -1);
        return Size / 2 + new Vector2(RunOn(point.X, MapSize.X, Size.X), RunOn(point.Y, MapSize.Y, Size.Y));

        // Anything within 1 of the map's edge, or past it, jumps to the sheet's edge on the same
        // side. With a map 1000 wide and a sheet of 1520, 498 stays and 499 becomes 760.
        static float RunOn(float at, float map, float sheet) => MathF.Abs(at) < map / 2 - 1 ? at : MathF.CopySign(sheet / 2, at);
    }

    /// <summary>
    /// The flip makes the largest world Y the top, so the corners swap their Y to keep Min below
    /// Max.
    /// </summary>
    private static Rect OnSheet(Vector2 min, Vector2 max) =>
        new(OnSheet(new Vector2(min.X, max.Y)), OnSheet(new Vector2(max.X, min.Y)));

    private static Rect OnSheet(Bounds area) => OnSheet(new(area.Min.X, area.Min.Z), new(area.Max.X, area.Max.Z));

    /// <summary>
    /// A negative amount shrinks the plot.
    /// </summary>
    private static Rect Grown(Rect plot, float by) => new(plot.Min - new Vector2(by), plot.Max + new Vector2(by));

    private static int LongAxis(Rect plot) => plot.Size.X >= plot.Size.Y ? 0 : 1;

    /// <summary>
    /// The clamp finds the plot's nearest point, so a point inside is at distance 0.
    /// </summary>
    private static float Distance(Rect plot, Vector2 point) => Vector2.Distance(point, Vector2.Clamp(point, plot.Min, plot.Max));

    /// <summary>An outline that wanders outwards from a rectangle, except at its corners and along a quay.</summary>
    private IEnumerable<Vector2> Coast(Rect plot)
    {
        const float Stride = 14, Easing = 50;
        // The first corner is repeated at the end to give the fourth side.
        Vector2[] corners = [plot.Min, new(plot.Max.X, plot.Min.Y), plot.Max, new(plot.Min.X, plot.Max.Y), plot.Min];
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            var (along, length) = (Vector2.Normalize(to - from), Vector2.Distance(from, to));
            for (var gone = 0f; gone < length; gone += Stride)
            {
                var point = from + along * gone;
                // The least of the distances to a road plot and to both ends of the side. As the
                // ends are always included, Min has a value even without roads.
                var room = plots[MapLayer.Road].Select(land => Distance(land, point)).Append(gone).Append(length - gone).Min();
                var phase = point.X + point.Y;
                // Lies between 15 - 14 = 1 and 15 + 14 = 29, so the coast never cuts into the
                // plot. It depends on the position alone and draws nothing from the dice.
                var bulge = 15 + 9 * Maths.Sin(phase * 1.3f) + 5 * Maths.Sin(phase * 3.7f);
                // Going round in this order, the vector points out of the plot. With 25 of room
                // the bulge is halved, and at a corner or a road it is gone.
                yield return point + new Vector2(along.Y, -along.X) * bulge * Maths.Clamp01(room / Easing);
            }
        }
    }

    private void PaintSea()
    {
        foreach (var at in Scatter(new Rect(Vector2.Zero, Size), 110))
            shapes.Add(new Shape(Invariant.Format("M{0:0} {1:0}q4 -4 8 0t8 0t8 0", at.X, at.Y), Water.Lighter(0.13f), 1.5f));

        // The wide band goes first, so that the narrow, lighter one lies on top. A stroke is
        // centred on its line, so twice the reach is needed to get that far out to sea.
        foreach (var (reach, color) in new[] { (34f, Water.Lighter(0.05f)), (15f, Water.Lighter(0.12f)) })
        {
            shapes.AddRange(coasts.Select(coast => coast with { Color = color, StrokeWidth = 2 * reach }));
            foreach (var land in plots[MapLayer.Road])
                Fill(Grown(land, reach), color, reach);
        }
    }

    private void PaintHills()
    {
        // Half of this stroke shows as 4 of beach; the hills painted next cover the inner half.
        shapes.AddRange(coasts.Select(coast => coast with { Color = Color.Hex(0xC9BA8E), StrokeWidth = 8 }));
        shapes.AddRange(coasts);
        foreach (var at in plots[MapLayer.Hills].SelectMany(hill => Scatter(hill, 26)))
        {
            // The waves gather the firs into woods and the dice fray their edges: where the waves
            // give 0, about 55 in 100 places are wooded.
            var isWooded = Maths.Sin(at.X * 0.9f) * Maths.Cos(at.Y * 1.3f) + dice.Range(-0.5f, 0.5f) > -0.05f;
            if (isWooded && plots[MapLayer.Road].All(land => Distance(land, at) > 12))
            {
                var fir = Invariant.Format("M{0:0} {1:0}m0 -11l5 8h-2l5 8h-7v4h-2v-4h-7l5 -8h-2z", at.X, at.Y);
                shapes.Add(new Shape(fir, Hills.Darker(dice.Range(0.12f, 0.28f))));
            }
        }
    }

    private void PaintStreets(Sites sites)
    {
        // All the dark edges go down before any surface, so that no edge is left across the joint
        // of two plots that touch.
        foreach (var land in plots[MapLayer.Road])
            Fill(Grown(land, 2), Color.Hex(0x3A4048), 2);
        foreach (var land in plots[MapLayer.Road])
            Fill(land, Color.Hex(0x59616D));
        foreach (var road in sites.Roads)
            Dash(Grown(OnSheet(road), -1), Chalk.WithAlpha(0.55f));
        foreach (var pavement in plots[MapLayer.Pavement])
            Fill(pavement, Color.Hex(0xBDB3A0));
    }

    private void PaintGardensAndPiers()
    {
        foreach (var green in plots[MapLayer.Green])
        {
            Fill(green, Lawn, 2);
            // The inset of 4 and the 3 that Scatter keeps from a cell's side hold trees 7 from the
            // edge, enough for a shadow that reaches 6.
            foreach (var at in Scatter(Grown(green, -4), 20))
            {
                shapes.Add(Shape.Circle(at.X + 1, at.Y + 1, 5, Lawn.Darker(0.3f)));
                shapes.Add(Shape.Circle(at.X, at.Y, 4.5f, Lawn.Darker(0.14f)));
            }
        }

        foreach (var pier in plots[MapLayer.Pier])
            Fill(pier, Color.Hex(0xA07C54), 1);
    }

    private void PaintBuildings()
    {
        var shadow = new Vector2(2.5f);
        // Shadows are finished before the first roof, so that none falls on a neighbour's roof.
        foreach (var plot in plots[MapLayer.Building].Concat(plots[MapLayer.Premises]))
            Fill(new Rect(plot.Min + shadow, plot.Max + shadow), Color.Black.WithAlpha(0.25f), 1);
        foreach (var plot in plots[MapLayer.Building])
            Roof(plot, dice.Pick(Roofs));
        foreach (var plot in plots[MapLayer.Premises])
            Roof(plot, Color.Hex(0xF2DDAA));
    }

    /// <summary>Two slopes that meet in a ridge along the longer side.</summary>
    private void Roof(Rect plot, Color color)
    {
        // Shrinking by 0.7 leaves a dark rim of the first fill. For a plot of 20 by 10 the ridge
        // runs along X, and the half beyond the centre in Y is repainted darker.
        var (slopes, across) = (Grown(plot, -0.7f), 1 - LongAxis(plot));
        Fill(plot, color.Darker(0.4f));
        Fill(slopes, color);
        Fill(slopes with { Min = slopes.Min.WithElement(across, slopes.Center[across]) }, color.Darker(0.13f));
    }

    /// <summary>A road's centre line, which stops short of the junctions.</summary>
    private void Dash(Rect road, Color color)
    {
        const float Length = 7;
        var axis = LongAxis(road);
        // The road's own width stands in for that of the crossing one. A road of 100 by 8 keeps 15
        // free at both ends and gets dashes at 15, 29, 43, 57 and 71; one no longer than twice the
        // junction gets none.
        var junction = road.Size[1 - axis] + Length;
        for (var at = road.Min[axis] + junction; at < road.Max[axis] - junction; at += 2 * Length)
            shapes.Add(Shape.Line([road.Center.WithElement(axis, at), road.Center.WithElement(axis, at + Length)], color, 1));
    }

    private void Fill(Rect plot, Color color, float radius = 0) =>
        shapes.Add(Shape.Rectangle(plot.Min.X, plot.Min.Y, plot.Size.X, plot.Size.Y, color, radius));

    /// <summary>A point somewhere in each cell of a grid.</summary>
    private IEnumerable<Vector2> Scatter(Rect area, float cell)
    {
        // Whole cells only: 60 by 45 with cells of 20 gives six points, and an area smaller than a
        // cell gives none. Points are drawn as the caller asks for them, so its own draws fall in
        // between.
        for (var y = area.Min.Y; y + cell <= area.Max.Y; y += cell)
        {
            for (var x = area.Min.X; x + cell <= area.Max.X; x += cell)
                yield return new Vector2(x + cell * dice.Range(0.15f, 0.85f), y + cell * dice.Range(0.15f, 0.85f));
        }
    }
}
