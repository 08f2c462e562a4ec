namespace Quillmoor.Game.Foundation.UI;

/// <summary>
/// Where notices come to rest while its screen is shown. A screen that fills the top of the screen, as a shop does,
/// keeps a free stretch for them, so that a notice never lies over its goods.
/// </summary>
public sealed class NoticePlace(Widget place) : Component
{
    public Widget Place => place;

    /// <summary>
    /// A screen with no room to spare around it holds notices back until it closes, rather than let one lie over its top.
    /// </summary>
    public bool HoldsBack { get; init; }

    /// <summary>What a notice resting here lies over, as a shop's name: it fades out while the notice is there.</summary>
    public Widget? Covers { get; init; }

    protected override void OnEnabled() => NotificationController.InstanceOrNull?.Places.Add(this);

    protected override void OnDisabled() => NotificationController.InstanceOrNull?.Places.Remove(this);
}
