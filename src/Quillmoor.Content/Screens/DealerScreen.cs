using Quillmoor.Game.Town.Dealers;

namespace Quillmoor.Content.Screens;

/// <summary>A dealer's dialog and stock, each on a card beside the dealer.</summary>
internal static class DealerScreen
{
    private const float Margin = CounterCard.Margin;
    private const float OptionHeight = 80;

    public static void Build(Scene scene, DealerNPCInteraction conversation)
    {
        var root = scene.AddCanvas("Dealer", CanvasOrder.Panel).AddBackdrop("Dealer").Hidden();
        root.Color = Theme.Backdrop.WithAlpha(0);

        var dialog = root.AddPanel(CounterCard.Width, 600).At(Anchor.Center, CounterCard.Aside, 20);
        var (name, role) = CounterCard.AddHeading(dialog);
        role.Localise("dealerUI.Role");
        var (locked, unlocked) = (dialog.AddGroup("Locked"), dialog.AddGroup("Unlocked"));
        var buyIn = AddOption(locked, "yesINeedADealer", Key.Enter, row: 0);
        var (stock, back) = AddStock(root, conversation);
        root.Add(new DealerNPCInteractionUI(conversation)
        {
            DialogView = dialog,
            NameText = name,
            NpcDialogText = dialog.AddLabel(Theme.Body + 2, Anchor.Left).Wrapped().AcrossTop(150, 130, Margin),
            LockedView = locked,
            AcceptBuyInButton = buyIn,
            AcceptBuyInText = buyIn.Caption!,
            RefusalColor = Theme.Danger.Lighter(0.25f),
            UnlockedView = unlocked,
            CollectButton = AddOption(unlocked, "iAmHereToCollectPayment", Key.Enter, row: 1),
            InventoryButton = AddOption(unlocked, "dealerUI.ShowStock", Key.E, row: 0),
            LeaveButton = dialog.AddButton("common.Leave", new ButtonStyle(Theme.Card, Theme.Muted), Key.Escape).AcrossBottom(64, Margin, Margin),
            InventoryView = stock,
            LeaveInventoryButton = back,
        });
    }

    private static Button AddOption(Widget view, string key, Key shortcut, int row)
    {
        var up = 116 + row * (OptionHeight + 20);
        var option = view.AddBlankButton(ButtonStyle.Secondary, shortcut, key).AcrossBottom(OptionHeight, up, Margin);
        option.BorderColor = Theme.Accent;
        option.Caption = view.AddLabel().Localise(key, 0f).Wrapped().AcrossBottom(OptionHeight - 8, up + 4, Margin + 24);
        return option;
    }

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
