namespace Quillmoor.Game.Foundation.Economy;

/// <summary>Turns a price into the round sum that a buyer offers.</summary>
public static class PaymentUtility
{
    private const float SmallestPayment = 1;

    private static readonly float[] MoneyDenominationArray = [-15, -10, -5, 5, 10, 15, 20, 25, 30];

    public static float GenerateRandomPayment(float totalAmount)
    {
        var denomination = Host.Current.Random.Pick(MoneyDenominationArray);
        return MathF.Max(denomination + (totalAmount - totalAmount % denomination), SmallestPayment);
    }
}
