/*
 * Checks the shipped catalogue: that its files agree with one another, that faults in them are
 * reported where they lie, and that its items can be obtained, spawned, told apart and shelved.
 * Most tests read the shared Catalogue.Shipped, while the test of broken content builds catalogues
 * of its own from altered text. Look-ups by ID go through a manager made by CreateIDManager, whose
 * fallback on the first entry has its own test.
 */
using Quillmoor.Content.Items;
using Quillmoor.Content.Items.Models;
using Quillmoor.Content.Town;

namespace Quillmoor.Tests.Items;

public sealed class CatalogueTests
{
    private static Catalogue Goods => Catalogue.Shipped;

    /// <summary>
    /// An item's ID is its place in items.json counted from one, so the index is the ID less one.
    /// Inserting an entry in the middle would shift the items that these constants name.
    /// </summary>
    [Theory]
    [InlineData(ItemIDs.GrowTent, ItemModel.GrowTent)]
    [InlineData(ItemIDs.Soil, ItemModel.SoilBag)]
    [InlineData(ItemIDs.WateringCan, ItemModel.WateringCan)]
    [InlineData(ItemIDs.PlantCutter, ItemModel.Cutter)]
    [InlineData(ItemIDs.PackagingStation, ItemModel.PackagingStation)]
    [InlineData(ItemIDs.Baggie, ItemModel.Baggie)]
    [InlineData(ItemIDs.Bed, ItemModel.Bed)]
    [InlineData(ItemIDs.Cash, ItemModel.Cash)]
    [InlineData(ItemIDs.BaseProduct, ItemModel.Product)]
    [InlineData(ItemIDs.AutomaticSoilMachine, ItemModel.SoilMachine)]
    [InlineData(ItemIDs.AutomaticWaterMachine, ItemModel.WaterMachine)]
    public void The_items_that_the_rules_know_are_in_their_places(int id, ItemModel model) =>
        Assert.Equal(model, Goods.Files.Items[id - 1].Model);

    /// <summary>
    /// Each row replaces sound text with broken text and names the expected report. The report may
    /// name another file than the altered one: dropping product 21 from looks.json is reported at
    /// entry 21 of items.json.
    /// </summary>
    [Theory]
    [InlineData("items.json", "\"id\": 5,", "\"id\": 6,", "items.json, entry 5: its id is 6")]
    [InlineData("items.json", "\"SoilBag\"", "\"Sack\"", "items.json, line 3:")]
    [InlineData("items.json", "\"price\": 80, ", "", "items.json, line 2:")]
    [InlineData("items.json", "\"stack\": 1,", "\"stack\": 2,", "items.json, entry 3: an item that keeps a fill")]
    [InlineData("looks.json", "#9BCB54", "green", "looks.json, entry 1: green is not a colour")]
    [InlineData("looks.json", "\"productID\": 21", "\"productID\": 20", "items.json, entry 21: looks.json does not list it")]
    [InlineData("seeds.json", "\"drugItemID\": 21", "\"drugItemID\": 99", "seeds.json, entry 2: there is no item 99")]
    [InlineData("recipes.json", "\"outputID\": 34", "\"outputID\": 35", "recipes.json, entry 2: item 35 does not hold its product")]
    [InlineData("houses.json", "]", "", "houses.json, line")]
    public void Broken_content_is_reported_with_its_file_and_entry(string file, string sound, string broken, string report)
    {
        // Replace changes every occurrence in the one file; the rest are read as shipped, so the
        // fault can only come from that change.
        string Read(string name) =>
            name == file ? CatalogueFiles.ReadShipped(name).Replace(sound, broken) : CatalogueFiles.ReadShipped(name);

        var fault = Assert.Throws<InvalidDataException>(() => new Catalogue(new CatalogueFiles(Read)));

        Assert.Contains(report, fault.Message);
    }

