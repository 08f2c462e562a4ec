/*
 * Pairs the particles and the looping sound of each falling substance, and hangs them on whatever
 * pours it. A caller picks one of the shared streams and passes it to AddSpout, which adds a child
 * object and returns a Spout holding its emitter and audio source.
 */
using Quillmoor.Content.Sound;

namespace Quillmoor.Content.Items;

/// <summary>How soil, water and fertiliser look and sound as they fall.</summary>
internal static class Pouring
{
    /// <summary>
    /// With a life t and a speed v, a particle falls about v * t + 3 * t * t: 0.66 for soil, but
    /// 0.24 for the tap.
    /// </summary>
    private const float Gravity = 6;

    /// <summary>
    /// Must stay above Water and Tap, whose initialisers read it.
    /// </summary>
    private static readonly Color WaterColor = Color.Hex(0x9AD6F7);

    /// <summary>Each stream lives just long enough to reach the pot.</summary>
    public static Stream Soil { get; } = new(
        new(Palette.Earth.Darker(0.2f), 0.4f, 0.028f) { Rate = 380, Speed = 0.45f, Spread = 22, Radius = 0.06f, Gravity = Gravity },
        Sounds.PouringSoil);

    public static Stream Water { get; } = new(
        new(WaterColor, 0.38f, 0.013f) { Rate = 600, Speed = 0.6f, Spread = 24, Radius = 0.03f, Gravity = Gravity },
        Sounds.PouringWater);

    public static Stream Pellets { get; } = new(
        new(Palette.Mustard.Lighter(0.35f), 0.38f, 0.018f)
        {
            Rate = 130,
            Speed = 0.55f,
            Spread = 24,
            Radius = 0.008f,
            Gravity = Gravity,
        },
        Sounds.PouringSoil);

    public static Stream Tap { get; } = new(
        new(WaterColor, 0.2f, 0.02f) { EndSize = 0.014f, Rate = 500, Speed = 0.6f, Spread = 4, Radius = 0.006f, Gravity = Gravity },
        Sounds.RunningTap);

    /// <param name="pitch">Which way the stream leaves: 90 is straight down.</param>
    public static Spout AddSpout(this SceneObject parent, Stream stream, Vector3 position, float pitch = 90)
    {
        // The pitch turns the child, not the parent, and the sound shares that child, so it comes
        // from the mouth.
        var mouth = parent.AddChild(new SceneObject("Spout") { LocalPose = new Pose(position, Maths.Euler(pitch, 0)) });
        return new Spout(
            mouth.Add(new ParticleEmitter(stream.Look)),
            mouth.Add(new AudioSource { Clip = stream.Sound, Loop = true, SpatialBlend = 1, MaxDistance = 14 }));
    }

    public sealed record Stream(ParticleStyle Look, AudioClip Sound);
}
