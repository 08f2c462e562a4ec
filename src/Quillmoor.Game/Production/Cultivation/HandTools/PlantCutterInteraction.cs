/*
 * Each frame of the close-up moves the blades to the finger or pointer, and a touch on a bud goes
 * through Cut, which stores one unit before the bud drops. The tent's bud count steers the rest:
 * it feeds the progress shown, and the close-up ends once it reaches zero.
 */
namespace Quillmoor.Game.Production.Cultivation.HandTools;

/// <summary>The cutter's mode: each touch on a bud turns it into one unit of product.</summary>
public sealed class PlantCutterInteraction(GrowingReach reach) : GrowingMode(reach)
{
    private const int Experience = 25;

    public override InteractionType InteractionType => InteractionType.PlantCutter;

    /// <summary>
    /// Worked out from what is left on the tent, so buds taken by others count too.
    /// </summary>
    public int BudsCut => GrowTent.MaxBudCountPossible - Tent.BudCount();

    private PlantCutter Cutter => (PlantCutter)Tool;

    protected override string? RefusalAt(GrowTentData crop) =>
        crop.stage != GrowthStage.Grown ? "notificationUI.PlantHasntGrown"
        : !InventoryManager.Instance.HasSpace() ? "notificationUI.InventorySlotsFull"
        : null;

    protected override void BeginWork()
    {
        Tent.Harvest();
        Cutter.Aim = Host.Display.ScreenSize / 2;
    }

    protected override void Touch(SceneObject touched)
    {
        if (touched.Tag == Tags.Weed && touched.Get<GrowTentBud>() is { } bud && Tent.BudCount() > 0)
            Cut(bud);
    }

    protected override void Work()
    {
        // Without a touch the pointer leads, and without either the blades keep their last aim.
        Cutter.Aim = Host.Input.Touches is [var touch, ..] ? touch.Position : Host.Input.Pointer ?? Cutter.Aim;

        // A botanist got there first.
        if (Tent.BudCount() == 0)
            LeaveGrowTent();
    }

    protected override void EndWork() => Cutter.Aim = null;

    private void Cut(GrowTentBud bud)
    {
        // Storing comes first, so a full inventory leaves the bud on the plant.
        if (InventoryManager.Instance.AddItemToFirstAvailableSlot(new ItemStorageData(Tent.Data.productID, 1)) == SlotRules.NoSlot)
        {
            Feedback.Refuse("notificationUI.InventorySlotsFull");
            return;
        }

        bud.Harvest();
        Cutter.Snip();
        Earn(Experience);
        Feedback.Play(AudioName.Snip);
        // Read after bud.Harvest, which reports the bud to the tent, so zero means this cut took
        // the last one.
        if (Tent.BudCount() > 0)
        {
            OnProgress.Raise();
            return;
        }

        ObjectiveManager.Instance.Complete(ObjectiveStep.Harvest);
        AdsManager.Instance.ShowInterstitialAd();
        LeaveGrowTent();
    }
}
