namespace Quillmoor.Game.Foundation.UI;

/// <summary>Finds a place in the world on the phone's map.</summary>
public static class MapUtility
{
    public static readonly Vector2 MapBottomLeft = new(-960, -540);
    public static readonly Vector2 MapTopRight = new(960, 540);
    public static readonly Vector2 WorldBottomLeft = new(-114.5f, -173);
    public static readonly Vector2 WorldTopRight = new(500.6f, 173);

    /// <summary>What lies outside the map lands on its edge.</summary>
    public static Vector2 GetMapPosFromWorldPos(Vector3 worldPos) => new(
        Maths.Lerp(MapBottomLeft.X, MapTopRight.X, Maths.InverseLerp(WorldBottomLeft.X, WorldTopRight.X, worldPos.X)),
        Maths.Lerp(MapBottomLeft.Y, MapTopRight.Y, Maths.InverseLerp(WorldBottomLeft.Y, WorldTopRight.Y, worldPos.Z)));
}
