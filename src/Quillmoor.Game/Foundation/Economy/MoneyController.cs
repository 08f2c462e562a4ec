namespace Quillmoor.Game.Foundation.Economy;

/// <summary>The player's money and energy; nothing else changes them.</summary>
public sealed class MoneyController : Component, ISingleInstance
{
    private const float CentsInOne = 100;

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

    /// <summary>Money is counted in whole cents: the amount a change of it would really come to.</summary>
    public static float ToCents(float amount) => MathF.Round(amount * CentsInOne, MidpointRounding.AwayFromZero) / CentsInOne;

    public bool HasMoney(float amount) => ToCents(amount) <= Money;

    public bool HasEnergy(int amount) => Energy >= amount;

    public void UpdateMoney(float amount)
    {
        amount = ToCents(amount);
        if (amount == 0)
            return;

        // The sum is rounded as well, for a float adds two amounts in cents only to the nearest value it can hold.
        Money = ToCents(MathF.Max(Money + amount, 0));
        OnMoneyUpdated.Raise(amount);
    }

    public void UpdateEnergy(int amount)
    {
        if (amount == 0)
            return;

        Energy = Math.Max(Energy + amount, 0);
        OnEnergyUpdated.Raise(amount);
    }

    // A save from before money was kept in whole cents may hold a fraction of one.
    protected override void OnCreated() => Money = ToCents(Money);
}
