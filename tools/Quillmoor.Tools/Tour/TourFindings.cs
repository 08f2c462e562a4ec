using Quillmoor.Desktop.Interface;

namespace Quillmoor.Tools.Tour;

/// <summary>Tells, under each picture, the texts that do not fit and the widgets drawn over each other, and counts them.</summary>
public sealed class TourFindings
{
    public int Overlaps { get; private set; }

    public int Unfit { get; private set; }

    public void Add(InterfaceCheck check, Host host)
    {
        foreach (var label in check.FindUnfit(host))
        {
            Console.WriteLine($"  {InterfaceCheck.Describe(label)}");
            Unfit++;
        }

        foreach (var pair in check.FindOverlaps(host))
        {
            Console.WriteLine($"  {InterfaceCheck.Describe(pair)}");
            Overlaps++;
        }
    }

    /// <summary>The last two lines of the tour.</summary>
    public void Tell()
    {
        Console.WriteLine($"overlaps: {Overlaps}");
        Console.WriteLine($"unfit: {Unfit}");
    }
}
