/*
 * Finds the chapter classes by reflection, keeps those the filter names, and runs each of them
 * once for every window size asked for. Create builds the command and hands Run to it as its
 * action; Run opens a window and a painter per size and gives each chapter a Photographer whose
 * callback ends in Save. One TourFindings gathers over all sizes and chapters, so its totals come
 * last. The exit code is 1 when no chapter matches or any chapter throws, otherwise 0; the
 * findings do not change it.
 */
using System.CommandLine;
using Quillmoor.Content.Interface;
using Quillmoor.Desktop.Drawing;
using Quillmoor.Desktop.Windowing;

namespace Quillmoor.Tools.Tour;

/// <summary>Plays through the chapters in a real window and writes their pictures.</summary>
public static class TourCommand
{
    private static readonly Argument<DirectoryInfo> Folder = new("dir") { Description = "Where the pictures go." };

    private static readonly Option<int> Language = new("--language") { Description = "The language's number; 0 is English." };

    /// <summary>
    /// Nullable, so that leaving it out reaches the Photographer as null and not as quality 0.
    /// </summary>
    private static readonly Option<int?> Quality = new("--quality") { Description = "The graphics quality, from 0 to 3." };

    private static readonly Option<string> Only = new("--only")
    {
        Description = "Only chapters whose name contains this; CHAPTER/TEXT narrows the pictures likewise.",
        DefaultValueFactory = _ => "",
    };

    private static readonly Option<(int Width, int Height)[]> Window = new("--window")
    {
        Description = "The size of the pictures; several, such as 1280x720,3840x2160, take every picture at each.",
        HelpName = "WxH[,WxH...]",
        DefaultValueFactory = _ => [(1280, 720)],
        CustomParser = WindowSize.ParseList,
    };

    public static Command Create()
    {
        // The allowed numbers follow the language list: with three languages, only 0, 1 and 2
        // pass.
        Language.AcceptOnlyFromAmong([.. Enumerable.Range(0, Languages.All.Count).Select(number => $"{number}")]);
        Quality.AcceptOnlyFromAmong("0", "1", "2", "3");
        var command = new Command("tour", "Writes a picture of every screen and of set views of the town.")
        {
            Folder, Language, Quality, Only, Window,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        // Splits at the first slash only: "shop/night/rain" gives "shop" for chapters and
        // "night/rain" for pictures. The default "" stays one empty part, which every chapter name
        // contains, so all are chosen; "/night" likewise narrows the pictures of all chapters.
        var filter = given.GetRequiredValue(Only).Split('/', 2);
        var types = typeof(IChapter).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IChapter))).ToList();
        // Sorted by name, so the order of the run does not hang on the order reflection returns.
        var chosen = types.Where(type => NameOf(type).Contains(filter[0], StringComparison.OrdinalIgnoreCase))
            .OrderBy(NameOf).ToList();
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"There is no such chapter. The chapters: {string.Join(", ", types.Select(NameOf).Order())}");
            return 1;
        }

        var folder = Directory.CreateDirectory(given.GetRequiredValue(Folder).FullName).FullName;
        var sizes = given.GetRequiredValue(Window);
        var findings = new TourFindings();
        var failures = 0;
        foreach (var (width, height) in sizes)
        {
            // One size keeps the pictures' plain names; several are told apart by their size.
            var suffix = sizes.Length > 1 ? $"-{width}x{height}" : "";
            using var window = new GameWindow("The Quillmoor Project: tour", width, height);
            using var painter = new FramePainter(window);
            // The counting does the work: Count calls TryShow for every chapter, even after one
            // has failed. The callback reads painter.Counts when a picture is saved, not when the
            // Photographer is made.
            failures += chosen.Count(type => !TryShow(type, new Photographer(
                window, painter, picture => Save(window, painter.Counts, Path.Combine(folder, $"{NameOf(type)}-{picture}{suffix}.png")))
            {
                Language = given.GetValue(Language),
                Quality = given.GetValue(Quality),
                Only = filter.ElementAtOrDefault(1) ?? "",
                Findings = findings,
            }));
        }

        findings.Tell();
        return failures == 0 ? 0 : 1;
    }

    /// <summary>A chapter that breaks is reported, and does not cost the pictures of the others.</summary>
    private static bool TryShow(Type chapter, Photographer photographer)
    {
        try
        {
            ((IChapter)Activator.CreateInstance(chapter)!).Show(photographer);
            return true;
        }
        catch (Exception fault)
        {
            // Anything thrown by the constructor, the cast or Show ends up here and becomes one
            // failure in Run's count.
            Console.Error.WriteLine($"The chapter {NameOf(chapter)} failed: {fault}");
            return false;
        }
    }

    private static void Save(GameWindow window, DrawCounts counts, string path)
    {
        window.SavePng(path);
        window.Present();
        // The triangle total adds back those sifted out: 900 drawn and 100 sifted out read "900
        // triangles of 1000".
        Console.WriteLine($"{Path.GetFileName(path),-44}{counts.Draws,4} draws {counts.Triangles,7} triangles of {counts.Triangles + counts.SiftedOut,7}"
            + $"   shadows: {counts.ShadowDraws,4} draws {counts.ShadowTriangles,7} triangles");
    }

    /// <summary>
    /// A class named HarbourChapter becomes "harbour", the form used for filtering, sorting,
    /// messages and file names alike.
    /// </summary>
    private static string NameOf(Type chapter) => chapter.Name.Replace("Chapter", "").ToLowerInvariant();
}
