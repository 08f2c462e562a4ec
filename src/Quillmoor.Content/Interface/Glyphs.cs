/*
 * Builds the interface's icons once, as shared pictures made of path strings in the SVG manner,
 * with x running right and y running down. Solid and Line turn a path into a filled or a drawn
 * shape, Circle and Box give filled ones that Stroked makes into outlines, and Of gathers the
 * shapes into one picture on the common sheet. The fields draw on constants and these helpers, not
 * on one another, so their order does not matter. The size on screen is chosen where a picture is
 * shown, as in Kit.AddIcon.
 */
namespace Quillmoor.Content.Interface;

/// <summary>The interface's small pictures: white on a 24 by 24 sheet, to be tinted by the image that shows them.</summary>
public static class Glyphs
{
    private const float Sheet = 24;
    /// <summary>
    /// Pen widths are in units of the sheet, so a stroke grows with its icon: at a size of 48 this
    /// one comes out 4 wide.
    /// </summary>
    private const float Pen = 2;
    private const float BoldPen = 3;
    /// <summary>
    /// A circle of radius 10 about (12, 12), drawn as two half arcs because an arc that ends where
    /// it starts draws nothing. Whatever is appended must begin with a capital M, which places it
    /// on the sheet and not relative to the disc.
    /// </summary>
    private const string Disc = "M2 12a10 10 0 1 0 20 0a10 10 0 1 0-20 0z";

    // Signs
    public static readonly Picture Tick = Of(Line("M4.5 12.5l5 5L19.5 6.5", BoldPen));
    public static readonly Picture Cross = Of(Line("M5.5 5.5l13 13M18.5 5.5l-13 13", BoldPen));
    public static readonly Picture Plus = Of(Line("M12 4.5v15M4.5 12h15", BoldPen));
    public static readonly Picture Minus = Of(Line("M4.5 12h15", BoldPen));
    /// <summary>
    /// Left and Right mirror each other across x = 12 (15 becomes 9, 7.5 becomes 16.5), so the two
    /// ends of a stepper match. Change them together.
    /// </summary>
    public static readonly Picture Left = Of(Line("M15 4.5L7.5 12l7.5 7.5", BoldPen));
    public static readonly Picture Right = Of(Line("M9 4.5l7.5 7.5L9 19.5", BoldPen));
    public static readonly Picture Up = Of(Line("M4.5 15.5L12 8l7.5 7.5", BoldPen));
    public static readonly Picture Down = Of(Line("M4.5 8.5L12 16l7.5-7.5", BoldPen));
    public static readonly Picture Arrow = Of(Line("M3.5 12h17M13.5 5l7 7-7 7", BoldPen));
    public static readonly Picture Back = Of(Line("M20.5 12h-17M10.5 5l-7 7 7 7", BoldPen));
    public static readonly Picture Play = Of(Solid("M6 3.5L21 12 6 20.5z"));
    public static readonly Picture FastForward = Of(Solid("M2 5l10 7-10 7zM12.5 5l10 7-10 7z"));
    public static readonly Picture Rotate = Of(Line("M20 13a8 8 0 1 1-2.6-6.9L20 8.5M20.5 3.5V9H15", 2.4f));
    public static readonly Picture Warning = Of(Solid("M12 2l11 19H1zM10.8 9v6h2.4V9zM10.8 16.6V19h2.4v-2.4z"));
    /// <summary>
    /// The stem and the dot are subpaths within the disc and wind the same way round as it does, so
    /// they show as gaps only under an even-odd fill; a non-zero fill would swallow them.
    /// </summary>
    public static readonly Picture Info = Of(Solid(Disc + "M10.7 10.5v7h2.6v-7zM10.7 6.3v2.6h2.6V6.3z"));
    /// <summary>
    /// The stroke straddles the radius of 10 and so covers 8.5 to 11.5, just inside the sheet's
    /// edge at 12. Kit.AddRing fills this picture radially as a gauge.
    /// </summary>
    public static readonly Picture Ring = Of(Line(Disc, BoldPen));
    public static readonly Picture Target =
        Of(Line("M12 2v5M12 17v5M2 12h5M17 12h5"), Circle(12, 12, 7).Stroked(Pen), Circle(12, 12, 1.6f));

