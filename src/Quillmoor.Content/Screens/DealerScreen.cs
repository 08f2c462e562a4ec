/*
 * Builds the dealer's two cards under one hidden backdrop and hands them to a single controller,
 * DealerNPCInteractionUI. The dialog card carries two groups of options, one for a dealer not yet
 * bought in and one for a dealer who is. The stock card is centred on the same point as the dialog
 * card, so it takes the dialog's place on the screen rather than standing next to it.
 */
using Quillmoor.Game.Town.Dealers;

namespace Quillmoor.Content.Screens;

/// <summary>A dealer's dialog and stock, each on a card beside the dealer.</summary>
internal static class DealerScreen
{
    private const float Margin = CounterCard.Margin;

    public static void Build(Scene scene, DealerNPCInteraction conversation)
    {
        var root = scene.AddCanvas("Dealer", CanvasOrder.Panel).AddClearBackdrop("Dealer").Hidden();

        var card = new DialogCard(root, optionRows: 2);
        card.Role.Localise("dealerUI.Role");
        // Both groups cover the whole card, so their options are measured from the same foot. The
        // option to buy in and the one to show the stock are both on row 0, 116 up, so the two
        // groups must not be visible together.
        var (locked, unlocked) = (card.Panel.AddGroup("Locked"), card.Panel.AddGroup("Unlocked"));
        var buyIn = AddOption(locked, "yesINeedADealer", Key.Enter, row: 0);
        var (stock, back) = AddStock(root, conversation);
        root.Add(new DealerNPCInteractionUI(conversation)
        {
            DialogView = card.Panel,
            NameText = card.Name,
            NpcDialogText = card.Speech,
            LockedView = locked,
            AcceptBuyInButton = buyIn,
            AcceptBuyInText = buyIn.Caption!,
            RefusalColor = DialogCard.RefusalColor,
            UnlockedView = unlocked,
            CollectButton = AddOption(unlocked, "iAmHereToCollectPayment", Key.Enter, row: 1),
            InventoryButton = AddOption(unlocked, "dealerUI.ShowStock", Key.E, row: 0),
            LeaveButton = card.LeaveButton,
            InventoryView = stock,
            LeaveInventoryButton = back,
        });
    }

    private static Button AddOption(Widget view, string key, Key shortcut, int row)
    {
        var option = DialogCard.AddOption(view, key, shortcut, row);
        option.Caption!.Localise(key, 0f);
        return option;
    }

    /// <summary>
    /// Returns the card with its close button, since the controller needs both. Each slot is
    /// addressed by the conversation and an index, and DealerData.SlotCount sets how many are
    /// drawn.
    /// </summary>
    private static (Widget Card, Button Back) AddStock(Widget root, DealerNPCInteraction conversation)
    {
        var card = root.AddPanel(CounterCard.Width + 60, 410).At(Anchor.Center, CounterCard.Aside, 20);
        card.AddText("dealerUI.Stock", Theme.Heading, Anchor.Left).AcrossTop(60, 30, Margin);
        var slots = card.AddRow(12).AcrossTop(Kit.SlotSize, 126);
        for (var index = 0; index < DealerData.SlotCount; index++)
            slots.AddSlot(new SlotAddress(conversation, index));
        card.AddParagraph("dealerUI.StockHint").AcrossBottom(120, 24, Margin);
        return (card, card.AddCloseButton());
    }
}
