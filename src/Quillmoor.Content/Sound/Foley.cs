/*
 * Extends Tape with the noises that the effects are built from. Each method adds one or more tones
 * at a given time and returns the tape, so calls can be chained in any order of time. Click is a
 * very short Burst, and Wood and Metal add a Click to mark the blow.
 */
using Quillmoor.Content.Sound.Synthesis;
using static Quillmoor.Content.Sound.Synthesis.Tones;

namespace Quillmoor.Content.Sound;

/// <summary>The small noises that effects are put together from.</summary>
internal static class Foley
{
    extension(Tape tape)
    {
        // The pitch starts at 2.2 times hertz and drops to it within a third of the life.
        public Tape Thump(float at, float hertz, float life, float level = 1) =>
            tape.Add(at, 7 * life, Note(Glide(2.2f * hertz, hertz, life / 3), 1, 0.3f).Dying(life), level);

        public Tape Click(float at, float hertz, float level = 1) => tape.Burst(at, hertz, 0.005f, level);

        // The number for Noise mixes pitch and time, so equal bursts at different moments differ:
        // 1400 Hz gives 1400 at 0 s and 2197 at 0.8 s.
        public Tape Burst(float at, float hertz, float life, float level = 1) =>
            tape.Add(at, 8 * life, Noise((int)(hertz + 997 * at)).Around(hertz, 1.4f).Dying(life), level);

        public Tape Wood(float at, float hertz, float level = 1) =>
            tape.Add(at, 0.25f, Struck(hertz, 0.035f, 1, 1.72f, 2.65f, 4.1f), level).Click(at, 6 * hertz, 0.8f * level);

        public Tape Metal(float at, float hertz, float life, float level = 1) =>
            tape.Add(at, 7 * life, Struck(hertz, life, 1, 1.47f, 2.09f, 2.76f), level).Click(at, 2 * hertz, 0.6f * level);

        // Nearly whole multiples of the pitch and a short rise, without a click, set it apart from
        // Metal.
        public Tape Chime(float at, float hertz, float life, float level = 1) =>
            tape.Add(at, 7 * life, Struck(hertz, life, 1, 2, 3.01f).Rising(0.003f), level);

        // The reverse of Thump: the pitch rises to 2.2 times hertz.
        public Tape Bubble(float at, float hertz, float life, float level = 1) =>
            tape.Add(at, 7 * life, Note(Glide(hertz, 2.2f * hertz, 3 * life)).Rising(0.002f).Dying(life), level);

        /// <summary>Air rushing past, its pitch rising to a peak halfway.</summary>
        public Tape Rush(float at, float length, float hertz, float sharpness, float level = 1) => tape.Add(at, length,
            Noise((int)hertz).Around(t => hertz * (0.3f + 0.7f * Sin(t / length / 2)), sharpness)
                .Below(3 * hertz).Swelling(length).Swelling(length), level);

        /// <summary>Does something at so many chance moments in a stretch of time, each with a draw from 0 to 1.</summary>
        public Tape Scatter(float from, float to, int count, Action<float, float> place)
        {
            // Count is all that the stream is given, and each moment takes two draws from it,
            // first for the time and then for the caller.
            var random = new RandomStream(count);
            for (var i = 0; i < count; i++)
                place(float.Lerp(from, to, (i + random.Value()) / count), random.Value());
            return tape;
        }
    }
}
