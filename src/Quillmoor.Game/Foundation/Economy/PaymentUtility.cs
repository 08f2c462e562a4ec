namespace Quillmoor.Game.Foundation.Economy;

/// <summary>Turns a price into the round sum that a buyer offers.</summary>
public static class PaymentUtility
{
    private const float SmallestPayment = 1;

    private static readonly float[] MoneyDenominationArray = [-15, -10, -5, 5, 10, 15, 20, 25, 30];

    public static float GenerateRandomPayment(float totalAmount) =>
        PaymentIn(Host.Current.Random.Pick(MoneyDenominationArray), totalAmount);

    /// <summary>Every sum that <see cref="GenerateRandomPayment"/> can offer for a price, one for each denomination.</summary>
    public static IEnumerable<float> PossiblePayments(float totalAmount) =>
        MoneyDenominationArray.Select(denomination => PaymentIn(denomination, totalAmount));

    private static float PaymentIn(float denomination, float totalAmount) =>
        MathF.Max(denomination + (totalAmount - totalAmount % denomination), SmallestPayment);
}
