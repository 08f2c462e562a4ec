/*
 * Lets the player talk to a shopkeeper from the time they take their post until they close up.
 * StartDay and CloseUp stop interaction, and TakePost starts it again. Accept opens the shop or,
 * for the vehicle workshop, resets the last used vehicle and ends the conversation.
 */
using Quillmoor.Game.Production.Vehicles;
using Quillmoor.Game.Town.Deals;
using Quillmoor.Game.Town.Shops;

namespace Quillmoor.Game.Town.Npc;

/// <summary>A shopkeeper, who talks only from behind the counter.</summary>
public sealed class StoreNPC(CharacterBody body, Belongings belongings) : PostedNPC(body, belongings)
{
    public const int VEHICLE_WORKSHOP_STORE_ID = 5;

    public required int StoreID { get; init; }

    /// <summary>The shop stays open through the night.</summary>
    public bool AvailableAllTime { get; init; }

    public override bool HasDialogOption => true;

    /// <summary>
    /// A shop open all night has no closing time, so curfew does not send its keeper home.
    /// </summary>
    protected override bool IsClosingTime => Day.InCurfew && !AvailableAllTime;

    public override void Accept()
    {
        if (StoreID != VEHICLE_WORKSHOP_STORE_ID)
        {
            StoreController.Instance.OpenStore(StoreID);
            return;
        }

        VehicleManager.Instance.ResetLastUsedVehicle();
        NPCInteraction.Instance.LeaveInteraction(showAd: false);
    }

    protected override void StartDay()
    {
        base.StartDay();
        // Must follow the base call, which turns interaction on.
        StopPlayerInteraction();
        WalkToPost();
    }

    protected override void TakePost()
    {
        StartPlayerInteraction();
        base.TakePost();
    }

    protected override void CloseUp()
    {
        StopPlayerInteraction();
        base.CloseUp();
    }
}
