/*
 * Hiring takes two calls: SelectWorker stores the kind and raises the signal on which the house
 * rows refresh, then SelectHouse charges for the stored kind and adds the worker. Nothing is paid
 * until the second call. Fees and wages both come from TermsOf.
 */
using Quillmoor.Game.Shell;
using Quillmoor.Game.Town.Deals;

namespace Quillmoor.Game.Workers;

/// <summary>The agency's fees and wages, and hiring: first a kind of worker is chosen, then a house.</summary>
public sealed class WorkerManager : Component, ISingleInstance
{
    private const int MoverHiringFee = 1000;
    private const int MoverDailyWage = 100;
    private const int BotanistHiringFee = 1500;
    private const int BotanistDailyWage = 200;
    private const int ChemistHiringFee = 2000;
    private const int ChemistDailyWage = 300;

    /// <summary>
    /// Holds Mover, the enum's zero value, until a choice is made.
    /// </summary>
    public Worker SelectedWorker { get; private set; }

    public Signal OnWorkerSelected { get; } = new();

    public static float GetHiringFee(Worker worker) => TermsOf(worker).Fee;

    public static float GetDailyWage(Worker worker) => TermsOf(worker).Wage;

    public void SelectWorker(Worker worker)
    {
        if (!BankController.Instance.CheckCash(GetHiringFee(worker)))
            return;

        // Stored before the signal is raised, so that listeners read the new kind.
        SelectedWorker = worker;
        OnWorkerSelected.Raise();
    }

    public void SelectHouse(HouseSO house)
    {
        // Wages may have fallen due since the worker was chosen.
        var fee = GetHiringFee(SelectedWorker);
        if (!BankController.Instance.CheckCash(fee))
            return;

        // Negated to take money away: a Chemist changes it by -2000.
        MoneyController.Instance.UpdateMoney(-fee);
        HouseManager.Instance.GetHouseFromID(house.ID)!.AddWorker(SelectedWorker);
        ObjectiveManager.Instance.Complete(ObjectiveStep.HireWorker);
        NPCInteraction.Instance.EndInteraction();
        Feedback.Play(AudioName.GiveMoney);
    }

    /// <summary>
    /// A new kind needs an arm here, or both hiring steps throw.
    /// </summary>
    private static (int Fee, int Wage) TermsOf(Worker worker) => worker switch
    {
        Worker.Mover => (MoverHiringFee, MoverDailyWage),
        Worker.Botanist => (BotanistHiringFee, BotanistDailyWage),
        Worker.Chemist => (ChemistHiringFee, ChemistDailyWage),
        _ => throw new ArgumentOutOfRangeException(nameof(worker)),
    };
}
