namespace Quillmoor.Game.Foundation.Economy;

/// <summary>The tally of the day, which the summary shows at bedtime. It is not saved.</summary>
public sealed class DailyStatisticsManager : Component, ISingleInstance
{
    public int TotalDealsMade { get; set; }

    public float YesterdayBalance { get; private set; }

    public float TotalSpending { get; private set; }

    /// <summary>All that came in, other than from dealers.</summary>
    public float PlayerRevenues { get; private set; }

    public float DealerRevenues { get; private set; }

    public float Balance { get; private set; }

    private float RunningBalance => YesterdayBalance - TotalSpending + PlayerRevenues + DealerRevenues;

    /// <summary>Books a sum that has just been paid in as a dealer's rather than the player's own.</summary>
    public void CountDealerRevenue(float amount)
    {
        PlayerRevenues = MathF.Max(PlayerRevenues - amount, 0);
        DealerRevenues += amount;
    }

    public void ComputeStatistics() => Balance = MathF.Max(RunningBalance, 0);

    /// <summary>Starts the next day's tally and saves the game.</summary>
    public void UpdateBalance()
    {
        TotalDealsMade = 0;
        TotalSpending = PlayerRevenues = DealerRevenues = Balance = 0;
        YesterdayBalance = MoneyController.Instance.Money;
        SaveController.Instance.Save();
    }

    protected override void OnCreated()
    {
        YesterdayBalance = MoneyController.Instance.Money;
        Follow(MoneyController.Instance.OnMoneyUpdated, Count);
    }

    private void Count(float change)
    {
        if (change > 0)
            PlayerRevenues += change;
        else if (MoneyController.Instance.Money > 0)
            TotalSpending -= change;
        else
            TotalSpending += RunningBalance; // A fine can ask for more than there is, and takes only that.
    }
}
