/*
 * Builds the sustained sounds. Tape.Loop hands each public method an empty looping tape, so a
 * sound laid near the end runs round to the start. The pouring and tap recipes spread a bed of
 * noise and scatter short sounds over it, while footsteps and engines place each event at a
 * computed time.
 */
using Quillmoor.Content.Sound.Synthesis;
using static Quillmoor.Content.Sound.Synthesis.Tones;

namespace Quillmoor.Content.Sound;

/// <summary>The recipes of the sounds that go on for as long as something is being done.</summary>
internal static class Loops
{
    /// <summary>Heel and toe of six steps, no two alike.</summary>
    public static void Footsteps(Tape tape)
    {
        const int steps = 6;
        var random = new RandomStream(steps);
        for (var step = 0; step < steps; step++)
        {
            // Six steps in 2.52 seconds fall 0.42 apart, from 0.03 to 2.13, and the gap across the
            // seam is the same.
            var at = 0.03f + step * tape.Length / steps;
            var pitch = random.Range(0.9f, 1.1f) * (step % 2 == 0 ? 1 : 0.88f);
            tape.Thump(at, 92 * pitch, 0.022f, 0.6f).Burst(at, 620 * pitch, 0.02f, 1.5f)
                .Burst(at + 0.075f, 1500 * pitch, 0.018f, 0.45f).Rush(at + 0.04f, 0.13f, 2400 * pitch, 1, 0.12f);
        }
    }

    /// <summary>
    /// Squaring the draw crowds the bubbles towards the low end: a draw of 0.5 gives 1025, not
    /// 1450.
    /// </summary>
    public static void PouringWater(Tape tape) => tape
        .Bed(seed => Noise(seed).Around(2600, 0.8f).Below(6000), 0.3f)
        .Scatter(0, tape.Length, 330, (at, draw) => tape.Bubble(at, 600 + 1700 * draw * draw, 0.009f - 0.005f * draw, 0.28f));

    public static void PouringSoil(Tape tape) => tape
        .Bed(seed => Noise(seed).Around(520, 0.6f).Below(2400).Trembling(7, 0.2f))
        .Scatter(0, tape.Length, 420, (at, draw) => tape.Click(at, 900 + 2600 * draw, 0.55f))
        .Scatter(0, tape.Length, 26, (at, draw) => tape.Thump(at, 90 + 70 * draw, 0.014f, 0.14f));

    /// <summary>
    /// Bed passes seeds 1 and 2, so the offset gives the lower noise seeds 3 and 4, and neither
    /// layer reuses the other's.
    /// </summary>
    public static void RunningTap(Tape tape) => tape
        .Bed(seed => Noise(seed).Around(4200, 1.2f).Below(8000).Plus(Noise(seed + 2).Around(480, 5), 0.9f), 0.4f)
        .Scatter(0, tape.Length, 120, (at, draw) => tape.Bubble(at, 260 + 520 * draw, 0.014f, 0.24f));

    /// <summary>An engine ticking over.</summary>
    public static void EngineLow(Tape tape) => Engine(tape, firingsPerSecond: 30, exhaust: 82, rasp: 0.35f);

    /// <summary>An engine under load.</summary>
    public static void EngineHigh(Tape tape) => Engine(tape, firingsPerSecond: 72, exhaust: 144, rasp: 1.1f);

    /// <summary>Four cylinders of unequal strength, each firing a pulse down the exhaust.</summary>
    private static void Engine(Tape tape, int firingsPerSecond, float exhaust, float rasp)
    {
        float[] cylinders = [1, 0.72f, 0.9f, 0.62f];
        var random = new RandomStream(firingsPerSecond);
        // At 30 firings a second, 2 seconds take 60, or fifteen whole rounds of the cylinders, so
        // the uneven beat carries over the seam.
        for (var firing = 0; firing < firingsPerSecond * tape.Length; firing++)
        {
            // Noise and filters keep state, so each firing needs a tone of its own.
            var pulse = Struck(exhaust, 0.016f, 1, 2.1f, 3.3f, 5.2f)
                .Plus(Noise(firing).Around(7 * exhaust).Dying(0.008f), 2 * rasp);
            var strength = cylinders[firing % cylinders.Length] * random.Range(0.92f, 1.08f);
            // Without the cast, firing 45 at 30 a second would start at 1 second instead of 1.5.
            tape.Add((float)firing / firingsPerSecond, 0.1f, pulse.Below(2600), strength);
        }
    }
}
