/*
 * Pins how Dollars writes a sum and a signed change, without thousands separators.
 */
namespace Quillmoor.Tests.Foundation;

public sealed class DollarsTests
{
    /// <summary>
    /// A half cent rounds away from zero, 0.125 to $0.13, and -0.004 rounds to zero and loses its
    /// minus.
    /// </summary>
    [Theory]
    [InlineData(400, "$400.00", "+$400.00")]
    [InlineData(-25, "-$25.00", "-$25.00")]
    [InlineData(97.5f, "$97.50", "+$97.50")]
    [InlineData(0.125f, "$0.13", "+$0.13")]
    [InlineData(-0.004f, "$0.00", "$0.00")]
    [InlineData(-0f, "$0.00", "$0.00")]
    [InlineData(12345.678f, "$12345.68", "+$12345.68")]
    public void A_sum_and_a_change_are_written_to_the_cent_and_nothing_has_a_sign(float amount, string sum, string change) =>
        Assert.Equal((sum, change), (Dollars.Text(amount), Dollars.Change(amount)));
}
