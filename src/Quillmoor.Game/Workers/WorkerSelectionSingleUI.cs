/*
 * Shows what one kind of worker costs by the day and to hire, and hands that kind to WorkerManager
 * at a click, which is where WorkerPurchaseUI reads the choice.
 */
namespace Quillmoor.Game.Workers;

/// <summary>The agency's card for one kind of worker.</summary>
public sealed class WorkerSelectionSingleUI(Worker worker) : View
{
    public Worker Worker => worker;

    public required Button SelectButton { get; init; }

    public required Label DailyWageText { get; init; }

    public required Label HiringFeeText { get; init; }

    protected override void OnCreated() => OnClick(SelectButton, () => WorkerManager.Instance.SelectWorker(worker));

    protected override void OnFirstRun()
    {
        DailyWageText.Localise("workerPurchaseUI.DailyWage", Dollars.Text(WorkerManager.GetDailyWage(worker)));
        HiringFeeText.Localise("workerPurchaseUI.HiringFee", Dollars.Text(WorkerManager.GetHiringFee(worker)));
    }
}
