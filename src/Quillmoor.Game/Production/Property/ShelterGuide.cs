namespace Quillmoor.Game.Production.Property;

/// <summary>
/// Tells a player who carries a bed but owns no house where anybody may set one down, and puts that place on the compass
/// for as long as it is so; without it the bed handed over at 04:00 has nowhere the player knows of to go.
/// </summary>
/// <param name="shelterMarkers">One inactive compass marker over each sheltered floor.</param>
public sealed class ShelterGuide(IReadOnlyList<SceneObject> shelterMarkers) : Component
{
    private SceneObject? shown;

    protected override void OnFirstRun()
    {
        Follow(InventoryManager.Instance.OnInventoryUpdated, _ => Refresh());
        Follow(HouseManager.Instance.OnHousePurchased, _ => Refresh());
        Refresh();
    }

    private static bool NeedsShelter =>
        SaveController.Instance.Progression.HouseOwnedList.Count == 0
        && InventoryManager.Instance.HasItemWithID(InventoryManager.BED_ITEM_ID);

    private void Refresh()
    {
        if (NeedsShelter == shown is not null || shelterMarkers.Count == 0)
            return;

        if (shown is not null)
        {
            shown.Active = false;
            shown = null;
            return;
        }

        var player = PlayerController.Instance.Object.Position;
        shown = shelterMarkers.MinBy(marker => Vector3.DistanceSquared(marker.Position, player))!;
        shown.Active = true;
        Feedback.Inform("notificationUI.BedWithoutHouse");
    }
}
