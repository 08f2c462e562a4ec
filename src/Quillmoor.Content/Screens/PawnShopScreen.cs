/*
 * Takes the counter card, adds one block of terms for the sale with the haggling widgets in it,
 * and hands the results to the PawnShopUI that works them for the given shop.
 */
using Quillmoor.Content.Town;
using Quillmoor.Game.Town.Shops;

namespace Quillmoor.Content.Screens;

/// <summary>The pawn shop's counter, beside its keeper.</summary>
internal static class PawnShopScreen
{
    public static void Build(Scene scene, PawnShopManager shop)
    {
        var card = new CounterCard(scene.AddCanvas("Pawn shop", CanvasOrder.OverPanel), shop, "pawnShopUI.Hint");
        card.Title.Text = ShopNames.Of(ShopKind.Pawn);
        card.Subtitle.Localise("pawnShopUI.Subtitle");

        var sale = card.AddTerms("pawnShopUI.Sell");
        // The haggling goes into the terms of the sale, and the same block's Settle becomes the
        // SellButton below.
        var (offered, stepper) = CounterCard.AddHaggling(sale.Terms);
        card.Panel.Add(new PawnShopUI((int)ShopKind.Pawn, shop)
        {
            OfferedPriceText = offered,
            SellPriceStepper = stepper,
            Chance = card.Chance,
            SellButton = sale.Settle,
            LeaveButton = card.LeaveButton,
        });
    }
}
