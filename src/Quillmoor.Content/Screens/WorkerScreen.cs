/*
 * Builds the conversation with a worker and three sheets on which goods are ticked for that kind
 * of worker. Build makes the dialog card and calls AddSheet once for each kind; AddSheet lists the
 * catalogue's items by type and calls AddToggle for each. WorkerNPCInteractionUI receives the
 * sheets as triples of worker, canvas and back button. The card and the sheets are all created
 * hidden.
 */
using Quillmoor.Content.Items;
using Quillmoor.Game.Workers;

namespace Quillmoor.Content.Screens;

/// <summary>The dialog with a worker, and each kind's sheet of goods to allow, on cards beside the worker.</summary>
internal static class WorkerScreen
{
    private const float Margin = CounterCard.Margin;
    private const float HeadingHeight = 128;
    private const float SectionTitleHeight = 52;
    private const float FooterHeight = 124;
    private const int Columns = 4;
    private const float TileWidth = 222;
    private const float TileHeight = 84;
    private const float TileGap = 10;
    /// <summary>
    /// Four tiles and the three gaps between them make 4 x 232 - 10 = 918, plus a margin on either
    /// side.
    /// </summary>
    private const float SheetWidth = Columns * (TileWidth + TileGap) - TileGap + 2 * Margin;
    /// <summary>
    /// Moves the sheet's centre to the right, beside the worker.
    /// </summary>
    private const float SheetAside = 445;

    public static void Build(Scene scene, WorkerNPCInteraction conversation)
    {
        var root = scene.AddCanvas("Worker", CanvasOrder.Panel).AddClearBackdrop("Worker").Hidden();
        var card = new DialogCard(root);
        // Instruct and Fire share one line: Instruct takes 400, and Fire what is left of the inner
        // width after a gap.
        root.Add(new WorkerNPCInteractionUI(conversation)
        {
            DialogPanel = card.Panel,
            NameText = card.Name,
            WageText = card.Role,
            GreetingText = card.Speech,
            InstructButton = card.Panel.AddButton("workerInteractionUI.Instruct", ButtonStyle.Primary, Key.Enter, Glyphs.List)
                .At(Anchor.BottomLeft, Margin, DialogCard.OptionsFoot).Sized(400, Theme.ControlHeight),
            FireButton = card.Panel.AddButton("workerInteractionUI.Fire", ButtonStyle.Danger)
                .At(Anchor.BottomRight, -Margin, DialogCard.OptionsFoot)
                .Sized(CounterCard.InnerWidth - 400 - Theme.Gap, Theme.ControlHeight),
            LeaveButton = card.LeaveButton,
            InstructionsPanels =
            [
                AddSheet(scene, conversation, Worker.Mover, ItemType.Drug),
                AddSheet(scene, conversation, Worker.Botanist, ItemType.Seed, ItemType.Fertilizer),
                AddSheet(scene, conversation, Worker.Chemist, ItemType.Blend, ItemType.Drug),
            ],
        });
    }

    /// <summary>
    /// The names of the worker and of the item types become part of the text keys, so renaming an
    /// enum member, or adding a sheet, calls for matching texts.
    /// </summary>
    private static (Worker, Widget, Button) AddSheet(
        Scene scene, WorkerNPCInteraction conversation, Worker worker, params ItemType[] sections)
    {
        // A sheet reaches as far as the clock and the compass, so they go while it shows.
        var canvas = scene.Add(new Canvas("Instructions", CanvasOrder.OverPanel) { HidesLower = true }.Hidden());
        // Starts without height, because that depends on how many items the sections hold.
        var sheet = canvas.AddClearBackdrop().AddPanel(SheetWidth, 0).At(Anchor.Center, SheetAside);
        var (name, hint) = CounterCard.AddHeading(sheet);
        name.Localise($"worker.{worker}");
        hint.Localise("workerInteractionUI.Hint");

        // Distance from the sheet's top to the next free line; each section moves it on by its
        // title and its grid.
        var down = HeadingHeight;
        foreach (var type in sections)
        {
            var items = Catalogue.Shipped.Items.Where(item => item.type == type).ToList();
            // Rows rounded up: five items give (5 + 3) / 4 = 2 rows and 2 x 94 = 188. A type
            // without items gives 0, though its title still takes its 52.
            var height = (items.Count + Columns - 1) / Columns * (TileHeight + TileGap);
            sheet.AddText($"workerInteractionUI.{type}", Theme.Small + 2, Anchor.Left).InBold()
                .AcrossTop(SectionTitleHeight, down, Margin);
            var grid = sheet.AddGrid(Columns, TileGap, Anchor.TopLeft).AcrossTop(height, down + SectionTitleHeight, Margin);
            items.ForEach(item => AddToggle(grid, conversation, item));
            down += SectionTitleHeight + height;
        }

        // Only now is the height known. One section of five items makes 128 + 52 + 188 + 124 =
        // 492.
        sheet.Sized(SheetWidth, down + FooterHeight);
        // Must follow the sizing, since it reads the sheet's height to find the free strip above
        // the centred sheet.
        NoticePlaces.AddAbove(sheet, (Canvas.ReferenceSize.Y - sheet.Size.Y) / 2, SheetWidth);
        // Gives up 360 of the width to leave room for the Back button, which is 260 wide.
        sheet.AddText($"workerInteractionUI.Note.{worker}", Theme.Small, Anchor.Left).Tinted(Theme.Muted)
            .At(Anchor.BottomLeft, Margin, Margin).Sized(SheetWidth - 360, 64);
        return (worker, canvas,
            sheet.AddButton("common.Back", shortcut: Key.Escape).At(Anchor.BottomRight, -Margin, Margin).Sized(260, 64));
    }

    private static void AddToggle(Widget grid, WorkerNPCInteraction conversation, ItemSO item)
    {
        // The whole tile is the button, and the item's name serves both as widget name and as
        // label.
        var tile = grid.AddBlankButton(name: item.itemName).Sized(TileWidth, TileHeight);
        tile.AddIcon(item.itemIcon, 64).At(Anchor.Left, 8);
        tile.AddLabel(Theme.Small - 3, Anchor.Left, item.itemName).InBold().Wrapped().Fill(78, 6, 8, 6);
        // Sticks out 6 beyond the tile's corner, which stays within the gap of 10 to the next
        // tile.
        var tick = tile.AddBox(ColorUtility.Green, Theme.Round).At(Anchor.TopRight, 6, 6).Sized(28, 28);
        tick.AddIcon(Glyphs.Tick, 20, Theme.OnAccent);
        tile.Add(new InstructionItemSelectionSingleUI(conversation, item) { SelectButton = tile, Tick = tick });
    }
}