    // Money and progress
    public static readonly Picture Cash =
        Of(Box(2, 6, 20, 12, 2).Stroked(Pen), Circle(12, 12, 3), Circle(6, 12, 1), Circle(18, 12, 1));
    public static readonly Picture Energy = Of(Solid("M14 1.5L4 14h6.5L9.5 22.5 20 9.5h-6.8z"));
    public static readonly Picture Star =
        Of(Solid("M12 1.8l3.1 6.6 7.2.9-5.3 5 1.4 7.1L12 17.9l-6.4 3.5L7 14.3l-5.3-5 7.2-.9z"));
    public static readonly Picture Bank =
        Of(Solid("M12 2l10 5.5V9H2V7.5zM2 19.5h20V22H2z"), Line("M5.5 12v5M12 12v5M18.5 12v5", BoldPen));
    public static readonly Picture Cart = Of(Line("M2 3.5h3l2.8 12h11L21.5 7H6"), Circle(9, 20, 1.8f), Circle(17.5f, 20, 1.8f));
    public static readonly Picture Tag = Of(Solid("M2.5 2.5h9l10.5 10.5-9 9L2.5 11.5zM5.5 7.5a2 2 0 1 0 4 0a2 2 0 1 0-4 0z"));
    public static readonly Picture Flag = Of(Line("M5 3v19"), Solid("M5 3h16l-4 5 4 5H5z"));
    /// <summary>
    /// The bullets are strokes only half a unit long, from 3.5 to 4, which the pen's width turns
    /// into dots.
    /// </summary>
    public static readonly Picture List = Of(Line("M9 6h12M9 12h12M9 18h12M3.5 6H4M3.5 12H4M3.5 18H4", 2.6f));

    // The phone and the settings
    public static readonly Picture Phone = Of(Box(6, 2, 12, 20, 2.5f).Stroked(Pen), Line("M10.5 18.3h3"));
    public static readonly Picture Chat =
        Of(Solid("M5 3h14a3 3 0 0 1 3 3v8a3 3 0 0 1-3 3h-8l-5 5v-5H5a3 3 0 0 1-3-3V6a3 3 0 0 1 3-3zM6 7v2h12V7zM6 11v2h8v-2z"));
    public static readonly Picture Map = Of(Line("M2.5 6L9 3.5l6 2.5 6.5-2.5V18L15 20.5 9 18l-6.5 2.5zM9 3.5V18M15 6v14.5"));
    public static readonly Picture Pin =
        Of(Solid("M12 23C7 17 4.5 13.5 4.5 9.5a7.5 7.5 0 0 1 15 0C19.5 13.5 17 17 12 23zM9 9.5a3 3 0 1 0 6 0a3 3 0 1 0-6 0z"));
    /// <summary>
    /// The thick stroke makes a ring from 3.4 to 7.8 around an open hub. The teeth start 7 from the
    /// centre, inside the ring's outer edge, so that no gap shows between them.
    /// </summary>
    public static readonly Picture Gear = Of(
        Circle(12, 12, 5.6f).Stroked(4.4f),
        Line("M12 3v2M12 19v2M3 12h2M19 12h2M5.6 5.6L7 7M17 17l1.4 1.4M18.4 5.6L17 7M7 17l-1.4 1.4", 3.6f));
    public static readonly Picture Video =
        Of(Solid("M5 4h14a4 4 0 0 1 4 4v8a4 4 0 0 1-4 4H5a4 4 0 0 1-4-4V8a4 4 0 0 1 4-4zM9.5 8v8l7-4z"));
    public static readonly Picture Cloud = Of(Solid("M6.5 19.5a5 5 0 0 1-.8-9.9a6.5 6.5 0 0 1 12.6.9a4.5 4.5 0 0 1-.3 9z"));
    public static readonly Picture Globe = Of(Line(Disc + "M2 12h20M12 2c-5.5 5-5.5 15 0 20c5.5-5 5.5-15 0-20", 1.8f));
    public static readonly Picture Mail = Of(Box(2.5f, 5, 19, 14, 2).Stroked(Pen), Line("M3.5 7l8.5 6.5L20.5 7"));
    public static readonly Picture Music = Of(Line("M9 18V5.5L20 3v13"), Circle(6.5f, 18, 3.4f), Circle(17.5f, 16, 3.4f));
    public static readonly Picture Lock =
        Of(Line("M8 10V7a4 4 0 0 1 8 0v3", 2.4f), Solid("M4.5 10h15v12h-15zM10.8 13.5v5h2.4v-5z"));
    /// <summary>
    /// The filled part is the upper right of the mouse. Its arc of radius 7 follows the box's
    /// corner, so a change to the box's place, width or radius must be made here too.
    /// </summary>
    public static readonly Picture RightClick = Of(Box(5, 2, 14, 20, 7).Stroked(Pen), Solid("M12 2a7 7 0 0 1 7 7v3h-7z"));

