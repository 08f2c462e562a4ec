using System.Runtime.InteropServices;

namespace Quillmoor.Desktop.Drawing.World;

/// <summary>The point lights that matter most to a view. One that is about to lose its place fades, so none pops.</summary>
internal sealed class Lamps
{
    private const float FarthestRank = 130;
    private const float FadeFrom = 0.8f;
    private const float OtherRoomPenalty = 2;

    private readonly List<PointLight> candidates = [];
    private readonly List<float> ranks = [];
    private readonly List<Lamp> chosen = [];

    public void Choose(List<PointLight> lights, Pose eye, in Frustum view, int most)
    {
        foreach (var light in lights)
        {
            if (light is not { Intensity: > 0, Range: > 0 })
                continue;

            candidates.Add(light);
            ranks.Add(Rank(light, eye));
        }

        CollectionsMarshal.AsSpan(ranks).Sort(CollectionsMarshal.AsSpan(candidates));
        var cutOff = ranks.Count > most ? MathF.Min(ranks[most], FarthestRank) : FarthestRank;
        chosen.Clear();
        for (var i = 0; i < candidates.Count && ranks[i] < cutOff; i++)
        {
            if (view.Touches(Lamp.ReachOf(candidates[i])))
                chosen.Add(Lamp.Of(candidates[i], Maths.InverseLerp(cutOff, cutOff * FadeFrom, ranks[i])));
        }

        candidates.Clear();
        ranks.Clear();
    }

    /// <summary>Those that reach a box, as a bit for each.</summary>
    public uint Touching(in Bounds box, uint among = uint.MaxValue)
    {
        var touching = 0u;
        var lamps = CollectionsMarshal.AsSpan(chosen);
        for (var i = 0; i < lamps.Length; i++)
        {
            if ((among & 1u << i) != 0 && lamps[i].Touches(box))
                touching |= 1u << i;
        }

        return touching;
    }

    /// <summary>Fills the first slots with those whose bits are set, and darkens the others.</summary>
    public void Fill(Span<Lamp> slots, uint which)
    {
        slots.Clear();
        for (var slot = 0; which != 0; which &= which - 1)
            slots[slot++] = chosen[BitOperations.TrailingZeroCount(which)];
    }

    /// <summary>Roughly the light that they give at a point, whichever way a surface there faces.</summary>
    public Vector3 LightAt(Vector3 point)
    {
        var sum = Vector3.Zero;
        foreach (var lamp in chosen)
        {
            var left = Maths.Clamp01(1 - Vector3.DistanceSquared(point, lamp.Position) * lamp.InverseRangeSquared);
            if (lamp.Touches(new Bounds(point, point)))
                sum += lamp.Light * left * left / 2;
        }

        return sum;
    }

    /// <summary>Lower is more important: near, ahead, and not shut away in another room.</summary>
    private static float Rank(PointLight light, Pose eye)
    {
        var offset = light.Object.Position - eye.Position;
        var behind = (1 - Vector3.Dot(offset.Normalized, eye.Forward)) / 2;
        var distance = offset.Length();
        return distance + 4 * behind * MathF.Max(0, distance - light.Range) + OtherRoomPenalty * (light.Room?.DistanceTo(eye.Position) ?? 0);
    }
}
