/*
 * Builds the hiring dialog with two pages in the same body, one to choose a worker and one to
 * choose a house. WorkerPurchaseUI on the dialog's root holds both pages and the label for the
 * chosen worker. Each card and row carries a small component of its own, which is given its worker
 * or house and the widgets it fills in.
 */
using Quillmoor.Content.People;
using Quillmoor.Content.Town;
using Quillmoor.Game.Workers;

namespace Quillmoor.Content.Screens;

/// <summary>The worker agency: a card for each kind of worker, and then a row for each house.</summary>
internal static class AgencyScreen
{
    private const float CardWidth = 380;
    private const float CardHeight = 610;
    private const float Inset = 20;
    private const float RowHeight = 134;

    public static void Build(Scene scene, IEnumerable<House> houses)
    {
        var kinds = Enum.GetValues<Worker>();
        // The last card has no gap after it, so one gap is taken off: three cards need three
        // widths and two gaps. The frame's border is added on top.
        var width = kinds.Length * (CardWidth + Theme.Gap) - Theme.Gap + ShopFrame.Border.X;
        var (dialog, leave) = ShopFrame.Build(scene, ShopKind.Agency, width, CardHeight + 250, Glyphs.Person);
        dialog.WithoutButtons();

        var workerPage = dialog.Body.AddGroup("Workers");
        var cards = workerPage.AddRow().AcrossTop(CardHeight);
        foreach (var worker in kinds)
            AddCard(cards, worker);

        workerPage.AddText("workerPurchaseUI.Terms", Theme.Small).Tinted(Theme.Muted).AcrossBottom(36);

        var housePage = dialog.Body.AddGroup("Houses");
        // Starts 84 down to clear the chosen worker's name, which takes the top 56.
        var rows = housePage.AddColumn().Fill(0, 84, 0, 0);
        foreach (var house in houses)
            AddRow(rows, house);

        dialog.Root.Add(new WorkerPurchaseUI
        {
            StoreID = (int)ShopKind.Agency,
            LeaveButton = leave,
            WorkerSelectionUI = workerPage,
            HouseSelectionUI = housePage,
            SelectedWorkerText = housePage.AddLabel(Theme.Heading, Anchor.Left).AcrossTop(56),
        });
    }

    private static void AddCard(Widget cards, Worker worker)
    {
        var card = cards.AddCard().At(Anchor.Center).Sized(CardWidth, CardHeight);
        // The portrait is made from the look that WorkerTemplates gives for this kind, so the card
        // shows the figure defined there.
        var portrait = new ModelIcon(Figure.MeshOf(WorkerTemplates.LookOf(worker)), yaw: 200, pitch: 4);
        card.AddWell().AcrossTop(264, 10, 10).AddIcon(portrait, 256);
        card.AddText($"worker.{worker}", Theme.Heading).Tinted(Theme.Accent).AcrossTop(48, 282, Inset);
        card.AddText($"worker.{worker}.Info", Theme.Small - 2).Tinted(Theme.Muted).Wrapped().AcrossTop(92, 330, Inset);
        // These are stacked from the bottom edge: the button at 20 to 88, the wage at 104 to 140
        // and the fee at 142 to 178. The fee's top is thus 432 from the card's top, 10 below the
        // end of the description at 422.
        card.Add(new WorkerSelectionSingleUI(worker)
        {
            HiringFeeText = card.AddLabel(Theme.Small + 2).InBold().Tinted(Theme.Good).AcrossBottom(36, 142, Inset),
            DailyWageText = card.AddLabel(Theme.Small + 2).AcrossBottom(36, 104, Inset),
            SelectButton = card.AddButton("workerPurchaseUI.Hire", ButtonStyle.Primary).AcrossBottom(68, Inset, Inset),
        });
    }

    private static void AddRow(Widget rows, House house)
    {
        // The texts lie over the button rather than on it, or a barred row would be dimmed twice and could not be read.
        var row = rows.AddGroup("House").AcrossTop(RowHeight);
        // The whole row is the button, and its glyphs and texts are drawn on it.
        var button = row.AddBlankButton(name: house.HouseSO.houseName).Fill();
        button.Underlies = true;
        row.AddIcon(Glyphs.House, 64, Theme.Accent).At(Anchor.Left, 36);
        row.AddIcon(Glyphs.Right, 44, Theme.Muted).At(Anchor.Right, -28);
        // The name starts past the house glyph, which ends at 100, and the staff text stops before
        // the arrow, which takes the last 72. The two texts keep apart in rows up to 1180 wide,
        // which is 620 plus 560.
        row.Add(new HouseSelectionSingleUI(house)
        {
            SelectButton = button,
            HouseNameText = row.AddLabel(Theme.Heading, Anchor.Left).Fill(130, 0, 560, 0),
            EmployeeInfoText = row.AddLabel(Theme.Small + 2, Anchor.Right).InBold().Fill(620, 0, 96, 0),
        });
    }
}