    // Actions
    public static readonly Picture Jump = Of(Line("M12 16V3.5M6 9l6-6 6 6M5 21h14", 2.6f));
    public static readonly Picture PutDown = Of(Line("M12 3v12.5M6 10l6 6 6-6M5 21h14", 2.6f));
    public static readonly Picture Leave = Of(Line("M10 3.5H4v17h6M9.5 12H21M16.5 7.5L21 12l-4.5 4.5", 2.4f));
    public static readonly Picture Fist = Of(
        Line("M6 6.5v2.5M10.3 5v4M14.6 5v4M18.9 6.5v4", 3.6f),
        Solid("M3.5 12h9.5v2.5H9v1h5.5V13h6.2v2l-3.2 4v3h-10v-3l-4-3.5z"));
    public static readonly Picture Hand = Of(
        Line("M8.5 13V5M12.2 12V3M15.9 12V4.5M19.5 14V8M3.5 13l4.5 6", 2.8f),
        Solid("M7.1 12h13.8v4a6 6 0 0 1-6 6h-3a5 5 0 0 1-4.8-3.5z"));
    public static readonly Picture Bin =
        Of(Line("M3.5 6h17M9 5.5V3h6v2.5"), Solid("M5 8.5h14L18 22H6zM9 11v8h1.8v-8zM13.2 11v8H15v-8z"));
    public static readonly Picture Pencil = Of(Solid("M3 21l1-5L14.5 5.5l4 4L8 20zM16 4l2-2 4 4-2 2z"));
    public static readonly Picture Scissors =
        Of(Circle(6, 18, 3).Stroked(Pen), Circle(18, 18, 3).Stroked(Pen), Line("M8 15.5L18 3M16 15.5L6 3"));

