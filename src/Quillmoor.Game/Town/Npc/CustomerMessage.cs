namespace Quillmoor.Game.Town.Npc;

/// <summary>A speech bubble, which stays square to the camera and follows the language.</summary>
public sealed class CustomerMessage(WorldText messageText) : Component, ILateStep
{
    public string Key { get; private set; } = "";

    public void SetMessage(string key)
    {
        Key = key;
        Translate();
    }

    public void LateStep()
    {
        if (Scene.Visuals.Camera is { } camera)
            Object.Rotation = Maths.Euler(0, (Object.Position - camera.Object.Position).Yaw);
    }

    protected override void OnCreated() => Follow(Host.Localiser.Changed, Translate);

    private void Translate() => messageText.Text = Host.Localiser.Get(Key);
}
