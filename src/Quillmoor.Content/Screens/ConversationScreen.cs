using Quillmoor.Game.Town.Deals;

namespace Quillmoor.Content.Screens;

/// <summary>The dialog and the deal, each on a card beside the person spoken to.</summary>
internal static class ConversationScreen
{
    private const float Margin = CounterCard.Margin;
    private const float OptionHeight = 88;

    public static void Build(Scene scene, NPCInteraction conversation)
    {
        var root = scene.AddCanvas("Conversation", CanvasOrder.Panel).AddGroup("Conversation").Hidden();
        root.FreesPointer = true;
        AddDialog(root, conversation);
        AddDeal(root, conversation);
    }

    private static void AddDialog(Widget root, NPCInteraction conversation)
    {
        var card = root.AddPanel(CounterCard.Width, 520).At(Anchor.Center, CounterCard.Aside, 20);
        var (name, role) = CounterCard.AddHeading(card);
        var option = card.AddBlankButton(ButtonStyle.Secondary, Key.Enter, "Option").AcrossBottom(OptionHeight, 116, Margin);
        option.BorderColor = Theme.Accent;
        option.Caption = card.AddLabel().Wrapped().AcrossBottom(OptionHeight - 8, 120, Margin + 24);

        root.Add(new NPCInteractionUI(conversation)
        {
            DialogPanel = card,
            NameText = name,
            RoleText = role,
            NpcDialogText = card.AddLabel(Theme.Heading - 1, Anchor.Left).Wrapped().AcrossTop(156, 136, Margin),
            AcceptButton = option,
            AcceptButtonText = option.Caption,
            LeaveButton = card.AddButton("common.Leave", new ButtonStyle(Theme.Card, Theme.Muted), Key.Escape).AcrossBottom(64, Margin, Margin),
            RefusalColor = Theme.Danger.Lighter(0.25f),
        });
    }

    private static void AddDeal(Widget root, NPCInteraction conversation)
    {
        var card = new CounterCard(root, conversation, "npcInteractionUI.Hint");

        var order = card.AddTerms("npcInteractionUI.HandOver");
        var orderWell = order.Terms.AddWell();

        var offer = card.AddTerms("npcInteractionUI.MakeOffer");
        var (marketValue, stepper) = CounterCard.AddHaggling(offer.Terms);

        var sample = card.AddTerms("npcInteractionUI.GiveSample");
        sample.Terms.AddWell().AddParagraph("npcInteractionUI.SampleText").Fill(24, 12, 24, 12);

        card.Panel.Add(new DealUI(conversation)
        {
            NameText = card.Title,
            RoleText = card.Subtitle,
            LeaveDealButton = card.LeaveButton,
            Chance = card.Chance,
            CompleteDealPanel = order.Group,
            DealAmountText = orderWell.AddLabel(Theme.Heading).AcrossTop(56, 40, 20),
            CompleteDealMoneyText = orderWell.AddLabel().Tinted(Theme.Good).AcrossBottom(48, 44, 20),
            CompleteDealButton = order.Settle,
            OfferPanel = offer.Group,
            MarketPriceText = marketValue,
            OfferStepper = stepper,
            OfferDealButton = offer.Settle,
            FreeSamplePanel = sample.Group,
            GiveButton = sample.Settle,
        });
    }
}
