/*
 * Presents a talk with a worker as a dialog with a sheet of instructions for each kind behind it.
 * Show fills the labels from the worker that the panel holds, and the buttons either call the
 * panel or go through ShowInstructions. That method alone switches dialog and sheets, so going to
 * one puts the other away.
 */
namespace Quillmoor.Game.Workers;

/// <summary>The dialog with a worker, and behind it a sheet of instructions for each kind.</summary>
public sealed class WorkerNPCInteractionUI(WorkerNPCInteraction panel)
    : InteractionView<WorkerNPCInteraction>(panel, displaces: PlayControls.All)
{
    public required Widget DialogPanel { get; init; }

    public required Label NameText { get; init; }

    public required Label WageText { get; init; }

    public required Label GreetingText { get; init; }

    public required Button InstructButton { get; init; }

    public required Button FireButton { get; init; }

    public required Button LeaveButton { get; init; }

    public required IReadOnlyList<(Worker Worker, Widget Sheet, Button LeaveInstructionsButton)> InstructionsPanels { get; init; }

    public override void Show()
    {
        // A worker must be in conversation before the view is shown, for the labels are read
        // straight from it.
        var npc = Panel.WorkerNPC!;
        NameText.Localise($"worker.{npc.Worker}");
        WageText.Localise("workerPurchaseUI.DailyWage", Dollars.Text(WorkerManager.GetDailyWage(npc.Worker)));
        GreetingText.Localise(npc.IsFired ? "workerUnpaid" : $"workerGreeting{npc.Worker}");
        InstructButton.Active = FireButton.Active = !npc.IsFired;
        ShowInstructions(null);
        base.Show();
    }

    public override void Hide()
    {
        ShowInstructions(null);
        base.Hide();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The worker is looked up at the click, not when the handler is made, as conversations
        // come and go while the view stays.
        OnClick(InstructButton, () => ShowInstructions(Panel.WorkerNPC?.Worker));
        OnClick(FireButton, Panel.Fire);
        OnClick(LeaveButton, Panel.EndInteraction);
        foreach (var (_, _, back) in InstructionsPanels)
            OnClick(back, () => ShowInstructions(null));
    }

    /// <summary>Shows the sheet of one kind, or with none the dialog.</summary>
    private void ShowInstructions(Worker? shown)
    {
        DialogPanel.Active = shown is null;
        // With null no row matches, so the sheets all go dark while the dialog is lit.
        foreach (var (worker, sheet, _) in InstructionsPanels)
            sheet.Active = worker == shown;
    }
}
