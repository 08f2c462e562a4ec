/*
 * Builds the hidden canvas group that holds a conversation with an NPC, with one card for talk and
 * one for trade. Build makes the root first; AddDialog and AddDeal then each lay out a card under
 * it and hand its widgets to a controller, NPCInteractionUI or DealUI. Both controllers get the
 * same conversation object, which also serves as the slot panel of the deal card.
 */
using Quillmoor.Game.Town.Deals;

namespace Quillmoor.Content.Screens;

/// <summary>The dialog and the deal, each on a card beside the person spoken to.</summary>
internal static class ConversationScreen
{
    public static void Build(Scene scene, NPCInteraction conversation)
    {
        var root = scene.AddCanvas("Conversation", CanvasOrder.Panel).AddGroup("Conversation").Hidden();
        root.FreesPointer = true;
        AddDialog(root, conversation);
        AddDeal(root, conversation);
    }

    private static void AddDialog(Widget root, NPCInteraction conversation)
    {
        var card = new DialogCard(root);
        var option = DialogCard.AddOption(card.Panel, "Option", Key.Enter);
        root.Add(new NPCInteractionUI(conversation)
        {
            DialogPanel = card.Panel,
            NameText = card.Name,
            RoleText = card.Role,
            NpcDialogText = card.Speech,
            AcceptButton = option,
            AcceptButtonText = option.Caption!,
            LeaveButton = card.LeaveButton,
            RefusalColor = DialogCard.RefusalColor,
        });
    }

    private static void AddDeal(Widget root, NPCInteraction conversation)
    {
        var card = new CounterCard(root, conversation, "npcInteractionUI.Hint");

        // The order, the offer and the sample fill the same stretch of the card, and each binds
        // Enter to its own button, so they are meant to be shown one at a time.
        var order = card.AddTerms("npcInteractionUI.HandOver");
        // The well is 200 high: the amount takes 40 to 96 from the top and the money 108 to 156,
        // which leaves 12 between them.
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
