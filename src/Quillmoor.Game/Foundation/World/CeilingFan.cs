namespace Quillmoor.Game.Foundation.World;

/// <summary>A ceiling fan, which turns only while it is near and in view.</summary>
/// <param name="fanSpeed">In degrees a second.</param>
public sealed class CeilingFan(SceneObject blades, float fanSpeed) : Component, IFrameStep
{
    private const float BoundingSphereRadius = 1;
    private const float BandLimit = 25;

    public void Step() =>
        blades.LocalRotation = Quaternion.Normalize(blades.LocalRotation * Maths.Euler(0, fanSpeed * Clock.Delta));

    protected override void OnCreated() =>
        Follow(Object.Add(new CullingSphere(BoundingSphereRadius, BandLimit)).Changed, state => Enabled = state.IsNearAndInView);
}
