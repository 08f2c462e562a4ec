/*
 * Checks money and experience as the player sees them, in the counters and the popups that float
 * beside them, and the sums buyers offer. The stage tests change a value through its controller
 * and wait for the screen to catch up.
 */
using Quillmoor.Content.Town;

namespace Quillmoor.Tests.Foundation;

public sealed class EconomyTests
{
    [Fact]
    public void Changes_of_the_counters_do_not_float_alone_while_the_counters_are_slid_away()
    {
        using var stage = Trade.Market.WithShops();
        stage.OpenShop(ShopKind.Hardware);
        MoneyController.Instance.UpdateMoney(-25);
        PlayerLevelController.Instance.UpdatePlayerExperience(15);
        stage.Wait(0.3f);
        Assert.False(stage.Sees("-$25.00") || stage.Sees("+15"));

        stage.LeaveConversation();
        stage.Wait(0.6f);
        Assert.False(stage.Sees("-$25.00") || stage.Sees("+15"));

        MoneyController.Instance.UpdateMoney(-25);
        stage.Wait(0.3f);
        Assert.True(stage.Sees("-$25.00"));
    }

    /// <summary>
    /// The first level takes 1000 and the second 2000. So 950 + 1100 = 2050 gains one level and
    /// leaves 1050, and 3000 gains two and leaves 0. Each adds 100 to the starting 400.
    /// </summary>
    [Theory]
    [InlineData(950, 1100, 2, 1050, "$500.00")]
    [InlineData(0, 3000, 3, 0, "$600.00")]
    [InlineData(0, 999, 1, 999, "$400.00")]
    public void Each_level_gained_pays_a_hundred(int before, int gain, int level, int left, string money)
    {
        using var stage = new Stage(saved: game => game.Progression.PlayerExperience = before);
        PlayerLevelController.Instance.UpdatePlayerExperience(gain);
        stage.Wait(0.6f);

        Assert.Equal(left, PlayerLevelController.Instance.PlayerExperience);
        Assert.All([$"Level {level}", $"+{gain}", money], text => Assert.True(stage.Sees(text), text));
    }

    /// <summary>
    /// Only 400 is there to take, but the popup shows the full -$500.00.
    /// </summary>
    [Fact]
    public void Money_stops_at_zero_while_the_popup_tells_what_was_asked_and_then_goes()
    {
        using var stage = new Stage();
        MoneyController.Instance.UpdateMoney(-500);
        stage.Wait(0.6f);
        Assert.True(stage.Sees("-$500.00") && stage.Sees("$0.00"));

        stage.Wait(1.2f);
        Assert.False(stage.Sees("-$500.00"));
    }

    [Theory]
    [InlineData(47, new float[] { 30, 40, 50, 60 })]
    [InlineData(4, new float[] { 1, 5, 10, 15, 20, 25, 30 })]
    public void A_buyer_offers_a_round_sum_and_never_nothing(float total, float[] offers)
    {
        using var host = new Host(seed: 1);
        // With a fixed seed, 200 draws are enough to meet each possible offer, so the list is
        // compared whole.
        Assert.Equal(offers, Enumerable.Range(0, 200).Select(_ => PaymentUtility.GenerateRandomPayment(total)).Distinct().Order());
    }
}
