namespace Quillmoor.Game.Foundation.Objectives;

/// <summary>The steps of the tutorial, by the number that the save holds.</summary>
public static class TutorialStep
{
    public const int Welcome = 0;
    public const int Naming = 1;
    public const int LookAround = 2;
    public const int MoveAround = 3;
    public const int Done = 4;
}
