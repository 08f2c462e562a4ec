namespace Quillmoor.Engine.Timing;

/// <summary>A value that runs through keys in rising order of time, and stays level beyond the first and the last.</summary>
public sealed class Curve<T>(Func<T, T, float, T> blend, params (float Time, T Value)[] keys)
{
    public T Evaluate(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return blend(keys[i - 1].Value, keys[i].Value, Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time));
        }

        return keys[^1].Value;
    }
}
