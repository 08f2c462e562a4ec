/*
 * Answers each wallet signal with a popup and a short count of the matching label. The handlers
 * take the new total from the wallet, so it must already include the change when the signal is
 * raised. On creation both labels are set directly, without a count.
 */
namespace Quillmoor.Game.Foundation.Hud;

/// <summary>The HUD's money and energy, which count up or down to each new amount.</summary>
public sealed class ResourcesUI : Component
{
    private const float CountTime = 0.5f;

    public required Label MoneyText { get; init; }

    public required Label EnergyText { get; init; }

    public required IncrementPopup MoneyPopup { get; init; }

    public required IncrementPopup EnergyPopup { get; init; }

    private static MoneyController Wallet => MoneyController.Instance;

    protected override void OnCreated()
    {
        Follow(Wallet.OnMoneyUpdated, change =>
        {
            MoneyPopup.Show(Dollars.Change(change), ColorOf(change));
            Count(MoneyText, Wallet.Money, change, ShowMoney);
        });
        Follow(Wallet.OnEnergyUpdated, change =>
        {
            EnergyPopup.Show(Invariant.Format("{0}{1}", SignOf(change), Math.Abs(change)), ColorOf(change));
            Count(EnergyText, Wallet.Energy, change, ShowEnergy);
        });
        ShowMoney(Wallet.Money);
        ShowEnergy(Wallet.Energy);
    }

    private static char SignOf(float change) => change < 0 ? '-' : '+';

    private static Color ColorOf(float change) => change > 0 ? Color.Green : Color.Red;

    private static void Count(Label counter, float amount, float change, Action<float> show)
    {
        // An earlier count still running would write to the same label. The new one starts at the
        // total before this change: 150 after a gain of 50 counts from 100.
        counter.CancelTweens();
        counter.TweenValue(amount - change, amount, CountTime, show);
    }

    private void ShowMoney(float amount) => MoneyText.ShowDollars(amount);

    /// <summary>
    /// The cast drops the fraction, so 7.9 shows as 7.
    /// </summary>
    private void ShowEnergy(float amount) => EnergyText.Format("{0}", (int)amount);
}
