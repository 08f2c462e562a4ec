namespace Quillmoor.Engine.Rendering;

/// <summary>The look of the sky at one time of day. Distant things fade into its horizon.</summary>
/// <param name="Night">From 0 by day to 1 at night: brings out the stars, and lights windows and signs.</param>
public readonly record struct Sky(Color Zenith, Color Horizon, float Night)
{
    public static Sky Lerp(Sky from, Sky to, float t) =>
        new(Color.Lerp(from.Zenith, to.Zenith, t), Color.Lerp(from.Horizon, to.Horizon, t), Maths.Lerp(from.Night, to.Night, t));
}
