namespace Quillmoor.Game.Foundation.Save;

/// <summary>The objective that the player is on.</summary>
public sealed class ObjectiveContainer
{
    public int Step;
}
