namespace Quillmoor.Game.Foundation.UI;

/// <summary>How every screen writes a sum of money: a dollar sign and cents, as in "$400.00" and "-$25.00".</summary>
public static class Dollars
{
    private const int Cents = 2;

    /// <summary>A sum, with a minus before the sign when it is negative. What rounds to no cent is "$0.00", never "-$0.00".</summary>
    public static string Text(float amount) => Write(amount, plus: "");

    /// <summary>A change of money, which always says which way it went ("+$25.00", "-$25.00"), unless it is none.</summary>
    public static string Change(float amount) => Write(amount, plus: "+");

    public static void ShowDollars(this Label label, float amount) => label.Text = Text(amount);

    private static string Write(float amount, string plus)
    {
        var cents = Math.Round((double)amount, Cents, MidpointRounding.AwayFromZero);
        var sign = cents < 0 ? "-" : cents > 0 ? plus : "";
        return Invariant.Format("{0}${1:0.00}", sign, Math.Abs(cents));
    }
}
