/*
 * Lays out the bedtime account as a dialog with a row for each figure and a button to go on. Build
 * stacks the rows in the dialog's body and hands their labels to DaySummaryUI; no number is filled
 * in here.
 */
namespace Quillmoor.Content.Screens;

/// <summary>The day's account, shown at bedtime.</summary>
internal static class DaySummaryScreen
{
    public static void Build(Scene scene)
    {
        var dialog = new Dialog(scene, "daySummaryUI.Day", 820, 790, Glyphs.Moon, CanvasOrder.Screen);
        var rows = dialog.Body.AddColumn(10);
        // AddFigure adds its row as it is called and an initializer runs from top to bottom, so
        // the order of these assignments is the order of the rows.
        dialog.Root.Add(new DaySummaryUI
        {
            CurrentDayText = dialog.Title,
            TotalDealsMadeText = AddFigure(rows, "daySummaryUI.TotalDealsMade", Theme.Text),
            YesterdayBalanceAmountText = AddFigure(rows, "daySummaryUI.YesterdayBalance", Theme.Text),
            TotalSpendingAmountText = AddFigure(rows, "daySummaryUI.TotalSpending", Theme.Danger.Lighter(0.3f)),
            PlayerRevenuesAmountText = AddFigure(rows, "daySummaryUI.PlayerRevenues", Theme.Good),
            DealerRevenuesAmountText = AddFigure(rows, "daySummaryUI.DealerRevenues", Theme.Good),
            BalanceAmountText = AddFigure(rows, "daySummaryUI.Balance", Theme.Accent, Theme.Heading),
            ContinueButton = dialog.Buttons.AddButton("common.Continue", ButtonStyle.Primary, Key.Enter),
        });
    }

    /// <summary>
    /// The row's height follows the size of its text: a figure of size 20 gets a row of 46.
    /// </summary>
    private static Label AddFigure(Widget rows, string key, Color color, float size = Theme.Body) =>
        rows.AddNamedRow(key, size * 2.3f).AddLabel(size, Anchor.Right).InBold().Tinted(color).At(Anchor.Right, -28).Sized(280, 56);
}
