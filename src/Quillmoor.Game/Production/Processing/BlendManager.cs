namespace Quillmoor.Game.Production.Processing;

/// <summary>Knows what every ingredient makes of every product, and which products the player has discovered.</summary>
public sealed class BlendManager(IReadOnlyList<ItemSO> itemList, IReadOnlyList<ItemSO> defaultProductList)
    : Component, ISingleInstance
{
    private readonly List<ItemSO> productItemList =
        [.. itemList.Where(item => item is { type: ItemType.Drug, ID: not ItemIDs.BaseProduct })];

    private readonly List<ItemSO> blendItemList = [.. itemList.Where(item => item.type == ItemType.Blend)];

    /// <summary>The test of the recipes' searches, made with the manager: every blend looks its recipe up.</summary>
    private readonly Func<ItemSO, int, bool> hasID = static (item, id) => item.ID == id;

    public Signal<int> OnProductDiscovered { get; } = new();

    private static List<int> DiscoveredProductList => SaveController.Instance.Progression.DiscoveredProductList;

    /// <summary>The nth ingredient moves a product n places round the list; the base product counts as the first.</summary>
    public int GetOutputIDFromBlendingStationRecipe(int blendID, int productID)
    {
        var start = Math.Max(0, productItemList.LastIndexWith(productID, hasID));
        var places = blendItemList.IndexWith(blendID, hasID) + 1;
        return productItemList[(start + places) % productItemList.Count].ID;
    }

    public bool IsProductDiscovered(int productID) => DiscoveredProductList.Contains(productID);

    public void AddDiscoveredProduct(int productID)
    {
        if (IsProductDiscovered(productID))
            return;

        DiscoveredProductList.Add(productID);
        OnProductDiscovered.Raise(productID);
        Feedback.Succeed("newBlendDiscovered");
        Feedback.Play(AudioName.Purchase);
    }

    public ItemSO GetRandomBlendItem() => Random.Pick(blendItemList);

    protected override void OnCreated()
    {
        if (DiscoveredProductList.Count == 0)
            DiscoveredProductList.AddRange(defaultProductList.Select(product => product.ID));
    }
}
