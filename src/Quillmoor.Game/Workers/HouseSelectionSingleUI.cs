/*
 * Ownership and occupancy are read afresh at each refresh, on the first run and again whenever a
 * kind of worker is chosen, so the text, button and opacity agree. A press passes the house on to
 * be charged for and staffed.
 */
namespace Quillmoor.Game.Workers;

/// <summary>The agency's row for one house, which can be chosen if the player owns it and it has room.</summary>
public sealed class HouseSelectionSingleUI(House house) : View
{
    private const float BarredAlpha = 0.2f;

    public House House => house;

    public required Label HouseNameText { get; init; }

    public required Label EmployeeInfoText { get; init; }

    public required Button SelectButton { get; init; }

    protected override void OnCreated()
    {
        Follow(WorkerManager.Instance.OnWorkerSelected, Refresh);
        Follow(SelectButton.Clicked, () => WorkerManager.Instance.SelectHouse(house.HouseSO));
    }

    protected override void OnFirstRun()
    {
        HouseNameText.Text = house.HouseSO.houseName;
        Refresh();
    }

    private void Refresh()
    {
        var isOwned = HouseManager.Instance.IsHouseOwned(house.HouseSO.ID);
        var isFull = house.HasReachedMaxEmployees();
        // Ownership is tested first, so a full house that the player does not own reads as
        // NotOwned.
        var key = !isOwned ? "workerPurchaseUI.NotOwned" : isFull ? "workerPurchaseUI.HouseFull" : "workerPurchaseUI.Employees";
        EmployeeInfoText.Localise(key, house.CurrentWorkerCount, house.MaxWorkerCount);
        // SelectHouse tests only the cash; ownership and room are enforced here.
        SelectButton.Pressable = isOwned && !isFull;
        Root.Alpha = SelectButton.Pressable ? 1 : BarredAlpha;
    }
}
