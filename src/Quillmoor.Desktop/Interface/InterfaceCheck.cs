using Quillmoor.Desktop.Text;

namespace Quillmoor.Desktop.Interface;

/// <summary>Finds what a player would see as broken on the screen now: texts that do not fit, and widgets over each other.</summary>
public sealed class InterfaceCheck(LabelLayouts layouts)
{
    public InterfaceCheck(Typesetter typesetter) : this(new LabelLayouts(typesetter)) { }

    /// <summary>Pixels by which a text may pass the edge of what shows it, as antialiasing does.</summary>
    private const float CutTolerance = 1.5f;

    /// <summary>
    /// The labels on the screen whose text spills out of its box even at its smallest, or that the edge of the screen or
    /// of a clipping parent cuts off. The rows of a scrolled list, or the names on a panned map, that stand outside its
    /// view are scrolled, not cut off.
    /// </summary>
    public List<Label> FindUnfit(Host host)
    {
        var screen = new Rect(Vector2.Zero, host.Display.ScreenSize);
        var unfit = new List<Label>();
        foreach (ref readonly var placed in host.Interface.BuildDrawList())
        {
            if (placed.Widget is Label label && (!layouts.Lay(label, placed.Size).Fits || IsCutOff(label, placed, screen)))
                unfit.Add(label);
        }

        return unfit;
    }

    private bool IsCutOff(Label label, in PlacedWidget placed, Rect screen)
    {
        var ink = layouts.InkOf(label, placed);
        var view = IsScrolled(label) ? screen : placed.Clip.Intersect(screen);

        // A text wholly outside is not cut off but put away, as the counters are while a panel is open.
        if (ink.Intersect(view).IsEmpty || string.IsNullOrWhiteSpace(label.Text))
            return false;

        return ink.Min.X < view.Min.X - CutTolerance || ink.Min.Y < view.Min.Y - CutTolerance
            || ink.Max.X > view.Max.X + CutTolerance || ink.Max.Y > view.Max.Y + CutTolerance;
    }

    private static bool IsScrolled(Widget widget)
    {
        for (var each = widget.Parent; each is not null; each = each.Parent)
        {
            if (each is Widget { Scrolls: true })
                return true;
        }

        return false;
    }

    public List<Overlap> FindOverlaps(Host host) => host.Interface.FindOverlaps(layouts.InkOf);

    /// <summary>One line for each fault, as a developer would look for it in the screen's code.</summary>
    public List<string> Describe(Host host) => [.. FindUnfit(host).Select(Describe), .. FindOverlaps(host).Select(Describe)];

    public static string Describe(Label unfit) => $"does not fit: {unfit.Key ?? Name(unfit)} \"{unfit.Text.ReplaceLineEndings(" ")}\"";

    public static string Describe(Overlap overlap) => $"overlap: {Name(overlap.Lower)}  under  {Name(overlap.Upper)}";

    /// <summary>Its path in the tree, with the text of a label, so that two of the same name can be told apart.</summary>
    public static string Name(Widget widget)
    {
        var path = widget.Name;
        for (var each = widget.Parent; each is not null; each = each.Parent)
            path = $"{each.Name}/{path}";
        return widget is Label label ? $"{path} \"{Shorten(label.Text)}\"" : path;
    }

    private static string Shorten(string text)
    {
        const int Longest = 32;
        var line = text.ReplaceLineEndings(" ");
        return line.Length <= Longest ? line : line[..Longest] + "…";
    }
}
