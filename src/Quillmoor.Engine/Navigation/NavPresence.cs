namespace Quillmoor.Engine.Navigation;

/// <summary>Somebody on foot whom agents step around. By itself it suits one who is moved by other means, such as a player.</summary>
public class NavPresence : Component
{
    public float Radius { get; init; } = Walker.Radius;

    protected override void OnEnabled() => Scene.Navigation.Crowd.Add(this);

    protected override void OnDisabled() => Scene.Navigation.Crowd.Remove(this);
}
