/*
 * Checks sound by the numbers that come out. The playing tests start a source in a Host of their
 * own, call Mix and read single samples from the buffer, where left and right take turns. Their
 * clips are a steady 0.5 or a ramp whose value tells the place in the clip, so the right answer
 * can be worked out by hand. The last test needs no host and reads the stored samples of a clip.
 */
namespace Quillmoor.Tests.Core;

public sealed class AudioMixerTests
{
    /// <summary>
    /// The clip is a steady 0.5. At a blend of 0.5 and a distance of 100 the placed half is silent
    /// and the flat half remains, 0.5 * 0.5 = 0.25 on both sides.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 0.5f, 0.5f)]
    [InlineData(0, 0, true, 0, 0)]
    [InlineData(3, 1, false, 0.15f, 0.5f)]
    [InlineData(100, 1, false, 0, 0)]
    [InlineData(100, 0.5f, false, 0.25f, 0.25f)]
    public void A_source_is_heard_by_its_place_blend_and_mute(float toTheRight, float blend, bool mute, float left, float right)
    {
        using var host = new Host(seed: 1);
        var hum = new AudioClip("Hum", 0.001f, () => [.. Enumerable.Repeat(0.5f, 44)]);
        // Asks for the samples as soon as a clip starts, ahead of the Mix below.
        host.Audio.ClipStarted.Subscribe(clip => _ = clip.Samples);
        host.Scene.Add("Ears").Add(new Camera());
        host.Scene.Add("Source", new Vector3(toTheRight, 0, 0))
            .Add(new AudioSource { Clip = hum, Loop = true, SpatialBlend = blend, Mute = mute }).Play();

        // Room for 200 frames, in which the 44 samples come round more than four times. The last
        // frame is the one judged.
        var stereo = new float[400];
        host.Audio.Mix(stereo);

        Assert.Equal(left, stereo[^2], 3);
        Assert.Equal(right, stereo[^1], 3);
    }

    [Fact]
    public void A_one_shot_plays_from_its_start_in_the_voice_of_one_that_has_ended_without_taking_memory()
    {
        using var host = new Host(seed: 1);
        var click = new AudioClip("Click", 0.001f, () => [.. Enumerable.Repeat(0.5f, 44)]);
        host.Audio.ClipStarted.Subscribe(clip => _ = clip.Samples);
        var source = host.Scene.Add("Source").Add(new AudioSource());
        var stereo = new float[400];

        // Each mix is longer than the clip, which ends in it.
        float Click()
        {
            source.PlayOneShot(click);
            host.Audio.Mix(stereo);
            return stereo[0];
        }

        Assert.Equal(0.5f, Click(), 3);
        // The click before this one has made the voice, and the click after it shows that a voice
        // used again still sounds from the first sample.
        Assert.Equal(0, Allocated.By(() => Click()));
        Assert.Equal(0.5f, Click(), 3);
    }

    [Fact]
    public void A_source_plays_from_the_start_each_time_in_its_own_voice_without_taking_memory()
    {
        using var host = new Host(seed: 1);
        var rising = new AudioClip("Rising", 0.01f, () => [.. Enumerable.Range(0, 441).Select(sample => sample / 441f)]);
        host.Audio.ClipStarted.Subscribe(clip => _ = clip.Samples);
        var source = host.Scene.Add("Source").Add(new AudioSource { Clip = rising, Loop = true });
        // Ten frames out of 441. Index 2 is the left side of the second frame, so a start from the
        // beginning reads 1 / 441, and one that went on from the last place would read more.
        var stereo = new float[20];

        // Each mix is shorter than the clip; the one after a stop fades the last playing out.
        float PlayAfterAStop()
        {
            source.Play();
            host.Audio.Mix(stereo);
            var start = stereo[2];
            source.Stop();
            host.Audio.Mix(stereo);
            return start;
        }

        Assert.Equal(0, Allocated.By(() => PlayAfterAStop()));
        Assert.Equal(1f / 441, PlayAfterAStop(), 4);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_sound_is_kept_at_sixteen_bits_and_one_louder_than_full_scale_is_held_there_not_wrapped_round()
    {
        var clip = new AudioClip("Loud", 0.001f, () => [1.5f, -1.5f, 0.25f, 0]);
        // Full scale is 32767 either way, so -1.5 ends at -32767 and not at short.MinValue. A
        // quarter is 8191.75, which rounds to 8192.
        Assert.Equal([short.MaxValue, -short.MaxValue, 8192, 0], clip.Samples);
    }
}
