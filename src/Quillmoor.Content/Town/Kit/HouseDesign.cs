namespace Quillmoor.Content.Town.Kit;

/// <summary>What sets one house for sale apart from the others.</summary>
internal sealed record HouseDesign(int Id, string Name, Decor Decor, Pose SellerHome)
{
    public required int WorkerSpots { get; init; }

    /// <summary>Let with a bed and a shelf, and with no grille before its door.</summary>
    public bool IsRented { get; init; }

    /// <summary>Draws what hangs in it, given the floor inside the walls.</summary>
    public required Action<Plan, Plot> Decorate { get; init; }
}
