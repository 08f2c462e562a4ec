using Quillmoor.Game.Production;

namespace Quillmoor.Content.Items;

/// <summary>The close-up and the worker's place of something that is used from its +Z side.</summary>
internal static class WorkplaceFrame
{
    public static CloseUp AddCloseUp(this SceneObject thing, Pose view, float fieldOfView = 54)
    {
        var camera = thing.AddChild(new SceneObject("Close-up") { Active = false, LocalPose = view });
        return new CloseUp(camera.Add(new VirtualCamera { Priority = 10, FieldOfView = fieldOfView, BlendTime = 0.5f }));
    }

    public static SceneObject AddWorkerPlace(this SceneObject thing, Vector3 size) =>
        thing.AddChild("Worker's place", Vector3.UnitZ * (size.Z / 2 + 0.45f), yaw: 180);
}
