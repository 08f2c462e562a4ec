using Quillmoor.Content.Town;
using Quillmoor.Game.Workers;

namespace Quillmoor.Tools.Playing;

public partial class Driver
{
    /// <summary>Goes to the agency's keeper, and chooses a kind of worker and a house.</summary>
    /// <returns>The new worker; none if the cash or the room was lacking.</returns>
    public WorkerNPC? Hire(Worker kind, int houseID)
    {
        var house = HouseManager.Instance.GetHouseFromID(houseID)!;
        var staffBefore = house.Workers.Count;
        OpenShop(ShopKind.Agency);
        Press(WorkerCard(kind).SelectButton);
        if (Find<WorkerPurchaseUI>().HouseSelectionUI.Active)
            Press(HouseRow(houseID).SelectButton);

        LeaveConversation();
        return house.Workers.Count > staffBefore ? house.Workers[^1] : null;
    }

    public WorkerSelectionSingleUI WorkerCard(Worker kind) => Shown<WorkerSelectionSingleUI>().Single(card => card.Worker == kind);

    public HouseSelectionSingleUI HouseRow(int houseID) =>
        Shown<HouseSelectionSingleUI>().Single(row => row.House.HouseSO.ID == houseID);

    /// <summary>Catches up with a worker in the same room and clicks on them.</summary>
    public void TalkTo(WorkerNPC worker)
    {
        if (!TryClickOn(worker, () => worker.Object.InScene))
            throw new InvalidOperationException(
                $"{worker.Object} at {worker.Object.Position} does not talk to a player at {Position}.");
    }

    /// <summary>Tells a worker to take just these items, and lets them get on.</summary>
    public void Instruct(WorkerNPC worker, params int[] itemIDs)
    {
        TalkTo(worker);
        Press("workerInteractionUI.Instruct");
        var toggles = Shown<InstructionItemSelectionSingleUI>().ToList();
        if (itemIDs.Except(toggles.Select(toggle => toggle.Item.ID)).ToList() is [var unknown, ..])
            throw new InvalidOperationException($"The {worker.Worker} cannot be told to take item {unknown}.");

        foreach (var toggle in toggles.Where(toggle => toggle.IsSelected != itemIDs.Contains(toggle.Item.ID)))
            Press(toggle.SelectButton);

        Press("common.Back");
        LeaveWorker("common.Leave");
    }

    public void Fire(WorkerNPC worker)
    {
        TalkTo(worker);
        LeaveWorker("workerInteractionUI.Fire");
    }

    /// <summary>Ends the conversation with a worker by one of its buttons, and waits for the view to return.</summary>
    public void LeaveWorker(string button = "common.Leave")
    {
        Press(button);
        Frames();
        WaitUntil(() => !Scene.Visuals.Director.IsBlending);
    }

    private IEnumerable<T> Shown<T>() where T : View => Widgets.Select(widget => widget.Get<T>()).OfType<T>();
}
