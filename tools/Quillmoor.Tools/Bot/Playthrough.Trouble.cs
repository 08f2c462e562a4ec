/*
 * Breaks off the bot's moves when trouble comes, and sees it through the night. While isAlert is
 * set, RunFrame calls LookOut after each frame; what it throws carries a response, which Persist
 * keeps and Do runs on the next turn with isAlert cleared. Before an ordinary move, Do looks out
 * again and calls CloseScreens, so the move starts from a clean screen. PassTime and CallItADay
 * lead to Sleep once it is late.
 */
using Quillmoor.Game.Production.Vehicles;
using Quillmoor.Game.Shell;
using Quillmoor.Game.Town.Phone;
using Quillmoor.Game.Town.Police;

namespace Quillmoor.Tools.Bot;

// What breaks into the bot's work: officers, dialogs and the night.
public sealed partial class Playthrough
{
    /// <summary>
    /// In minutes since midnight, like the clock: 1080.
    /// </summary>
    private const int EarliestBedtime = 18 * 60;

    /// <summary>No errand may end after this, which leaves time to be indoors by curfew.</summary>
    private const int LastArrival = 19 * 60 + 30;

    /// <summary>Of the clock, on foot, allowing for corners.</summary>
    private const float MinutesPerMetre = 1.25f;

    private const float LongestSearch = 40;
    private const float LongestWaitForEvening = 180;

    /// <summary>
    /// Cleared while a response runs, or LookOut would break into the very thing that deals with
    /// the trouble.
    /// </summary>
    private bool isAlert;
    /// <summary>
    /// Launch finds it anew at each start, before isAlert can be set, so LookOut does not meet
    /// null.
    /// </summary>
    private RateUsUI? rating;

    private static PoliceSystemManager Police => PoliceSystemManager.Instance;

    /// <summary>
    /// The two halves join across midnight: from 18:00 on, or before the day's starting time.
    /// </summary>
    private static bool IsBedtime => Day.CurrentTime is >= EarliestBedtime or < DayNightManager.STARTING_TIME;

    private static bool IsWantedForSearch =>
        Police.CurrentPoliceLevel == PoliceLevel.BodySearch || BodySearchInteraction.Instance.Enabled;

    private void LookOut()
    {
        if (Police.IsBusted)
            throw new InterruptionException("busted", () => Press(Police.Notice.CloseButton));
        // In a car the search is put off; the check comes round each frame and takes effect once
        // the bot is out.
        if (IsWantedForSearch && !VehicleInteraction.Instance.Enabled)
            throw new InterruptionException("stopped for a search", StandForSearch);
        if (rating!.IsShown)
            throw new InterruptionException("asked for a rating", DeclineToRate);
    }

    private void DeclineToRate()
    {
        Press("rateUsUI.NoThanks");
        WaitUntil(() => !rating!.Root.Active);
    }

    /// <summary>Stands still, and covers each illegal slot in turn as the officer comes to it.</summary>
    private void StandForSearch()
    {
        // The search may also be called off before it begins; the loop and the last wait then pass
        // at once.
        WaitUntil(() => BodySearchInteraction.Instance.Enabled || !IsWantedForSearch, LongestSearch);
        var view = Find<BodySearchInteractionUI>();
        for (var slot = 0; slot < InventoryManager.SlotCount && BodySearchInteraction.Instance.Enabled; slot++)
        {
            if (!Inventory.Slots[slot].IsIllegal)
                continue;

            Press((Widget)view.BodySearchSlotSingleUIArray[slot].Object);
            // With slots 1 and 4 illegal, slot 1 is held until the marker passes entry 2, then
            // slot 4 is pressed at once and held past entry 5.
            var place = BodySearchInteractionUI.SearchPointArray[slot + 1];
            WaitUntil(() => view.Marker.AnchoredPosition.X > place || !BodySearchInteraction.Instance.Enabled);
        }

        WaitUntil(() => !BodySearchInteraction.Instance.Enabled);
    }

    /// <summary>Doors do not open to somebody under arrest, and nobody outruns an officer.</summary>
    private void WaitOutArrest() => WaitUntil(() => !Police.IsPlayerUnderArrest(), 2 * PoliceSystemManager.ArrestCDTimer);

    /// <summary>Backs out of whatever a broken-off move has left open.</summary>
    private void CloseScreens()
    {
        if (Police.Notice.IsShown)
            Press(Police.Notice.CloseButton);
        if (Day.IsAsleep)
            GetUp();
        if (BankControllerUI.Instance.IsShown)
            Press(BankControllerUI.Instance.LeaveButton);
        if (VehicleInteraction.Instance.Enabled)
            LeaveCar();
        if (PhoneUI.Instance.IsShown)
            PutPhoneAway();
        if (Conversation.NPC is not null)
            LeaveConversation();
        if (InteractionController.Instance.OpenPanel is ITransferPanel or GrowingMode { InteractingWithGrowTent: true })
            LeaveStation();
        Deselect();
    }

    /// <summary>
    /// At 18:30 (1110), 40 m ends at 1160 and is allowed, while 60 m ends at 1185, past 1170. Go
    /// does not ask this for a way into a house, so the bed stays within reach.
    /// </summary>
    private bool IsTooLateFor(Vector3 destination) =>
        Day.CurrentTime < DayNightManager.STARTING_TIME
        || Day.CurrentTime + Position.DistanceTo(destination) * MinutesPerMetre > LastArrival;

    private void CallItADay()
    {
        // Do cleared this for the response, but the walk to bed can meet officers too.
        isAlert = true;
        Sleep();
    }

    private void PassTime(string reason)
    {
        const float aWhile = 2;

        if (IsBedtime)
        {
            Sleep();
            return;
        }

        Begin(reason);
        Wait(aWhile);
    }

    private void Sleep()
    {
        var bed = Placed<Bed>()
            .Where(each => PremisesAt(each.Object.Position)?.House is { } house && HouseManager.Instance.IsHouseOwned(house.Id))
            .MinBy(each => each.Object.Position.DistanceTo(Position)) ?? throw Stuck("Night has come, and there is no bed to go to.");
        // An errand can be too late before 18:00, as with 200 m at 17:00 (1020 + 250), so the bot
        // may have to wait beside the bed.
        WorkAt(bed, "going to bed", () => WaitUntil(() => IsBedtime, LongestWaitForEvening));
        Tap(bed.Object);
        WaitUntil(() => Day.IsAsleep, timeout: 1);
        GetUp();
    }

    private void GetUp()
    {
        Press("common.Continue");
        WaitUntil(() => !Day.IsAsleep);
        Wait(2 * FaderUI.Seconds);
    }
}
