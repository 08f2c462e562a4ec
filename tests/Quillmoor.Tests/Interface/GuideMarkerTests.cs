namespace Quillmoor.Tests.Interface;

public sealed class GuideMarkerTests
{
    [Fact]
    public void The_guiding_arrow_under_the_objective_card_or_the_phone_button_is_shown_at_their_edge()
    {
        using var stage = Stage.InTown(saved: game => game.Objective.Step = ObjectiveStep.RentFirstHouse);
        stage.Wait(0.5f);
        var guide = stage.Find<GuideMarkerUI>();
        var card = stage.Find<ObjectiveUI>().Root;
        var place = guide.ArrowMiddle!.Value;

        stage.LookAt(place);
        stage.Frames(2);
        Assert.False(guide.IsShowing, "the arrow in plain view needs no stand-in");

        foreach (var cover in new Widget[] { card, OverlayUI.Instance.PhoneButton })
        {
            // Turns the view so that the arrow's spot falls on the middle of the covering widget.
            stage.Frame(place, cover.ScreenRect.Center);
            // The arrow's middle is asked for again, so the check uses where it is after the view
            // has turned.
            var hidden = Camera.Instance.WorldToScreenPoint(guide.ArrowMiddle!.Value)!.Value;
            // Guards the set-up: if the arrow were not under the widget, the checks below would
            // say nothing about covering.
            Assert.True(cover.ScreenRect.Contains(hidden), $"the arrow should lie under {cover.Name}");

            Assert.True(guide.IsShowing, $"nothing stands in for the arrow under {cover.Name}");
            var screen = new Rect(Vector2.Zero, stage.Host.Display.ScreenSize);
            Assert.True(screen.Contains(guide.ShownAt), $"the stand-in for the arrow under {cover.Name} is off the screen");
            Assert.True(cover.ScreenRect.Intersect(guide.Marker.ScreenRect).IsEmpty, $"the stand-in lies on {cover.Name}");
        }
    }
}
