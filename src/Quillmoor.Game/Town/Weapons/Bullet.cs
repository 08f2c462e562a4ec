namespace Quillmoor.Game.Town.Weapons;

/// <summary>The streak of a shot, which hits nothing itself.</summary>
public sealed class Bullet(float bulletSpeed) : Component, IFrameStep
{
    private const float DiscardTimer = 0.5f;

    public void Step() => Object.Position += Object.Forward * bulletSpeed * Clock.Delta;

    protected override void OnCreated() => Object.After(DiscardTimer, Object.Destroy);
}
