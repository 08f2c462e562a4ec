namespace Quillmoor.Game.Town.Phone;

/// <summary>The map, which opens on the player and marks where they stand, where they look and what there is to fetch.</summary>
public sealed class PhoneMapsScreenUI : View, ILateStep
{
    public required MapWindow Window { get; init; }

    public required Widget PlayerIndicatorRT { get; init; }

    /// <summary>One for each dead drop, in the same order.</summary>
    public required IReadOnlyList<Widget> DeadDropMarkers { get; init; }

    private static Vector2 PlayerOnMap => MapUtility.GetMapPosFromWorldPos(PlayerController.Instance.Object.Position);

    public override void Show()
    {
        base.Show();
        Window.CentreOn(PlayerOnMap);
    }

    public void LateStep()
    {
        PlayerIndicatorRT.AnchoredPosition = PlayerOnMap;
        PlayerIndicatorRT.Angle = Maths.DeltaAngle(Camera.Instance.Object.Right.Yaw, Vector3.UnitX.Yaw);
        for (var i = 0; i < DeadDropMarkers.Count; i++)
            DeadDropMarkers[i].Active = DeadDropStorageManager.Instance.DeadDrops[i].IsMarked;
    }
}
