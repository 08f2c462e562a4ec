/*
 * Leads the player through two stages, first the kind of worker and then the house. The choice
 * itself is kept by WorkerManager, whose signal moves the screen on and from which the screen
 * reads it back.
 */
using Quillmoor.Game.Town.Shops;

namespace Quillmoor.Game.Workers;

/// <summary>The agency's screen, which shows the kinds of worker and then the houses to send one to.</summary>
public sealed class WorkerPurchaseUI : BaseStoreUI
{
    public required Widget WorkerSelectionUI { get; init; }

    public required Widget HouseSelectionUI { get; init; }

    public required Label SelectedWorkerText { get; init; }

    protected override void OnCreated()
    {
        base.OnCreated();
        Follow(WorkerManager.Instance.OnWorkerSelected, ShowHouses);
    }

    /// <summary>
    /// Each opening begins at the workers again, even if the last visit ended at the houses.
    /// </summary>
    protected override void OnStoreOpened()
    {
        base.OnStoreOpened();
        (WorkerSelectionUI.Active, HouseSelectionUI.Active) = (true, false);
    }

    private void ShowHouses()
    {
        var worker = WorkerManager.Instance.SelectedWorker;
        SelectedWorkerText.Localise($"workerPurchaseUI.WhichHouse.{worker}", Dollars.Text(WorkerManager.GetHiringFee(worker)));
        (WorkerSelectionUI.Active, HouseSelectionUI.Active) = (false, true);
    }
}
