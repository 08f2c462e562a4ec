namespace Quillmoor.Game.Foundation.Save;

/// <summary>The player's own prices.</summary>
public sealed class PriceContainer
{
    public List<ProductPrice> PlayerProductPriceList = [];
}
