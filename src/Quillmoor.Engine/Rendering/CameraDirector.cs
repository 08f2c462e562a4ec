namespace Quillmoor.Engine.Rendering;

/// <summary>Moves a scene's camera to the leading <see cref="VirtualCamera"/>, after the late steps.</summary>
public sealed class CameraDirector
{
    private readonly List<VirtualCamera> running = [];
    private Pose blendStart;
    private float blendStartFieldOfView;
    private float blendTime;
    private float elapsed;
    private bool cuts;

    /// <summary>The one that held the camera in the last frame.</summary>
    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => elapsed < blendTime;

    /// <summary>Ends the blend that is under way, and makes a change of view in this frame a jump.</summary>
    public void Cut() => cuts = true;

    internal void Add(VirtualCamera view) => running.Add(view);

    internal void Remove(VirtualCamera view) => running.Remove(view);

    internal void Drive(Camera camera, float delta)
    {
        if (Leader() is not { } leader)
            return;

        if (leader != Live)
            BeginBlend(camera, leader);
        elapsed = cuts ? blendTime : elapsed + delta;
        cuts = false;

        var target = leader.Object.Pose;
        var share = IsBlending ? Ease.InOutSine(elapsed / blendTime) : 1;
        camera.Object.Pose = IsBlending ? Pose.Lerp(blendStart, target, share) : target;
        camera.FieldOfView = Maths.Lerp(blendStartFieldOfView, leader.FieldOfView, share);
    }

    private void BeginBlend(Camera camera, VirtualCamera leader)
    {
        blendTime = Live is null ? 0 : (Live.IsRunning ? leader : Live).BlendTime;
        elapsed = 0;
        blendStart = camera.Object.Pose;
        blendStartFieldOfView = camera.FieldOfView;
        Live = leader;
    }

    private VirtualCamera? Leader()
    {
        VirtualCamera? leader = null;
        foreach (var view in running)
        {
            if (leader is null || view.Priority >= leader.Priority)
                leader = view;
        }

        return leader;
    }
}
