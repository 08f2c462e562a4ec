namespace Quillmoor.Engine.Timing;

/// <summary>Seeded chance (SplitMix64): the same seed gives the same draws on every machine.</summary>
public sealed class RandomStream(int seed, int stream = 0)
{
    private const int FloatSteps = 1 << 24;

    private ulong state = ((ulong)(uint)stream << 32) | (uint)seed;

    /// <summary>A draw in 0..1, both ends included.</summary>
    public float Value() => (Next() >> 40) / (float)(FloatSteps - 1);

    /// <summary>A draw that includes both ends.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A draw that excludes the upper bound; equal bounds give that bound.</summary>
    public int Range(int min, int max) => max <= min ? min : min + (int)(Next() % (ulong)((long)max - min));

    /// <summary>Passes when one draw in 0..1 is at most the chance.</summary>
    public bool Chance(float chance) => Value() <= chance;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    private ulong Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
