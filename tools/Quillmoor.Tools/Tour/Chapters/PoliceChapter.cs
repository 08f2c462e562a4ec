/*
 * Leads the player into an arrest and then, on a second stage, into a chase during the curfew.
 * Most pictures wait for the officer's state or an arrest flag and then a short fixed time, which
 * keeps them in step with the game. The states are awaited in the order they occur, so a picture
 * added between two waits must not outlast the state it shows.
 */
using Quillmoor.Game.Town.Police;

namespace Quillmoor.Tools.Tour.Chapters;

/// <summary>A bad evening in the High Street: a search, an arrest, the cuffs, the notice, and then the curfew.</summary>
public sealed class PoliceChapter : IChapter
{
    private static readonly Vector3 Corner = new(22, 0.2f, 5.2f);

    public void Show(Photographer tour)
    {
        ShowArrest(tour);
        ShowCurfew(tour);
    }

    private static void ShowArrest(Photographer tour)
    {
        // A new player, whose first hint is still on the screen when the cuffs close.
        using var stage = Stage.InTown(game => (game.Progression.CurrentTime, game.Tutorial.Step) = (1020, TutorialStep.LookAround));
        var law = PoliceSystemManager.Instance;
        stage.Give(ItemIDs.WateringCan, fill: 0.6f);
        stage.Give(ItemIDs.BaseProduct, 6);
        stage.Give(ItemIDs.Soil, 2);
        // Asks the packaging recipe for the item that a baggie and the base product make, so the
        // player carries the product both loose and packed.
        stage.Give(IDManager.Instance.GetOutputIDFromPackagingStationRecipe(ItemIDs.Baggie, ItemIDs.BaseProduct), 4);

        var officer = stage.MeetOfficer(Corner, Corner - Vector3.UnitX * 6);
        stage.WaitUntil(() => officer.CurrentState == PoliceNPC.State.TryBodyCheck);
        stage.Wait(2);
        tour.Take("stopped");

        stage.WaitUntil(() => officer.CurrentState == PoliceNPC.State.BodyCheck);
        stage.Press(Key.Digit2);
        stage.Wait(3.1f);
        tour.Take("body-search");

        stage.WaitUntil(() => law.IsCuffing);
        stage.Wait(2);
        tour.Take("cuffing");
        // The phone key has to be pressed while the cuffs are closing, so this comes before the
        // wait for IsBusted.
        stage.Press(Key.Tab);
        stage.Wait(0.6f);
        tour.Take("cuffing-over-the-phone");
        stage.WaitUntil(() => law.IsBusted);
        stage.Wait(0.3f);
        tour.Take("busted");
        stage.Wait(2);
        tour.Take("notice");
    }

    private static void ShowCurfew(Photographer tour)
    {
        // Starts the clock at the stop time and hands out no goods, so the chase comes from the
        // hour alone.
        using var stage = Stage.InTown(game => game.Progression.CurrentTime = DayNightManager.STOP_TIME);
        var officer = stage.MeetOfficer(Corner, Corner - Vector3.UnitX * 9);
        stage.WaitUntil(() => officer.CurrentState == PoliceNPC.State.Chase);
        stage.Wait(2);
        tour.Take("chase-in-the-curfew");
        // Raised directly, without going to a bed, to have a notice on the screen during the
        // chase.
        NotificationController.Instance.DisplayMessage("notificationUI.TooEarlyToSleep", Color.Red);
        stage.Wait(0.5f);
        tour.Take("notice-in-the-curfew");
    }
}
