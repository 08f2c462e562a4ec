/*
 * Drives the screen of a running deal and keeps no deal state of its own: each refresh reads
 * NPCInteraction anew. OnDealStarted shows it, a changed slot or a stepped price refreshes it
 * through Sync, and OnInteractionEnd hides it. The buttons call straight into NPCInteraction,
 * whose methods settle the deal and end the conversation.
 */
using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Game.Town.Deals;

/// <summary>The deal with a customer: the slots, the chance, and the terms of an order, an offer or a free sample.</summary>
public sealed class DealUI(NPCInteraction deal) : View
{
    public required Label NameText { get; init; }

    public required Label RoleText { get; init; }

    public required Button LeaveDealButton { get; init; }

    public required ChanceMeter Chance { get; init; }

    public required Widget CompleteDealPanel { get; init; }

    public required Label CompleteDealMoneyText { get; init; }

    public required Label DealAmountText { get; init; }

    public required Button CompleteDealButton { get; init; }

    public required Widget OfferPanel { get; init; }

    public required Label MarketPriceText { get; init; }

    public required PriceStepper OfferStepper { get; init; }

    public required Button OfferDealButton { get; init; }

    public required Widget FreeSamplePanel { get; init; }

    public required Button GiveButton { get; init; }

    /// <summary>
    /// Needs a conversation in progress, since NPC is null between them. Sync runs before
    /// base.Show, so the panels already fit this customer when the screen appears.
    /// </summary>
    public override void Show()
    {
        NameText.Text = deal.NPC!.Object.Name;
        RoleText.Localise(NPCInteractionUI.RoleOf(deal.NPC));
        Sync();
        base.Show();
    }

    protected override void OnCreated()
    {
        Hide();
        Follow(deal.OnDealStarted, Show);
        Follow(deal.OnInteractionEnd, Hide);
        // The slot's index is ignored, because one changed slot can alter the value, the counts
        // and the chance together.
        Follow(deal.OnInventoryUpdated, _ => Sync());
        Follow(OfferStepper.Stepped, ChangeOffer);
        Follow(LeaveDealButton.Clicked, deal.LeaveDeal);
        Follow(CompleteDealButton.Clicked, deal.CompleteDeal);
        Follow(OfferDealButton.Clicked, deal.OfferDeal);
        Follow(GiveButton.Clicked, deal.FreeSample);
    }

    /// <summary>
    /// ChangeOfferPrice raises no signal, so the new price and chance are refreshed here.
    /// </summary>
    private void ChangeOffer(float amount)
    {
        deal.ChangeOfferPrice(amount);
        Sync();
    }

    private void Sync()
    {
        // Without an NPC the mode is null, which equals none of the three, and the panels are all
        // hidden.
        var mode = deal.GetNPCInteractType();
        CompleteDealPanel.Active = mode == NPCInteractType.CompleteDeal;
        OfferPanel.Active = mode == NPCInteractType.OfferDeal;
        FreeSamplePanel.Active = mode == NPCInteractType.FreeSample;

        CompleteDealMoneyText.Localise("npcInteractionUI.AgreedPrice", Dollars.Text(deal.AgreedDealPrice()));
        DealAmountText.Localise("npcInteractionUI.Order", deal.CompleteDealTotalProductCount(), deal.CompleteDealProductName());
        MarketPriceText.Localise("npcInteractionUI.MarketValue", Dollars.Text(deal.GetMarketPrice()));
        OfferStepper.ShowPrice(deal.OfferPrice);
        Chance.Show(deal.ChanceToSucceed());

        // One unit of the ordered product is enough to try; a part delivery only lowers the
        // chance.
        CompleteDealButton.Active = deal.CompleteDealCurrentProductCount() > 0;
        OfferDealButton.Active = GiveButton.Active = deal.GetMarketPrice() > 0;
    }
}
