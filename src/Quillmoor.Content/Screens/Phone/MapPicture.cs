using Quillmoor.Content.Town;

namespace Quillmoor.Content.Screens.Phone;

/// <summary>Paints the town from above, out of the same survey that it was built from.</summary>
internal static class MapPicture
{
    public static readonly Color Water = Color.Hex(0x1C4460);

    public static Vector2 Size => MapUtility.MapTopRight - MapUtility.MapBottomLeft;

    public static VectorPicture Draw(Sites sites) => new(Size.X, Size.Y, [.. sites.MapShapes.Select(shape => Fill(shape, ColorOf(shape.Layer)))]);

    private static Color ColorOf(MapLayer layer) => Color.Hex(0x404040).Lighter((int)layer / 10f);

    private static Shape Fill(MapShape shape, Color color)
    {
        var (min, max) = (OnSheet(shape.Min), OnSheet(shape.Max));
        return Shape.Rectangle(min.X, max.Y, max.X - min.X, min.Y - max.Y, color);
    }

    private static Vector2 OnSheet(Vector2 world)
    {
        var onMap = MapUtility.GetMapPosFromWorldPos(new Vector3(world.X, 0, world.Y));
        return new Vector2(onMap.X, -onMap.Y) + Size / 2;
    }
}
