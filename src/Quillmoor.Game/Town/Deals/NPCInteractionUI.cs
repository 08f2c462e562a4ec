using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Game.Town.Deals;

/// <summary>The dialog of a conversation: who speaks, their greeting, and the player's option or why there is none.</summary>
public sealed class NPCInteractionUI(NPCInteraction panel)
    : InteractionView<NPCInteraction>(panel, displaces: PlayControls.All)
{
    public required Widget DialogPanel { get; init; }

    public required Label NameText { get; init; }

    public required Label RoleText { get; init; }

    public required Label NpcDialogText { get; init; }

    public required Button AcceptButton { get; init; }

    /// <summary>It lies over the button rather than on it, so that a refusal is not dimmed with the button.</summary>
    public required Label AcceptButtonText { get; init; }

    public required Button LeaveButton { get; init; }

    public required Color RefusalColor { get; init; }

    public override void Show()
    {
        var npc = Panel.NPC!;
        NameText.Text = npc.Object.Name;
        RoleText.Localise(RoleOf(npc));
        NpcDialogText.Localise(npc.InteractionDialog);
        ShowOption(npc);

        DialogPanel.Active = true;
        base.Show();
    }

    /// <summary>The key of what someone is to the player.</summary>
    internal static string RoleOf(NPC npc) => npc switch
    {
        StoreNPC => "npcInteractionUI.Shopkeeper",
        HouseRentNPC => "npcInteractionUI.Seller",
        { NPCData.isCustomer: true } => "npcInteractionUI.Customer",
        _ => "npcInteractionUI.Stranger",
    };

    protected override void OnCreated()
    {
        base.OnCreated();
        OnClick(AcceptButton, Accept);
        OnClick(LeaveButton, () => Panel.LeaveInteraction(showAd: false));
        Follow(Panel.OnDialogClosed, CloseDialog);
    }

    private void ShowOption(NPC npc)
    {
        var refusal = Panel.Refusal;
        AcceptButton.Active = AcceptButtonText.Active = npc.HasDialogOption;
        AcceptButton.Pressable = AcceptButtonText.Italic = refusal is null;
        AcceptButtonText.Color = refusal is null ? Color.White : RefusalColor;
        AcceptButtonText.Localise(refusal ?? new LocalisedString(npc.OptionDialog, npc is HouseRentNPC seller ? Dollars.Text(seller.HouseCost) : null));
    }

    private void Accept()
    {
        // A customer's phone order can come in while the dialog is open.
        if (Panel.Refusal is not null)
            ShowOption(Panel.NPC!);
        Panel.Accept();
    }

    private void CloseDialog()
    {
        OverlayUI.Instance.MoveInOverlay();
        DialogPanel.Active = false;
    }
}
