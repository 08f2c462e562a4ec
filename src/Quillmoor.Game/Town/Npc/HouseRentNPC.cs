using Quillmoor.Game.Town.Deals;

namespace Quillmoor.Game.Town.Npc;

/// <summary>Waits before a house until the player has bought it.</summary>
public sealed class HouseRentNPC(CharacterBody body, Belongings belongings) : PostedNPC(body, belongings)
{
    public required HouseSO House { get; init; }

    /// <summary>The one argument of the option's text.</summary>
    public float HouseCost => House.cost;

    public override int RequiredLevelToInteract => House.requiredLevel;

    public override bool HasDialogOption => !IsSold;

    protected override bool IsClosingTime => Day.InCurfew;

    private bool IsSold => HouseManager.Instance.IsHouseOwned(House.ID);

    public override void Accept()
    {
        if (PlayerLevelController.Instance.PlayerLevel < RequiredLevelToInteract
            || IsSold || !HouseManager.Instance.PurchaseHouse(House))
            return;

        // The end of the conversation then sends them home for good.
        (PreviousState, ReturnHome) = (State.Walking, true);
        NPCInteraction.Instance.LeaveInteraction(showAd: false);
    }

    protected override void OnFirstRun()
    {
        if (IsSold)
            Hide();
        else
            base.OnFirstRun();
    }

    protected override void StartDay()
    {
        base.StartDay();
        if (!IsSold)
            WalkToPost();
        else if (CurrentState == State.Sleeping && Object.Active)
            WalkHome();
        else
            Hide();
    }
}
