namespace Quillmoor.Engine.Timing;

/// <summary>Turns a tween's even progress in 0..1 into the progress that is shown.</summary>
public delegate float Easing(float t);

/// <summary>The easings in use.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static readonly Easing Linear = t => t;
    public static readonly Easing InSine = t => 1 - Maths.Cos(t * 90);
    public static readonly Easing OutSine = t => Maths.Sin(t * 90);
    public static readonly Easing InOutSine = t => (1 - Maths.Cos(t * 180)) / 2;
    public static readonly Easing OutQuint = t => 1 - MathF.Pow(1 - t, 5);
    public static readonly Easing InBack = t => t * t * ((Overshoot + 1) * t - Overshoot);
    public static readonly Easing OutBack = t => 1 - InBack(1 - t);
}
