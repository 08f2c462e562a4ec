/*
 * Fills in the scene's navigation plan from the sites: where people may walk, what blocks them and
 * what the ground costs.
 */
using Quillmoor.Content.Town;
using Quillmoor.Game;

namespace Quillmoor.Content.Scenes;

/// <summary>
/// Tells the people of a place where they can walk: on the scenery, around furniture, through doors, by the pavements.
/// </summary>
public static class NavigationSetup
{
    /// <summary>
    /// Set against the 1 of a crossing, this makes a crossing the cheaper way over a road.
    /// </summary>
    private const float RoadCost = 3;

    public static void Build(Scene scene, Sites sites)
    {
        // Gathered once, here, so objects added under a door later are not in the set. It keeps
        // door parts from counting as obstacles; otherwise a closed door would block the way like
        // furniture does.
        var doors = DoorsOf(sites).OfType<SceneObject>().SelectMany(door => door.Descendants()).ToHashSet();
        scene.Navigation.Plan = new NavigationPlan
        {
            Areas = [.. sites.WalkableAreas, .. sites.Houses.Select(house => house.Interior)],
            Scenery = LayerMask.Of(Layers.Default),
            IsObstacle = collider =>
                collider.Layer == Layers.Interactable && collider.Body is null && !doors.Contains(collider.Object),
            Costs =
            [
                .. sites.Roads.Select(road => new CostArea(road, RoadCost)),
                .. sites.Crossings.Select(crossing => new CostArea(crossing, 1)),
            ],
        };
    }

    /// <summary>
    /// Houses and shops may lack a door, and the caller drops those nulls.
    /// </summary>
    private static IEnumerable<SceneObject?> DoorsOf(Sites sites) =>
    [
        .. sites.Houses.Select(house => house.Door),
        .. sites.Shops.Select(shop => shop.Door),
        .. sites.Shops.Select(shop => shop.SlidingDoor?.Frame),
    ];
}
