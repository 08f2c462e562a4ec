namespace Quillmoor.Game.Foundation.Player;

/// <summary>Keeps the hands out of walls by shrinking them towards the eye, from where they look no different.</summary>
public sealed class WallClearance(float reach, LayerMask solids) : Component, ILateStep
{
    /// <summary>Any smaller, and the camera's near plane would cut into them.</summary>
    private const float SmallestScale = 0.25f;

    public void LateStep()
    {
        var eye = Object.Position;
        var room = Scene.Physics.Nearest(eye, reach, solids, triggers: false)?.Hull.DistanceTo(eye) ?? reach;
        Object.LocalScale = new Vector3(MathF.Max(room / reach, SmallestScale));
    }
}
