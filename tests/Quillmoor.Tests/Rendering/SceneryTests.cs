using Quillmoor.Content.Modelling;
using Quillmoor.Tools.Tour;

namespace Quillmoor.Tests.Rendering;

public sealed class SceneryTests
{
    [Fact]
    public void A_stream_falls_runs_out_when_stopped_and_leaves_the_games_chance_alone()
    {
        using var studio = new Studio();
        var water = new ParticleStyle(Palette.Sea, Lifetime: 1, Size: 0.02f) { Rate = 40, Speed = 1, Gravity = 9.8f };
        var spout = studio.Scene.Add("Spout").Add(new ParticleEmitter(water));

        spout.Play();
        studio.Wait(0.5f);
        Assert.InRange(spout.Particles.Length, 19, 21);
        Assert.InRange(spout.Particles[0].Position.Y, -1.3f, -1);

        spout.Stop();
        studio.Wait(0.2f);
        Assert.False(spout.Particles.IsEmpty);
        studio.Wait(1);
        Assert.True(spout.Particles.IsEmpty);
        Assert.Equal(new RandomStream(seed: 1).Value(), studio.Host.Random.Value());
    }
}
