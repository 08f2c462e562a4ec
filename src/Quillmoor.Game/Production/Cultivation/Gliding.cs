namespace Quillmoor.Game.Production.Cultivation;

/// <summary>The way in which a tool leaves the hand for its place in a close-up.</summary>
internal static class Gliding
{
    private const float Seconds = 0.45f;

    public static void GlideTo(this SceneObject tool, Pose place)
    {
        tool.TweenPosition(place.Position, Seconds).Eased(Ease.OutSine);
        tool.TweenRotation(place.Rotation, Seconds).Eased(Ease.OutSine);
    }
}
