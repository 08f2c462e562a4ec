namespace Quillmoor.Content.Interface;

/// <summary>Hides a key's hint while a screen is open, where that key does nothing or something else.</summary>
internal sealed class WalkingHint(Widget hint) : Component, ILateStep
{
    public void LateStep() => hint.Alpha = Host.Interface.ShowsPointer ? 0 : 1;
}
