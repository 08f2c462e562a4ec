/*
 * Tests what the player gets for rating the game and for watching videos in the bank. Each test
 * sets up the platform's answers or the saved game first, then presses the real buttons on a Stage
 * and compares the resulting money, energy and goods.
 */
using Quillmoor.Game.Shell;

namespace Quillmoor.Tests.Shell;

public sealed class RewardTests
{
    /// <summary>
    /// Running the clock to 0 begins the next day: a saved day 1 turns into 2, which is even and
    /// asks, while day 0 turns into 1 and does not.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, false, true)]
    [InlineData(1, true, false)]
    public void A_rating_is_asked_for_as_an_even_day_begins_until_one_is_given(int day, bool hasRated, bool asks)
    {
        using var stage = new Stage(saved: game => (game.Progression.CurrentDay, game.Permissions.HasRated) = (day, hasRated));
        stage.RunClockTo(0);

        Assert.Equal(asks, stage.Find<RateUsUI>().IsShown);
    }

    /// <summary>
    /// If the request fails, no review is launched and the store page opens instead; if the launch
    /// fails, it has been counted and the page opens as well.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1, 0)]
    [InlineData(true, false, 0, 1)]
    [InlineData(false, true, 1, 1)]
    public void The_first_rating_is_rewarded_once_whatever_fails(bool requestFails, bool launchFails, int launches, int storePages)
    {
        var platform = new ScriptedPlatform { Review = { RequestFails = requestFails, LaunchFails = launchFails } };
        using var stage = new Stage(saved: game => game.Permissions.HasRated = false, platform: platform);
        stage.QuitAndContinue();
        stage.Press("rateUsUI.Rate");
        stage.Wait(0.5f);
        Assert.Equal((launches, storePages), (platform.Review.Launches, platform.Addresses.Opened.Count));

        // Rates a second time past the panel. The money stays at 500, the opening 400 plus one
        // reward of 100.
        AppRatingManager.Instance.RateUs();
        stage.Wait(0.5f);
        Assert.Equal((500, 3), (MoneyController.Instance.Money, stage.Carried(ItemIDs.Soil)));
    }

    [Theory]
    [InlineData(true, 450, 60)]
    [InlineData(false, 400, 50)]
    public void The_bank_pays_for_a_video_if_there_is_one(bool isAvailable, float money, int energy)
    {
        using var stage = new Stage(platform: new ScriptedPlatform { Advertising = { IsAvailable = isAvailable } });
        stage.Press(OverlayUI.Instance.BankButton);
        stage.Press("bankUI.FreeTab");
        stage.Wait(0.6f);
        foreach (var button in new[] { BankControllerUI.Instance.FreeCashAdButton, BankControllerUI.Instance.FreeEnergyAdButton })
        {
            stage.Press(button);
            stage.Wait(0.2f);
        }

        Assert.Equal((money, energy), (MoneyController.Instance.Money, MoneyController.Instance.Energy));
    }
}
