namespace Quillmoor.Game.Town.Police;

/// <summary>The notice after a bust: the fine, and what the police have kept.</summary>
public sealed class PoliceNoticeUI : FadingDialog
{
    public required Label FineText { get; init; }

    public required Widget ConfiscatedItems { get; init; }

    /// <summary>One row for each slot of the inventory.</summary>
    public required IReadOnlyList<Label> ConfiscatedItemTextArray { get; init; }

    /// <summary>Stands in the list's place when that is empty.</summary>
    public required Widget NothingConfiscated { get; init; }

    public required Button CloseButton { get; init; }

    /// <summary>What was really taken, which is less than the fine when the purse held less.</summary>
    public void ListFine(float taken) => FineText.Localise("policeNoticeUI.Fine", Dollars.Text(taken));

    public void ListConfiscated(IReadOnlyList<ItemQuantity> taken)
    {
        ConfiscatedItems.Active = taken.Count > 0;
        NothingConfiscated.Active = taken.Count == 0;
        foreach (var (index, row) in ConfiscatedItemTextArray.Index())
        {
            row.Active = index < taken.Count;
            if (row.Active)
                row.Format("{0}x {1}", taken[index].quantity, IDManager.Instance.GetItemFromID(taken[index].itemID).itemName);
        }
    }

    protected override void OnCreated()
    {
        ListFine(PoliceSystemManager.PenaltyFineAmount);
        OnClick(CloseButton, Hide);
    }
}
