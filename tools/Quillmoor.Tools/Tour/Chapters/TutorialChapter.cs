namespace Quillmoor.Tools.Tour.Chapters;

/// <summary>A new game's first minute, and the first street through the day.</summary>
public sealed class TutorialChapter : IChapter
{
    public void Show(Photographer tour)
    {
        using var game = Stage.InTown(saved => saved.Tutorial.Step = TutorialStep.Welcome);
        game.Wait(5);
        foreach (var step in new[] { "welcome", "naming", "look-around", "move-around", "follow-instructions" })
        {
            tour.Take(step);
            if (TutorialManager.Instance.Step is TutorialStep.LookAround or TutorialStep.MoveAround)
                TutorialManager.Instance.NextStep();
            else
                game.Press(Key.Enter);
            game.Wait(0.6f);
        }

        foreach (var (name, time) in new[] { ("morning", 520), ("noon", 600), ("evening", 1140), ("night", 1240) })
        {
            game.RunClockTo(time);
            game.Wait(5);
            tour.Take($"street-{name}");
        }
    }
}
