namespace Quillmoor.Content.Interface;

/// <summary>Where notices rest beside a panel, which a notice at the top of the screen would otherwise lie over.</summary>
public static class NoticePlaces
{
    /// <summary>The compass and its distances at the top of the screen, which a notice leaves clear.</summary>
    private const float CompassClearance = 110;

    /// <summary>
    /// A place above the panel, of the width given, where the room above it holds a notice below the compass; otherwise none.
    /// </summary>
    /// <param name="roomAbove">Canvas units from the top of the smallest canvas to the panel's top edge.</param>
    public static Widget? AddAbove(Widget panel, float roomAbove, float width = NotificationScreen.Width)
    {
        if (roomAbove < NotificationScreen.Height + Theme.Gap + CompassClearance)
            return null;

        return Add(new Widget("Notices").At(Anchor.Top, 0, Theme.Gap + NotificationScreen.Height), panel, width);
    }

    /// <summary>A place below the panel, where the room below it holds a notice; otherwise none.</summary>
    public static Widget? AddBelow(Widget panel, float roomBelow, float width = NotificationScreen.Width)
    {
        if (roomBelow < NotificationScreen.Height + 2 * Theme.Gap)
            return null;

        return Add(new Widget("Notices").At(Anchor.Bottom, 0, -Theme.Gap), panel, width);
    }

    private static Widget Add(Widget place, Widget panel, float width)
    {
        place.Pivot = Anchor.Top;
        place.Sized(width, NotificationScreen.Height).In(panel).Add(new NoticePlace(place));
        return place;
    }
}
