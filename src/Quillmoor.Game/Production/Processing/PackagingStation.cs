/*
 * Turns packaging and product from the two input slots into packed items in the output slot, the
 * pair of item IDs deciding which. Pack does the exchange, and SyncVisual makes the model on the
 * bench match the input slots.
 */
namespace Quillmoor.Game.Production.Processing;

/// <summary>Packs product into baggies or jars, a whole stack at a press.</summary>
public sealed class PackagingStation(FurnitureParts parts, SceneObject packagingObject, IReadOnlyList<MeshRenderer> budList)
    : Station<PackagingStationData>(parts, InteractionType.PackagingStation)
{
    protected override PlacedRegistry<PackagingStationData> Registry => PackagingStationManager.Instance;

    public override string GetInteractionText() => "interactionUI.PackagingStation";

    public bool HasItemsInPackagingSlot() => Supply.quantity > 0;

    /// <returns>How many packed items it made.</returns>
    public int Pack()
    {
        if (!IsReady)
            return 0;

        var catalogue = IDManager.Instance;
        var output = catalogue.GetItemFromID(catalogue.GetOutputIDFromPackagingStationRecipe(Supply.itemID, Product.itemID));
        // The smaller stack limit caps the batch: if packaging stacks to 20 and the packed item to
        // 10, at most 10 are asked of TakeInputs.
        var count = TakeInputs(Math.Min(Supply.Item.maxItemCount, output.maxItemCount));
        return AddToOutput(output.ID, count);
    }

    public override void SyncVisual()
    {
        packagingObject.Active = !Supply.IsEmpty;
        var material = IDManager.Instance.GetDrugMaterialFromID(Product.itemID);
        for (var i = 0; i < budList.Count; i++)
            (budList[i].Material, budList[i].Object.Active) = (material, !Product.IsEmpty);
    }
}