    [Fact]
    public void Every_item_can_be_bought_grown_blended_packed_or_stolen()
    {
        var ids = Goods.CreateIDManager([]);
        var bought = Enum.GetValues<ShopKind>().SelectMany(Goods.StockOf).Concat(Goods.OrderForm).ToList();
        IEnumerable<ItemSO> Bought(ItemType type) => bought.Where(item => item.type == type);

        // A seed leads to its product through the plant seed's drugItemID.
        var products = Bought(ItemType.Seed).Select(seed => Goods.Item(ids.GetPlantSeedFromID(seed.ID).drugItemID)).ToList();
        // The list grows while it is walked, so blends of blends are tried as well. Except drops
        // products already found, and the loop ends once a pass over the remaining products adds
        // nothing new. The inner list is completed before AddRange changes products, which Except
        // is still reading until then.
        for (var i = 0; i < products.Count; i++)
            products.AddRange(
                [.. Bought(ItemType.Blend).Select(ingredient => Blends.Of(ingredient, products[i])).Except(products)]);
        // Pairs each packaging with each product. A pair without a recipe would not throw but give
        // the first recipe's output.
        var packed =
            from packaging in Bought(ItemType.Packaging)
            from product in products
            select Goods.Item(ids.GetOutputIDFromPackagingStationRecipe(packaging.ID, product.ID));

        // Cash is added by hand, as it is neither bought, grown, blended nor packed.
        Assert.Empty(Goods.Items.Except([.. bought, .. products, .. packed, Goods.Item(ItemIDs.Cash)]));
    }

    [Fact]
    public void Every_item_can_be_spawned_where_it_is_asked_for_and_shows_a_model()
    {
        using var game = new Stage();
        var place = new Pose(3, 0, 5, yaw: 90);

        Assert.All(Goods.Items, item =>
        {
            var spawned = ItemGenerator.Instance.SpawnItem(item.ID, place.Position, place.Rotation);
            Assert.Equal(place, spawned.Pose);
            Assert.Contains(spawned.GetAll<MeshRenderer>(), model => model.IsRunning);
            // Removed at once, because the next item is spawned at the same pose.
            spawned.Destroy();
        });
    }

    [Fact]
    public void Any_two_products_differ_in_colour_at_a_glance()
    {
        var ids = Goods.CreateIDManager([]);
        Vector3 Colour(ItemSO product) =>
            ids.GetDrugMaterialFromID(product.ID).Tint is var tint ? new(tint.R, tint.G, tint.B) : default;

        // Comparing IDs with less-than takes each pair once and no product with itself. Colours
        // are points in RGB space: a difference of 0.15 in all three channels is a distance of
        // about 0.26 and passes, while 0.14 gives about 0.24 and fails.
        Assert.Empty(
            from one in Goods.Products
            from other in Goods.Products
            where one.ID < other.ID && Colour(one).DistanceTo(Colour(other)) < 0.25f
            select $"{one} and {other}");
    }

    [Fact]
    public void A_look_up_that_matches_nothing_falls_back_on_the_first_entry()
    {
        var ids = Goods.CreateIDManager([]);
        // A bed is no product, so no packaging can match a recipe with it.
        var jar = Goods.Items.Last(item => item.type == ItemType.Packaging);

        Assert.Equal(ids.GetDrugMaterialFromID(ItemIDs.BaseProduct), ids.GetDrugMaterialFromID(ItemIDs.Bed));
        Assert.Equal(ItemIDs.BaseProduct, ids.GetDrugContainerFromID(ItemIDs.Bed).drugItemID);
        Assert.Equal(ItemIDs.BaseProduct, ids.GetPlantSeedFromID(ItemIDs.Bed).drugItemID);
        Assert.Equal(Goods.Files.Recipes[0].outputID, ids.GetOutputIDFromPackagingStationRecipe(jar.ID, ItemIDs.Bed));
    }

    [Fact]
    public void Every_item_stands_on_its_origin_and_its_display_fits_its_cells_on_the_smallest_shelf() =>
        Assert.All(Goods.Items, item =>
        {
            var display = item.storageDisplayItem.Build().Get<MeshRenderer>()!.Mesh.Bounds;
            var cells = new Vector3(item.width * Shelving.Cell, Shelving.Headroom, item.length * Shelving.Cell);
            // The room stands on the origin, hence its centre at half its height. The added 0.001
            // keeps rounding from failing a display that fills its cells exactly.
            var room = Bounds.Around(Vector3.UnitY * cells.Y / 2, cells + new Vector3(0.001f));

            Assert.InRange(Goods.MeshOf(item.ID).Bounds.Min.Y, -0.01f, 0.01f);
            // With both boxes aligned to the axes, two opposite corners inside the room prove that
            // the whole display is.
            Assert.True(room.Contains(display.Min) && room.Contains(display.Max));
            Assert.True(item.width <= StorageModels.Small.Width && item.length <= StorageModels.Small.Length);
        });
}
