/*
 * Splits a signal into low and band outputs, sample by sample. Its two states carry over between
 * calls, so each tone needs its own instance, fed in order.
 */
namespace Quillmoor.Content.Sound.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency moves.</summary>
internal sealed class Filter(float sharpness)
{
    private float bandState;
    private float lowState;

    public (float Low, float Band) Pass(float sample, float hertz)
    {
        // The frequency must stay under half the sample rate, where the tangent has no bound.
        var gain = MathF.Tan(MathF.PI * hertz / AudioClip.SampleRate);
        var band = (bandState + gain * (sample - lowState)) / (1 + gain * (gain + 1 / sharpness));
        var low = lowState + gain * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band);
    }
}
