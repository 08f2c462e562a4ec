namespace Quillmoor.Engine.Navigation;

/// <summary>
/// Somebody on foot whom agents step around. By itself it suits one who is moved by other means, such as a player.
/// </summary>
public class NavPresence : Component
{
    public float Radius { get; init; } = Walker.Radius;

    /// <summary>Where it was last seen. Its neighbours look at it too often to ask the object.</summary>
    internal Vector3 Place { get; set; }

    protected override void OnEnabled()
    {
        Place = Object.Position;
        Scene.Navigation.Crowd.Add(this);
    }

    protected override void OnDisabled() => Scene.Navigation.Crowd.Remove(this);
}
