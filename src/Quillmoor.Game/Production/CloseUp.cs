namespace Quillmoor.Game.Production;

/// <summary>
/// A view of something from just before it, which keeps inside the walls and leaves undrawn what stands in the way.
/// </summary>
/// <param name="camera">On a child of what it shows, from whose +Z side it looks; it holds the view while it is active.</param>
public sealed class CloseUp(VirtualCamera camera)
{
    private const int MostObstacles = 8;
    private const float WallClearance = 0.05f;
    private const float WidestView = 100;

    /// <summary>The room around the lens that must be clear: narrow enough to pass between a pair of machines.</summary>
    private static readonly Vector3 Clearance = new(0.4f, 0.6f, 0.7f);

    private readonly List<MeshRenderer> hidden = [];
    private readonly Pose usualView = camera.Object.LocalPose;
    private readonly float usualFieldOfView = camera.FieldOfView;

    private SceneObject Lens => camera.Object;

    public void Begin() => Begin(usualView);

    public void Begin(Pose localView)
    {
        (Lens.LocalPose, camera.FieldOfView, Lens.Active) = (localView, usualFieldOfView, true);
        KeepInsideWalls(distance: -localView.Position.Z / localView.Forward.Z);
        HideObstacles();
    }

    public void End()
    {
        Lens.Active = false;
        hidden.ForEach(renderer => renderer.Enabled = true);
        hidden.Clear();
    }

    /// <summary>Moves in as far as a wall demands, and widens the view to show about as much from there.</summary>
    private void KeepInsideWalls(float distance)
    {
        var outwards = new Ray(Lens.Position + Lens.Forward * distance, -Lens.Forward);
        if (!Lens.Scene.Physics.SphereCast(
            outwards, WallClearance, out var wall, distance, LayerMask.Of(Layers.Default), triggers: false))
            return;

        Lens.Position = outwards.At(wall.Distance);
        camera.FieldOfView = Math.Min(WidestView, usualFieldOfView * distance / wall.Distance);
    }

    private void HideObstacles()
    {
        var near = new Collider[MostObstacles];
        var layers = LayerMask.Of(Layers.Interactable, Layers.IgnoreRaycast);
        var count = Lens.Scene.Physics.OverlapBox(new Pose(Lens.Position, Lens.Forward.Yaw), Clearance, near, layers);
        hidden.AddRange(near.Take(count)
            .Select(collider => collider.Object)
            .Where(each => each != Lens.Parent && each.Get<Furniture>() is not null)
            .SelectMany(each => each.GetAll<MeshRenderer>())
            .Where(renderer => renderer.Enabled));
        hidden.ForEach(renderer => renderer.Enabled = false);
    }
}
