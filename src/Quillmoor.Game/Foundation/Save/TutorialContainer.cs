namespace Quillmoor.Game.Foundation.Save;

/// <summary>How far the tutorial has come.</summary>
public sealed class TutorialContainer
{
    public int Step;
}
