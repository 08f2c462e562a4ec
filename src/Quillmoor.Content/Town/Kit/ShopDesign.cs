namespace Quillmoor.Content.Town.Kit;

/// <summary>What sets one shop apart from the others.</summary>
/// <param name="Furnish">Draws the stock, given the floor inside the walls. Counter and staff door are there already.</param>
internal sealed record ShopDesign(ShopKind Kind, Decor Decor, Action<Plan, Plot> Furnish)
{
    public string Name => ShopNames.Of(Kind);

    public bool HasSlidingDoor { get; init; }

    /// <summary>How many stand in the back corner.</summary>
    public int Pallets { get; init; }
}
