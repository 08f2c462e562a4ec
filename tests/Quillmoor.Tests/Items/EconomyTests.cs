/*
 * Guards the balance of the shipped prices: the start must be affordable, and later seeds,
 * ingredients and houses must be worth their cost. The tests read the catalogue in its own order,
 * so "later" means further down the order form or the item list. HarvestProfit is the measure
 * shared by the tests of seeds and houses.
 */
using Quillmoor.Content.Items;
using Quillmoor.Content.Town;

namespace Quillmoor.Tests.Items;

public sealed class EconomyTests
{
    private const int BudsPerPlant = 8;

    private static Catalogue Goods => Catalogue.Shipped;

    [Fact]
    public void The_starting_money_pays_for_the_first_house_and_all_of_the_first_harvest_with_a_margin()
    {
        int[] once = [ItemIDs.GrowTent, ItemIDs.Soil, ItemIDs.WateringCan, ItemIDs.PlantCutter, ItemIDs.PackagingStation];
        // One of each tool and a bag of soil, but a baggie for each bud.
        var supplies = once.Concat(Enumerable.Repeat(ItemIDs.Baggie, BudsPerPlant)).Select(Goods.Item).ToList();
        var seed = Goods.OrderForm.First(item => item.type == ItemType.Seed);

        Assert.Empty(supplies.Except(Goods.StockOf(ShopKind.Hardware)));
        Assert.All([.. supplies, seed], item => Assert.Equal(1, item.requiredLevel));
        Assert.Equal(1, Goods.House(1).requiredLevel);
        // The upper limit leaves at least 15 per cent of the starting money unspent.
        Assert.InRange(
            Goods.House(1).cost + supplies.Sum(item => item.price) + seed.price, 0, 0.85f * new ProgressionContainer().Money);
    }

    [Fact]
    public void The_first_harvest_pays_for_a_second_tent_and_each_later_seed_earns_more()
    {
        var profits = Goods.OrderForm.Where(item => item.type == ItemType.Seed).Select(HarvestProfit).ToList();

        Assert.True(profits[0] > 2 * Goods.Item(ItemIDs.GrowTent).price);
        // Sorting must change nothing, so a later seed may equal the one before it but not earn
        // less.
        Assert.Equal(profits.Order(), profits);
    }

    [Fact]
    public void Each_later_ingredient_adds_more_to_the_base_product_after_its_own_price()
    {
        var plain = Goods.Item(ItemIDs.BaseProduct);
        var gains = Blends.Ingredients.Select(each => Blends.Of(each, plain).price - plain.price - each.price).ToList();

        Assert.True(gains[0] > 0);
        Assert.Equal(gains.Order(), gains);
    }

    [Fact]
    public void A_later_house_costs_no_more_than_a_week_of_four_tents_of_the_best_seed_of_its_level() =>
        Assert.All(Goods.Houses, house =>
        {
            var seeds = Goods.OrderForm.Where(item => item.type == ItemType.Seed && item.requiredLevel <= house.requiredLevel);

            // Allows 28 harvests, one a day from each of four tents. Max throws if no seed is
            // available at the house's level.
            Assert.InRange(house.cost, 1, 7 * 4 * seeds.Max(HarvestProfit));
        });

    private static float HarvestProfit(ItemSO seed)
    {
        var ids = Goods.CreateIDManager([]);
        var packed =
            Goods.Item(ids.GetOutputIDFromPackagingStationRecipe(ItemIDs.Baggie, ids.GetPlantSeedFromID(seed.ID).drugItemID));
        // Counts only what a harvest uses up. With a packed price of 50, a baggie at 1, a seed at
        // 30 and soil at 10, it is 8 * 49 - 30 - 10 = 352.
        return BudsPerPlant * (packed.price - Goods.Item(ItemIDs.Baggie).price) - seed.price - Goods.Item(ItemIDs.Soil).price;
    }
}
