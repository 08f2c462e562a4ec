/*
 * Tests selling to the pawn shop: which goods it takes, the daily rate, the chance of a sale and
 * the rounding to cents. Most tests begin with WithSoilOnTheCounter, which sets the day before the
 * game starts, because the rate follows from it, and lays out ten soil worth 100 together. An
 * offer in dollars therefore reads as the rate in percent. From there a test moves the price
 * stepper, presses Enter and compares money and goods.
 */
using Quillmoor.Content.Town;
using Quillmoor.Game.Town.Shops;
using static Quillmoor.Tests.Trade.Market;

namespace Quillmoor.Tests.Trade;

public sealed class PawnShopTests
{
    private static PawnShopManager Pawn => PawnShopManager.Instance;

    [Theory]
    [InlineData(1, "$115.00")]
    [InlineData(3, "$150.00")]
    [InlineData(4, "$45.00")]
    [InlineData(7, "$97.50")]
    public void The_shop_takes_only_legal_goods_at_the_rate_of_the_day(int day, string offer)
    {
        using var stage = WithSoilOnTheCounter(day);
        stage.Give(Wares.MoorleafBaggie);

        // The baggie must be turned away: it stays with the player, and the offer is still that
        // for the soil alone.
        stage.LayOut(Pawn, Wares.MoorleafBaggie, 1);

        Assert.Equal((offer, 1), (stage.Find<PawnShopUI>().SellPriceStepper.PriceText.Text, stage.Carried(Wares.MoorleafBaggie)));
    }

    /// <summary>
    /// On day 3 the soil brings 150. Unchanged, that is a sure sale and gives 400 + 150 = 550; with
    /// 150 more the price is 300 and the chance 0.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 550, 15, 0)]
    [InlineData(150, 0, 400, 0, 10)]
    public void The_offer_is_a_sure_sale_and_twice_as_much_is_refused(
        int markup, int percent, float money, int experience, int soil)
    {
        using var stage = WithSoilOnTheCounter(day: 3);
        stage.StepPrice(stage.Find<PawnShopUI>().SellPriceStepper, markup);
        Assert.True(stage.Sees($"success: {percent}%"));

        stage.Press(Key.Enter);

        var progression = stage.Saved.Progression;
        Assert.Equal((money, experience, soil), (progression.Money, progression.PlayerExperience, stage.Carried(ItemIDs.Soil)));
        Assert.True(stage.Conversation.NPC is null && Pawn.IsEmpty());
    }

    [Fact]
    public void Nothing_is_sold_for_nothing_and_quitting_keeps_the_goods()
    {
        using var stage = WithSoilOnTheCounter(day: 3);
        // Taking 200 from 150 would give -50, but the price stops at 0, and at 0 Enter sells
        // nothing.
        stage.StepPrice(stage.Find<PawnShopUI>().SellPriceStepper, -200);
        stage.Press(Key.Enter);
        Assert.Equal((0, 10), (Pawn.SellPrice, Pawn.Slots[0].quantity));

        stage.QuitAndContinue();

        Assert.Equal(10, stage.Carried(ItemIDs.Soil));
    }

    [Fact]
    public void Money_is_kept_in_whole_cents_from_an_old_save_to_a_sale_and_the_next_save()
    {
        const int dayOfFiveEighths = 5;
        using var stage = WithShops(saved =>
        {
            saved.Progression.CurrentDay = dayOfFiveEighths;
            // A float holds this number exactly, so it is a true half cent, and loading must round
            // it up to 18936.13.
            saved.Progression.Money = 18936.125f;
        });
        Assert.Equal(18936.13f, stage.Saved.Progression.Money);
        stage.Give(ItemIDs.WateringCan);
        stage.OpenShop(ShopKind.Pawn);

        stage.LayOut(Pawn, ItemIDs.WateringCan, 1);
        // The can costs 15, and five eighths of that is 9.375, shown as 9.38. The sum is made of
        // rounded amounts: 18936.13 + 9.38 = 18945.51.
        Assert.True(stage.Sees("$9.38"));
        stage.Press(Key.Enter);
        stage.Wait(1);
        Assert.True(stage.Sees("$18945.51"));

        stage.QuitAndContinue();
        Assert.Equal(18945.51f, stage.Saved.Progression.Money);
    }

    /// <summary>Goods worth 100 in the catalogue.</summary>
    private static Stage WithSoilOnTheCounter(int day)
    {
        var stage = WithShops(saved => saved.Progression.CurrentDay = day);
        stage.Give(ItemIDs.Soil, 10);
        stage.OpenShop(ShopKind.Pawn);
        stage.LayOut(Pawn, ItemIDs.Soil, 10);
        return stage;
    }
}
