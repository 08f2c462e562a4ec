namespace Quillmoor.Tools.Tour.Chapters;

/// <summary>What the player sees of themselves: the punch, a thing in the hand, and the controls for fingers.</summary>
public sealed class HandsChapter : IChapter
{
    private const float RestingThumb = 264;

    public void Show(Photographer tour)
    {
        using var stage = Stage.InTown();
        stage.Wait(8);
        stage.Input.SetKey(Key.RightButton, true);
        stage.Wait(0.25f);
        tour.Take("fist-drawn");
        stage.Wait(0.8f);
        tour.Take("fist-charged");
        stage.Input.SetKey(Key.RightButton, false);
        stage.Wait(0.12f);
        tour.Take("fist-thrown");
        stage.Wait(1);

        HoldController.Instance.PickUpItem(stage.PutItem(ItemIDs.Soil, stage.Position), new(0, -0.15f, 0.1f), Vector3.Zero, 10);
        stage.Wait(1);
        tour.Take("holding");
        stage.TryWalkTo(stage.Position - stage.Player.Head.Object.Forward * 30);
        tour.Take("holding-at-a-wall");

        // Where a thumb rests, in the corner that the stick waits in.
        var thumb = new Vector2(RestingThumb * Canvas.Scale);
        stage.Input.BeginTouch(0, thumb);
        stage.Frames();
        stage.Input.MoveTouch(0, thumb + new Vector2(30, 40));
        stage.Frames();
        tour.Take("finger-controls");
    }
}
