namespace Quillmoor.Game.Foundation.UI;

/// <summary>How a sum of money is written out to the cent.</summary>
public static class Dollars
{
    /// <summary>The bare figure, for a text that brings its own dollar sign.</summary>
    public static string Figure(float amount) => Invariant.Format("{0:0.00}", amount);

    public static void ShowDollars(this Label label, float amount, string sign = "") => label.Text = sign + "$" + Figure(amount);
}
