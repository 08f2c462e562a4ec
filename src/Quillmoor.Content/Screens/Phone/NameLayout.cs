namespace Quillmoor.Content.Screens.Phone;

/// <summary>
/// Finds room for the names on the map, first come first served, so that none covers another or a pin at any zoom.
/// </summary>
internal sealed class NameLayout(IReadOnlyList<float> zoomLevels)
{
    private readonly List<Claim> claims = [];

    /// <summary>Keeps names off something that shows at every zoom level.</summary>
    public void Reserve(Vector2 mapPosition, Vector2 size) => claims.Add(new Claim(mapPosition, Vector2.Zero, size, FromLevel: 0));

    /// <summary>Picks the offset at which a name shows soonest as the map is zoomed in; the earlier of two equals.</summary>
    public (Vector2 Offset, int FromLevel) Place(Vector2 mapPosition, Vector2 size, params Vector2[] offsets)
    {
        var best = offsets.Select(offset => Fitted(new Claim(mapPosition, offset, size, zoomLevels.Count)))
            .MinBy(claim => claim.FromLevel);
        claims.Add(best);
        return (best.Offset, best.FromLevel);
    }

    private Claim Fitted(Claim claim)
    {
        while (claim.FromLevel > 0 && HasRoom(claim, claim.FromLevel - 1))
            claim = claim with { FromLevel = claim.FromLevel - 1 };
        return claim;
    }

    private bool HasRoom(Claim claim, int level) =>
        claims.All(other => other.FromLevel > level || other.At(zoomLevels[level]).Intersect(claim.At(zoomLevels[level])).IsEmpty);

    private readonly record struct Claim(Vector2 MapPosition, Vector2 Offset, Vector2 Size, int FromLevel)
    {
        public Rect At(float zoom) => new(MapPosition * zoom + Offset - Size / 2, MapPosition * zoom + Offset + Size / 2);
    }
}
