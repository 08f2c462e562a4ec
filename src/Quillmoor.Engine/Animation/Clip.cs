namespace Quillmoor.Engine.Animation;

/// <summary>
/// One motion. Without a length it goes on until another is asked for; with one, it then gives way to the last such clip.
/// </summary>
public sealed record Clip(Posing Posing, float Length = float.PositiveInfinity)
{
    /// <summary>The seconds that it takes over from what went before.</summary>
    public float Fade { get; init; } = 0.2f;

    /// <summary>What follows it, in place of the clip that it interrupted.</summary>
    public Clip? Next { get; init; }

    internal bool Lasts => float.IsPositiveInfinity(Length);

    /// <summary>Eases from key to key and ends with the last.</summary>
    public static Clip Once(params (float Time, Posing Pose)[] keys) => new(Through(keys), keys[^1].Time);

    /// <summary>Eases from key to key and starts again; the last key should repeat the first.</summary>
    public static Clip Loop(params (float Time, Posing Pose)[] keys)
    {
        var round = Through(keys);
        return new Clip((stance, seconds) => round(stance, seconds % keys[^1].Time));
    }

    /// <summary>Eases from key to key and stays at the last.</summary>
    public static Posing Through(params (float Time, Posing Pose)[] keys) => (stance, seconds) =>
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time < seconds)
            next++;

        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        var share = Ease.InOutSine(Maths.InverseLerp(from.Time, to.Time, seconds));
        stance.Mix(from.Pose, seconds, 1 - share);
        stance.Mix(to.Pose, seconds, share);
    };
}
