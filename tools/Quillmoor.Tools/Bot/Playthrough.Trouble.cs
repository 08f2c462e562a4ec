using Quillmoor.Game.Production.Vehicles;
using Quillmoor.Game.Shell;
using Quillmoor.Game.Town.Phone;
using Quillmoor.Game.Town.Police;

namespace Quillmoor.Tools.Bot;

// What breaks into the bot's work: officers, dialogs and the night.
public sealed partial class Playthrough
{
    private const int EarliestBedtime = 18 * 60;

    /// <summary>No errand starts after this, which leaves time to be indoors by curfew.</summary>
    private const int LastErrand = 19 * 60;

    private const float LongestSearch = 40;

    private bool isAlert;
    private RateUsUI? rating;

    private static PoliceSystemManager Police => PoliceSystemManager.Instance;

    private static bool IsLate => Day.CurrentTime is >= LastErrand or < DayNightManager.STARTING_TIME;

    private static bool IsWantedForSearch => Police.CurrentPoliceLevel == PoliceLevel.BodySearch || BodySearchInteraction.Instance.Enabled;

    private void LookOut()
    {
        if (Police.IsBusted)
            throw new InterruptionException("busted", () => Press(Police.Notice.CloseButton));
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
        WaitUntil(() => BodySearchInteraction.Instance.Enabled || !IsWantedForSearch, LongestSearch);
        var view = Find<BodySearchInteractionUI>();
        for (var slot = 0; slot < InventoryManager.SlotCount && BodySearchInteraction.Instance.Enabled; slot++)
        {
            if (!Inventory.Slots[slot].IsIllegal)
                continue;

            Press((Widget)view.BodySearchSlotSingleUIArray[slot].Object);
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

    private void PassTime(string reason)
    {
        const float aWhile = 2;

        if (Day.CurrentTime is >= EarliestBedtime or < DayNightManager.STARTING_TIME)
        {
            Sleep();
            return;
        }

        Begin(reason);
        Wait(aWhile);
    }

    /// <summary>Goes to bed in the nearest house that has one, or that can be given the one in the inventory.</summary>
    private void Sleep()
    {
        isAlert = true;
        var home = premises
            .Where(place => place.House is { } house && HouseManager.Instance.IsHouseOwned(house.Id))
            .Where(place => Placed<Bed>(place) is not null || (place.House!.Id == Loft && Carried(ItemIDs.Bed) > 0))
            .MinBy(place => place.Entrance.Position.DistanceTo(Position)) ?? throw Stuck("Night has come, and there is no bed to go to.");
        if (Placed<Bed>(home) is null)
            Furnish(home, ItemIDs.Bed);

        var bed = Placed<Bed>(home)!;
        WorkAt(bed, "going to bed", () => Tap(bed.Object));
        WaitUntil(() => Day.IsAsleep, timeout: 1);
        GetUp();
    }

    private void GetUp()
    {
        Press("daySummaryUI.Continue");
        WaitUntil(() => !Day.IsAsleep);
        Wait(2 * FaderUI.Seconds);
    }
}
