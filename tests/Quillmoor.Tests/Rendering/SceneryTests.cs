/*
 * Checks scenery without a window: one test merges a street's still models with StaticBatching and
 * inspects the mesh that results, the other runs a particle stream and counts its specks. Each
 * builds its own Studio; the shared Crate mesh is only read.
 */
using Quillmoor.Content.Modelling;
using Quillmoor.Tools.Tour;

namespace Quillmoor.Tests.Rendering;

public sealed class SceneryTests
{
    private static readonly Mesh Crate = MeshBuilder.Make(mesh => mesh.Block(default, Vector3.One, Palette.Oak));

    [Fact]
    public void Merged_scenery_keeps_its_place_and_leaves_alone_what_differs_or_may_change()
    {
        using var studio = new Studio(floor: false);
        var street = studio.Scene.Add("Street", new(10, 0, 10), yaw: 90);
        street.AddModel("Plain", Crate);
        // Mirroring reverses the winding, which merging must put right; the facing check below
        // covers it.
        street.AddModel("Mirrored", Crate, new(0, 0, 4)).Object.LocalScale = new(-1, 2, 1);
        var door = street.AddChild("Door");
        door.Add(new Outline());
        // These must stay separate: one under an outlined door, one 200 away and one with its own
        // draw distance.
        MeshRenderer[] apart =
        [
            door.AddModel("Leaf", Crate),
            street.AddModel("Next district", Crate, new(0, 0, 200)),
            street.AddChild("Detail").Add(new MeshRenderer(Crate) { DrawDistance = 30 }),
        ];

        StaticBatching.Combine(street);

        Assert.All(apart, renderer => Assert.True(renderer.IsRunning));
        var merged = Assert.Single(studio.Scene.Visuals.Meshes.Except(apart));
        // The yaw turns the street's +Z into world +X, so the crates stand at x = 10 and 14, the
        // second 2 high.
        Assert.Equal(0, merged.WorldBounds.Min.DistanceTo(new(9.5f, 0, 9.5f)), tolerance: 1e-4);
        Assert.Equal(0, merged.WorldBounds.Max.DistanceTo(new(14.5f, 2, 10.5f)), tolerance: 1e-4);
        Assert.All(merged.Mesh.Indices.ToArray().Select(index => merged.Mesh.Vertices[index]).Chunk(3), corners =>
        {
            var facing = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            Assert.True(Vector3.Dot(facing, corners[0].Normal) > 0, "A face was turned inside out.");
        });
    }

    [Fact]
    public void A_stream_falls_runs_out_when_stopped_and_leaves_the_games_chance_alone()
    {
        using var studio = new Studio();
        var water = new ParticleStyle(Palette.Sea, Lifetime: 1, Size: 0.02f) { Rate = 40, Speed = 1, Gravity = 9.8f };
        var spout = studio.Scene.Add("Spout").Add(new ParticleEmitter(water));
        studio.Wait(0.1f);

        // The first stream of all costs no memory in play either: what it needs was made with the emitter.
        var before = GC.GetAllocatedBytesForCurrentThread();
        spout.Play();
        studio.Wait(0.5f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // At 40 a second, half a second gives 20 specks, and the first has fallen about 9.8 * 0.5²
        // / 2 = 1.2.
        Assert.InRange(spout.Particles.Length, 19, 21);
        Assert.InRange(spout.Particles[0].Position.Y, -1.3f, -1);

        spout.Stop();
        studio.Wait(0.2f);
        Assert.False(spout.Particles.IsEmpty);
        // Now 1.2 s after the stop, more than the lifetime of 1.
        studio.Wait(1);
        Assert.True(spout.Particles.IsEmpty);
        // The host's generator must still give its first value, so the stream drew nothing from
        // it.
        Assert.Equal(new RandomStream(seed: 1).Value(), studio.Host.Random.Value());
    }
}
