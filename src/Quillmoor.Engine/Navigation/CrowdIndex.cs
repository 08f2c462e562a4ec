using System.Runtime.InteropServices;

namespace Quillmoor.Engine.Navigation;

/// <summary>The crowd from west to east as the frame began, so that a walker need not look at everybody in town.</summary>
internal sealed class CrowdIndex
{
    /// <summary>How far somebody may have come since.</summary>
    private const float Slack = 0.5f;

    private readonly List<float> eastings = [];
    private readonly List<NavPresence> people = [];

    public void Rebuild(List<NavPresence> crowd)
    {
        eastings.Clear();
        people.Clear();
        people.AddRange(crowd);
        foreach (var presence in crowd)
            eastings.Add(presence.Place.X);
        CollectionsMarshal.AsSpan(eastings).Sort(CollectionsMarshal.AsSpan(people));
    }

    /// <summary>All who are within a distance of a point, and some who are not.</summary>
    public ReadOnlySpan<NavPresence> Near(Vector3 point, float distance) =>
        CollectionsMarshal.AsSpan(people)[FirstFrom(point.X - distance - Slack)..FirstFrom(point.X + distance + Slack)];

    private int FirstFrom(float easting)
    {
        var found = CollectionsMarshal.AsSpan(eastings).BinarySearch(easting);
        return found < 0 ? ~found : found;
    }
}
