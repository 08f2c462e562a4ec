namespace Quillmoor.Game.Foundation.World;

/// <summary>A ceiling lamp, which shines only while it is switched on, near and in view.</summary>
public sealed class CeilingLight(SceneObject source) : Component
{
    private const float BoundingSphereRadius = 10;
    private const float BandLimit = 25;

    private readonly CullingSphere culling = new(BoundingSphereRadius, BandLimit);

    public bool IsLightOn
    {
        get;
        set
        {
            field = value;
            source.Active = value && culling.IsInView;
        }
    }

    protected override void OnCreated() =>
        Follow(Object.Add(culling).Changed, state => source.Active = IsLightOn && state.IsNearAndInView);
}