    // Things
    public static readonly Picture Drop = Of(Solid("M12 1.5C8 7 4.8 10.5 4.8 15a7.2 7.2 0 0 0 14.4 0C19.2 10.5 16 7 12 1.5z"));
    /// <summary>
    /// The outline runs from (5, 17.5) in to (15, 8.5) and back out to (6.5, 19), which leaves a
    /// narrow wedge open as the leaf's vein.
    /// </summary>
    public static readonly Picture Leaf =
        Of(Solid("M21.5 2.5C9 2.5 3 8 5 17.5L15 8.5 6.5 19C17 21 21.5 14 21.5 2.5z"), Line("M2.8 21.2l3.4-3.4"));
    public static readonly Picture Flask =
        Of(Line("M8.5 2.5h7M10 3v6.5L4 19.5q-.8 2 1.5 2h13q2.3 0 1.5-2L14 9.5V3"), Solid("M7 15h10l3.5 6h-17z"));
    public static readonly Picture Parcel = Of(Line("M12 2.5l9 4.5v10l-9 4.5L3 17V7zM3 7l9 4.5L21 7M12 11.5v10"));
    public static readonly Picture Clock = Of(Line(Disc + "M12 6.5V12l4 2.5"));
    public static readonly Picture Sun = Of(
        Circle(12, 12, 4.8f),
        Line("M12 2v2M12 20v2M2 12h2M20 12h2M5 5l1.4 1.4M17.6 17.6L19 19M19 5l-1.4 1.4M6.4 17.6L5 19"));
    /// <summary>
    /// Both arcs join the same two points and bulge to the lower left; the flatter return, of
    /// radius 8.3, hollows the larger one into a crescent.
    /// </summary>
    public static readonly Picture Moon = Of(Solid("M10 2.5A9.7 9.7 0 1 0 21.5 14A8.3 8.3 0 0 1 10 2.5z"));
    public static readonly Picture Car = Of(
        Solid("M6 4h12l2.5 6.5L22 12v8h-4v-2.5H6V20H2v-8l1.5-1.5zM7.4 6L5.8 10.5h12.4L16.6 6zM4.5 13v2H8v-2zM16 13v2h3.5v-2z"));
    public static readonly Picture House = Of(Solid("M12 2l11 10h-3v9.5h-5.5V15h-5v6.5H4V12H1z"));
    public static readonly Picture Person = Of(Circle(12, 7, 4.6f), Solid("M3.5 22a8.5 8.5 0 0 1 17 0z"));
    public static readonly Picture Shield = Of(Solid(ShieldOutline + "M7 12l3.8 3.8L17.3 9l-1.6-1.5-4.9 5.1-2.2-2.2z"));
    /// <summary>
    /// The second cuff is the first turned half round about (12, 12): 5.6 and 17 become 18.4 and 7.
    /// </summary>
    public static readonly Picture Cuffs = Of(
        Circle(5.6f, 17, 4.4f).Stroked(Pen), Circle(18.4f, 7, 4.4f).Stroked(Pen),
        Solid("M6.6 12.2l2.6-2.4 3 3.6-2 2.4zM17.4 11.8l-2.6 2.4-3-3.6 2-2.4z"), Line("M10 13.5l4-3", 1.4f));
    public static readonly Picture Magnifier =
        Of(Circle(12, 14, 6.8f).Stroked(Pen), Line("M17 8.8l5-5.3", BoldPen), Line("M8.2 14a3.8 3.8 0 0 1 3.8-3.8", 1.2f));
    public static readonly Picture Badge =
        Of(Solid(ShieldOutline + "M12 6l1.6 3.4 3.7.5-2.7 2.5.7 3.7-3.3-1.8-3.3 1.8.7-3.7L6.7 9.9l3.7-.5z"));

    /// <summary>
    /// Shield and Badge, declared above, can use this because it is a constant. As a static
    /// readonly field it would still be null when they are built, and the outline would silently
    /// drop out of both.
    /// </summary>
    private const string ShieldOutline = "M12 1.5L21 5v6c0 5.5-3.5 9.5-9 11.5C6.5 20.5 3 16.5 3 11V5z";

    private static VectorPicture Of(params Shape[] shapes) => new(Sheet, Sheet, shapes);

    private static Shape Solid(string path) => new(path, Color.White);

    /// <summary>
    /// Without a width the stroke takes Pen; the path is drawn along, not filled, so it may stay
    /// open.
    /// </summary>
    private static Shape Line(string path, float width = Pen) => new(path, Color.White, width);

    private static Shape Circle(float x, float y, float radius) => Shape.Circle(x, y, radius, Color.White);

    private static Shape Box(float x, float y, float width, float height, float radius) =>
        Shape.Rectangle(x, y, width, height, Color.White, radius);
}
