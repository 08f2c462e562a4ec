/*
 * Lays out an advertisement card with a drawn poster on the left and a column of texts on the
 * right. The constructor builds all of it once from an Advert, and the properties hand the parts
 * that change or are clicked to the code that runs the card. The poster is a vector picture made
 * by Street and ShopFront on a square of PosterSide units, with the shop's name and goods laid
 * over it. Positions in the drawing and positions of those widgets must therefore be changed
 * together.
 */
namespace Quillmoor.Content.Screens;

/// <summary>A shop's card over the whole game: a picture of its front at dusk, a few words and a button.</summary>
public sealed class AdvertScreen
{
    private const float PosterSide = 640;
    private const float Inset = 24;
    private const float ColumnWidth = 560;

    /// <summary>The three goods stand side by side in the shop's window, which runs 300 wide from here.</summary>
    private const float WindowLeft = 116;

    private const float GoodsSide = 94;

    /// <summary>
    /// Leaves 6 between goods 94 wide. Three of them run from 116 to 410, inside the window drawn
    /// from 114 to 414.
    /// </summary>
    private const float GoodsStep = 100;

    private static readonly Color Night = Color.Hex(0x27335C);
    private static readonly Color Lamplight = Color.Hex(0xFFE2A0);
    private static readonly Color Timber = Color.Hex(0x2B2430);

    public AdvertScreen(Scene scene, Advert advert)
    {
        Root = scene.AddCanvas("Advertisement", CanvasOrder.Platform);
        Backdrop = Root.AddBackdrop();
        var panel = Backdrop.AddPanel(PosterSide + ColumnWidth + 2 * Inset + 2 * Theme.Margin, PosterSide + 2 * Inset);
        AddPoster(panel, advert);

        // The left inset passes the poster and its margin. With the panel's width above, the
        // margins cancel out and the column is 568 wide: 1248 less 680.
        var column = panel.AddGroup().Fill(Inset + PosterSide + Theme.Margin + 8, Theme.Margin, Theme.Margin + 8, Theme.Margin);
        column.AddText("advert.Title", Theme.Small, Anchor.Left).Tinted(Theme.Muted).AcrossTop(36);
        column.AddLabel(Theme.Heading, Anchor.Left, advert.Name).Tinted(advert.Color.Lighter(0.45f)).AcrossTop(52, 76);
        // The kind of shop is part of the key, so Hardware reads advert.Hardware.Headline. A new
        // advert needs a headline and a text under its own kind.
        column.AddText($"advert.{advert.Shop}.Headline", 58, Anchor.TopLeft).Wrapped().AcrossTop(150, 142);
        column.AddParagraph($"advert.{advert.Shop}.Text", Anchor.TopLeft).AcrossTop(150, 312);

        Close = column.AddButton("common.Close", ButtonStyle.Primary, Key.Enter).AcrossBottom(Theme.ControlHeight);
        // The bar takes the same strip at the bottom as the Close button, with matching corners,
        // so that one can replace the other without moving the rest of the card.
        var (track, bar) = column.AddProgressBar(0, color: advert.Color);
        (track.CornerRadius, bar.CornerRadius) = (Theme.ControlRadius, Theme.ControlRadius);
        (Wait, Progress) = (track.AcrossBottom(Theme.ControlHeight), bar);
        Countdown = track.AddLabel().InBold().Fill(Theme.Gap, 0, Theme.Gap, 0);

        // The seconds left are written across the bar that fills with them.
        Countdown.LiesOn = track;
        Cross = panel.AddCloseButton();
    }

    public Canvas Root { get; }

    public Button Close { get; }

    public Button Cross { get; }

    public Widget Backdrop { get; }

    /// <summary>What stands in for the button while a reward is being earned.</summary>
    public Widget Wait { get; }

    public Image Progress { get; }

    public Label Countdown { get; }

