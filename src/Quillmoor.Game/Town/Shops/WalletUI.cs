namespace Quillmoor.Game.Town.Shops;

/// <summary>Shows the player's money on a screen that has taken the HUD away.</summary>
public sealed class WalletUI(Label moneyText) : Component
{
    protected override void OnCreated() => Follow(MoneyController.Instance.OnMoneyUpdated, _ => Sync());

    protected override void OnEnabled() => Sync();

    private void Sync() => moneyText.ShowDollars(MoneyController.Instance.Money);
}
