/*
 * Serves as the shared base of station panels, marking the bound station occupied from Bind until
 * Release. Start is left to subclasses, which can report finished work through Reward. That sets
 * hasWorked, and Leave reads it to decide whether an advert precedes closing.
 */
namespace Quillmoor.Game.Production.Processing;

/// <summary>The panel of a station: it lets the right goods into each slot and rewards the player's own work.</summary>
public abstract class StationInteraction(ItemType supplyType) : SlotPanel
{
    private const int ExperiencePerUnit = 15;

    private bool hasWorked;

    /// <summary>Whether the start control is on offer.</summary>
    public abstract bool CanStart { get; }

    private IStation? Station => InteractionObject as IStation;

    /// <summary>Blends or packs.</summary>
    public abstract void Start();

    public void Leave()
    {
        if (hasWorked)
            AdsManager.Instance.ShowInterstitialAd();
        EndInteraction();
    }

    /// <summary>
    /// Raises one inventory update for each slot passed, then pays by the unit: 4 units give 4 * 15
    /// = 60 experience.
    /// </summary>
    protected void Reward(int units, params ReadOnlySpan<int> changedSlots)
    {
        foreach (var slotIndex in changedSlots)
            OnInventoryUpdated.Raise(slotIndex);
        PlayerLevelController.Instance.UpdatePlayerExperience(ExperiencePerUnit * units);
        ObjectiveManager.Instance.Complete(ObjectiveStep.BlendOrPack);
        hasWorked = true;
    }

    protected override void Bind(IInteractable target)
    {
        Station!.IsOccupied = true;
        // Cleared at each opening, so work done on an earlier visit brings no advert on this one.
        hasWorked = false;
        Feedback.Play(AudioName.Interact);
    }

    protected override void Release()
    {
        Station!.Leave();
        Station.IsOccupied = false;
    }

    protected override bool Accepts(int slotIndex, ItemStorageData offer) => slotIndex switch
    {
        StationSlot.Supply => offer.GetItemType() == supplyType,
        StationSlot.Product => offer.GetItemType() == ItemType.Drug,
        _ => true,
    };
}
