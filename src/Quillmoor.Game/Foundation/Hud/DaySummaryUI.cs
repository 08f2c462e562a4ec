/*
 * Opens on the day manager's summary signal, puts the movement controls and HUD away, and fills
 * its labels from the daily statistics. The button then closes the day in two stages: the balance
 * is updated at once, and the next day starts when the fade has ended. The movement controls and
 * HUD come back last.
 */
namespace Quillmoor.Game.Foundation.Hud;

/// <summary>The day's figures at bedtime. Its button saves the game and starts the next day.</summary>
public sealed class DaySummaryUI : FadingDialog
{
    public required Button ContinueButton { get; init; }

    public required Label CurrentDayText { get; init; }

    public required Label TotalDealsMadeText { get; init; }

    public required Label YesterdayBalanceAmountText { get; init; }

    public required Label TotalSpendingAmountText { get; init; }

    public required Label PlayerRevenuesAmountText { get; init; }

    public required Label DealerRevenuesAmountText { get; init; }

    public required Label BalanceAmountText { get; init; }

    public void ShowDaySummary()
    {
        MovementUI.Instance.Hide();
        OverlayUI.Instance.Hide();

        var day = DailyStatisticsManager.Instance;
        // The labels below read the results of this call, so it must come first.
        day.ComputeStatistics();
        CurrentDayText.Localise("daySummaryUI.Day", Invariant.Format("{0:00}", DayNightManager.Instance.PlayingDay));
        TotalDealsMadeText.Format("{0}", day.TotalDealsMade);
        YesterdayBalanceAmountText.ShowDollars(day.YesterdayBalance);
        // Spending is negated to show as a loss: 40 spent is passed as -40, while revenues keep
        // their sign.
        TotalSpendingAmountText.Text = Dollars.Change(-day.TotalSpending);
        PlayerRevenuesAmountText.Text = Dollars.Change(day.PlayerRevenues);
        DealerRevenuesAmountText.Text = Dollars.Change(day.DealerRevenues);
        BalanceAmountText.ShowDollars(day.Balance);

        Show();
        Feedback.Click();
    }

    public void Continue()
    {
        // A call while the dialog is not shown must not update the balance or start another day.
        if (!IsShown)
            return;

        DailyStatisticsManager.Instance.UpdateBalance();
        Root.FadeOut().Then(() =>
        {
            DayNightManager.Instance.StartNewDay();
            MovementUI.Instance.Show();
            OverlayUI.Instance.Show();
        });
    }

    protected override void OnCreated()
    {
        Follow(DayNightManager.Instance.OnShowSummary, ShowDaySummary);
        OnClick(ContinueButton, Continue);
    }
}