    private static void AddPoster(Widget panel, Advert advert)
    {
        var sky = panel.AddBox(Night).At(Anchor.Left, Inset).Sized(PosterSide, PosterSide);
        sky.Gradient = new Gradient(Color.Hex(0xF7A668));
        // The poster's street is the ground of the shop's name and goods drawn on it.
        sky.AddIcon(new VectorPicture(PosterSide, PosterSide, [.. Street(), .. ShopFront(advert.Color)]), PosterSide).Underlies = true;
        // The label spans 268 to 318 from the top, which centres it at 293 on the signboard that
        // ShopFront draws from 260 to 326.
        sky.AddLabel(38, text: advert.Name).Tinted(Lamplight).At(Anchor.Top, 0, -268).Sized(390, 50);
        // The goods rest 112 above the bottom, at 528 on the drawing's downward scale, just where
        // the sill lies. Their left edges fall at 116, 216 and 316.
        foreach (var (index, picture) in advert.Goods.Index())
            sky.AddIcon(picture, GoodsSide).At(Anchor.BottomLeft, WindowLeft + GoodsStep * index, 112);
    }

    /// <summary>
    /// Shapes are listed from back to front, since later ones cover earlier ones. The whole street
    /// comes before the shop front for the same reason.
    /// </summary>
    private static IEnumerable<Shape> Street()
    {
        yield return Shape.Circle(548, 78, 34, Lamplight);
        foreach (var (x, y) in new[] { (52, 48), (140, 92), (232, 36), (352, 58), (446, 34), (604, 160), (40, 150) })
            yield return Shape.Circle(x, y, 2.5f, Theme.Text);
        yield return new Shape("M0 300l40-44 40 44h480v-40l44-36 36 30v330H0z", Color.Hex(0x4A4468));
        foreach (var (x, y) in new[] { (22, 330), (22, 410), (590, 290), (590, 370), (590, 450) })
            yield return Shape.Rectangle(x, y, 24, 36, Lamplight.WithAlpha(0.7f), 3);
        yield return new Shape("M0 570h640v54q0 16-16 16H16q-16 0-16-16z", Color.Hex(0x39364A));
        yield return Shape.Rectangle(0, 570, PosterSide, 18, Color.Hex(0x77708A));
        yield return new Shape("M112 588h300l50 52H62z", Lamplight.WithAlpha(0.14f));
    }

    private static IEnumerable<Shape> ShopFront(Color color)
    {
        const int stripes = 10;
        yield return Shape.Rectangle(430, 78, 40, 70, Color.Hex(0x8C5444));
        yield return Shape.Rectangle(84, 160, 472, 410, Color.Hex(0xD9C3A2));
        yield return new Shape("M60 168l64-62h392l64 62z", Timber);
        // Gives three upper windows, at 136, 282 and 428. The last ends at 504, so the row is
        // centred on the poster's middle, 320.
        for (var x = 136; x < 500; x += 146)
        {
            yield return Shape.Rectangle(x, 184, 76, 60, Lamplight);
            // The outline is followed by a move of 38, half the width, and a line down for the
            // middle bar. The invariant format keeps the path readable to the parser in any
            // culture.
            yield return new Shape(Invariant.Format("M{0} 184h76v60h-76zm38 0v60", x), Timber, 6);
        }

        yield return Shape.Rectangle(96, 330, 448, 240, color.Darker(0.45f));
        yield return Shape.Rectangle(110, 260, 420, 66, Timber, 10);
        yield return Shape.Rectangle(114, 380, 300, 150, Lamplight, 4);
        yield return Shape.Rectangle(106, 526, 316, 12, Theme.Text, 4);
        yield return Shape.Rectangle(438, 390, 88, 180, color, 4);
        yield return Shape.Rectangle(452, 408, 60, 76, Lamplight, 4);
        yield return Shape.Circle(512, 504, 5, Theme.Accent);
        // The awning is drawn last because it hangs over the tops of the window and the door.
        // Stripes are 44 wide above and 50 below, so it spreads from 100–540 to 70–570. Stripe 0
        // runs from 100–144 down to 70–120, and stripe 1 begins on the same slanted edge. The arc
        // gives each a rounded hem.
        for (var stripe = 0; stripe < stripes; stripe++)
        {
            var path = Invariant.Format("M{0} 334h44L{1} 384a25 22 0 0 1-50 0z", 100 + 44 * stripe, 120 + 50 * stripe);
            yield return new Shape(path, stripe % 2 == 0 ? color : Theme.Text);
        }
    }
}
