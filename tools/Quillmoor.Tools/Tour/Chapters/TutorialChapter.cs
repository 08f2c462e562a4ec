/*
 * Shows the opening of a new game in three parts: the tutorial's steps, the arrow that guides to
 * the first house, and the street at four hours. Each part starts its own game from the saved
 * state it needs, so none depends on how far another got.
 */
namespace Quillmoor.Tools.Tour.Chapters;

/// <summary>A new game's first minute, and the first street through the day.</summary>
public sealed class TutorialChapter : IChapter
{
    public void Show(Photographer tour)
    {
        ShowSteps(tour);
        ShowGuide(tour);
        foreach (var (name, hour) in new[] { ("morning", 8), ("noon", 12), ("evening", 19), ("night", 22) })
            ShowStreet(tour, name, hour);
    }

    private static void ShowSteps(Photographer tour)
    {
        using var game = Stage.InTown(saved => saved.Tutorial.Step = TutorialStep.Welcome);
        game.Wait(5);
        // The names must follow the tutorial's own order, since each picture is taken before the
        // step is advanced.
        foreach (var step in new[] { "welcome", "naming", "look-around", "move-around", "follow-instructions" })
        {
            tour.Take(step);
            // These two steps are moved on directly, as Enter is pressed only for the others.
            if (TutorialManager.Instance.Step is TutorialStep.LookAround or TutorialStep.MoveAround)
                TutorialManager.Instance.NextStep();
            else
                game.Press(Key.Enter);
            game.Wait(4);
        }
    }

    /// <summary>The arrow to the first house, and what stands in for it where the objective or the Phone button hides it.</summary>
    private static void ShowGuide(Photographer tour)
    {
        using var game = Stage.InTown(saved => saved.Objective.Step = ObjectiveStep.RentFirstHouse);
        game.Wait(1);
        // There must be an arrow by now, or reading Value throws; hence the wait after the start.
        var place = game.Find<GuideMarkerUI>().ArrowMiddle!.Value;
        game.LookAt(place);
        game.Wait(1);
        tour.Take("guide");
        foreach (var (name, cover) in new[] { ("card", game.Find<ObjectiveUI>().Root), ("phone", OverlayUI.Instance.PhoneButton) })
        {
            // Turns the view until the house's place lies behind the middle of the covering
            // widget.
            game.Frame(place, cover.ScreenRect.Center);
            tour.Take($"guide-under-{name}");
        }
    }

    private static void ShowStreet(Photographer tour, string name, int hour)
    {
        using var game = Stage.InTown(saved => saved.Progression.CurrentTime = hour * 60);
        game.Wait(5);
        tour.Take($"street-{name}");
    }
}
