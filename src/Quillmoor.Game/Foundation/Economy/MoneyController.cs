namespace Quillmoor.Game.Foundation.Economy;

/// <summary>The player's money and energy; nothing else changes them.</summary>
public sealed class MoneyController : Component, ISingleInstance
{
    /// <summary>Carries the change that was asked for, even where the floor of 0 cut it short.</summary>
    public Signal<float> OnMoneyUpdated { get; } = new();

    /// <inheritdoc cref="OnMoneyUpdated"/>
    public Signal<int> OnEnergyUpdated { get; } = new();

    public float Money
    {
        get => SaveController.Instance.Progression.Money;
        private set => SaveController.Instance.Progression.Money = value;
    }

    public int Energy
    {
        get => SaveController.Instance.Progression.Energy;
        private set => SaveController.Instance.Progression.Energy = value;
    }

    public bool HasMoney(float amount) => amount <= Money;

    public bool HasEnergy(int amount) => Energy >= amount;

    public void UpdateMoney(float amount)
    {
        if (amount == 0)
            return;

        Money = MathF.Max(Money + amount, 0);
        OnMoneyUpdated.Raise(amount);
    }

    public void UpdateEnergy(int amount)
    {
        if (amount == 0)
            return;

        Energy = Math.Max(Energy + amount, 0);
        OnEnergyUpdated.Raise(amount);
    }
}
