namespace Quillmoor.Content.Sound.Synthesis;

/// <summary>How loud a sound seems: the root mean square of its strongest tenth of a second.</summary>
public static class Loudness
{
    private const int Window = AudioClip.SampleRate / 10;

    public static float Of(float[] samples)
    {
        double sum = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < Window ? 0 : samples[i - Window];
            sum += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, sum);
        }

        return (float)Math.Sqrt(most / Window);
    }
}
