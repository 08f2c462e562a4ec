/*
 * Measures the samples of the short sounds and the music for length, peak, loudness and a smooth
 * join between end and start.
 */
using Quillmoor.Content.Sound;
using Quillmoor.Content.Sound.Synthesis;

namespace Quillmoor.Tests.Sound;

public sealed class SoundsTests
{
    private static readonly AudioClip[] Clips = [.. Sounds.Short, .. Sounds.All.musicAudioClipArray];

    public static TheoryData<string> Names => [.. Clips.Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_sound_is_evenly_loud_and_neither_clips_nor_clicks(string name)
    {
        var clip = Clips.Single(each => each.Name == name);
        var samples = Array.ConvertAll(clip.Samples, sample => sample / AudioClip.FullScale);
        var isMusic = Sounds.All.musicAudioClipArray.Contains(clip);
        // The steps between neighbouring samples in the first and last 200 places. The jump from
        // the last sample back to the first may be no larger than the largest of these, or a
        // looped clip would click.
        var stepsNearTheSeam = Enumerable.Range(1, 200)
            .SelectMany(i => new[] { samples[i] - samples[i - 1], samples[^i] - samples[^(i + 1)] });

        Assert.Equal(clip.Length, (float)samples.Length / AudioClip.SampleRate, 0.001f);
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.9f);
        // Music is held to a louder and narrower band than the short sounds.
        Assert.InRange(Loudness.Of(samples), isMusic ? 0.25f : 0.08f, isMusic ? 0.35f : 0.21f);
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, stepsNearTheSeam.Max(MathF.Abs));
        Assert.True(!isMusic || clip.Length >= 60);
    }
}
