using Quillmoor.Game.Production.Property;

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

    private bool IsSold => SaveController.Instance.Progression.HouseOwnedList.Contains(House.ID);

    public override void Accept() { }

    /// <summary>Once the sale is made, the end of the conversation sends them home for good.</summary>
    public void CloseSale() => (PreviousState, ReturnHome) = (State.Walking, true);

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
