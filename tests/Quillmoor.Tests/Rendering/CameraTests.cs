/*
 * Steps a seeded Host frame by frame and checks where the camera stands and what culling spheres
 * report, with no drawing. The constructor puts one Camera into the host's scene, and xUnit builds
 * a new instance for each test case, so no view or sphere carries over. The tests arrange views or
 * spheres, let Wait or RunFrame pass the time, and then read positions and the states heard.
 */
namespace Quillmoor.Tests.Rendering;

public sealed class CameraTests : IDisposable
{
    private readonly Host host = new(seed: 1);
    private readonly Camera camera;

    public CameraTests() => camera = host.Scene.Add("Camera").Add(new Camera());

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_camera_glides_to_the_latest_view_and_back_but_ignores_a_lesser_one()
    {
        AddView(x: 1, priority: 0);
        Wait(0.1f);
        Assert.Equal(1, camera.Object.Position.X);

        var closeUp = AddView(x: 11, priority: 0);
        AddView(x: -50, priority: -1);
        // Halfway from 1 to 11 lies 6, so the range 4 to 8 allows for easing, while any pull
        // towards the lesser view at -50 would leave it.
        Wait(closeUp.BlendTime / 2);
        Assert.InRange(camera.Object.Position.X, 4, 8);
        Wait(closeUp.BlendTime);
        Assert.Equal(11, camera.Object.Position.X);

        closeUp.Object.Active = false;
        Wait(0.1f);
        Assert.InRange(camera.Object.Position.X, 9, 10.9f);
        host.Scene.Visuals.Director.Cut();
        host.RunFrame(0);
        Assert.Equal(1, camera.Object.Position.X);
    }

    [Theory]
    [InlineData(0, 10, true, true)]
    [InlineData(0, 25.9f, true, true)]
    [InlineData(0, 26.1f, true, false)]
    [InlineData(0, -10, false, true)]
    [InlineData(11, 10, true, true)]
    [InlineData(13, 10, false, true)]
    public void A_sphere_is_judged_by_its_surface_and_reports_only_changes(float x, float z, bool inView, bool near)
    {
        // With radius 1 and limit 25, a centre at 25.9 has its surface at 24.9 and is near; at
        // 26.1 the surface is at 25.1 and is not.
        var sphere = host.Scene.Add("Thing", new(x, 0, z)).Add(new CullingSphere(radius: 1, bandLimit: 25));
        var heard = new List<CullingState>();
        sphere.Changed.Subscribe(heard.Add);
        Wait(0.1f);
        Assert.Equal([new CullingState(inView, near)], heard);
        Assert.Equal(inView, sphere.IsInView);
    }

    [Fact]
    public void Spheres_are_judged_from_where_the_camera_ends_the_frame_and_may_be_destroyed_for_it()
    {
        var view = AddView(x: 0, priority: 0);
        var things = Enumerable.Range(0, 3).Select(_ => host.Scene.Add("Thing", new(0, 0, 5))).ToList();
        foreach (var thing in things)
        {
            thing.Add(new CullingSphere(radius: 1, bandLimit: 7)).Changed.Subscribe(state =>
            {
                if (!state.InNearBand)
                    thing.Destroy();
            });
        }

        Wait(0.1f);
        Assert.All(things, thing => Assert.True(thing.InScene));
        view.Object.Position = new(30, 0, 0);
        // One frame must both move the camera and judge the spheres, now about 30 away against a
        // limit of 7.
        host.RunFrame(0.02f);
        Assert.All(things, thing => Assert.False(thing.InScene));
    }

    private VirtualCamera AddView(float x, int priority) =>
        host.Scene.Add("View", new(x, 0, 0)).Add(new VirtualCamera { Priority = priority });

    private void Wait(float seconds)
    {
        // Runs frames of 0.02 s, so 0.1 s takes five; a part of a frame counts as a whole one.
        for (var frame = 0; frame < seconds * 50; frame++)
            host.RunFrame(0.02f);
    }
}
