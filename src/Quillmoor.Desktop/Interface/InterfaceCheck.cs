using Quillmoor.Desktop.Text;

namespace Quillmoor.Desktop.Interface;

/// <summary>Finds what a player would see as broken on the screen now: texts that do not fit, and widgets over each other.</summary>
public sealed class InterfaceCheck(LabelLayouts layouts)
{
    public InterfaceCheck(Typesetter typesetter) : this(new LabelLayouts(typesetter)) { }

    /// <summary>The labels on the screen whose text spills out of its box even at its smallest.</summary>
    public List<Label> FindUnfit(Host host)
    {
        var unfit = new List<Label>();
        foreach (ref readonly var placed in host.Interface.BuildDrawList())
        {
            if (placed.Widget is Label label && !layouts.Lay(label, placed.Size).Fits)
                unfit.Add(label);
        }

        return unfit;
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
