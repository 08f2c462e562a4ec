/*
 * Tests the game's dealings with outside services: advertising, analytics, opened addresses and
 * the account kept in a folder. The first three tests run a whole game on a Stage with a scripted
 * platform, while the last two call the desktop classes directly.
 */
using Quillmoor.Desktop.Services;

namespace Quillmoor.Tests.Shell;

public sealed class ServicesTests
{
    [Fact]
    public void Every_third_return_shows_an_interstitial_but_none_before_the_fifteenth_objective()
    {
        using var stage = new Stage(saved: game => game.Objective.Step = 14);
        // Returns the total shown since the stage began, not the number added by this call.
        int ShownAfter(int returns)
        {
            for (var i = 0; i < returns; i++)
            {
                stage.Host.SetFocus(false);
                stage.Host.SetFocus(true);
                stage.Frames(3);
            }

            return stage.Platform.Advertising.Shown.Count;
        }

        Assert.Equal(0, ShownAfter(4));
        stage.Saved.Objective.Step = 15;
        // The elements are evaluated from left to right, so the order matters. The first return at
        // step 15 shows one at once, the next two add none and the third brings the total to 2.
        Assert.Equal([1, 1, 2], [ShownAfter(1), ShownAfter(2), ShownAfter(1)]);
    }

    [Fact]
    public void A_reward_is_paid_once_when_its_video_closes_and_never_without_a_video()
    {
        using var stage = new Stage();
        var (advertising, rewards) = (stage.Platform.Advertising, 0);
        // Keeps the video open until the test closes it, so that payment can be tied to the
        // closing.
        advertising.ClosesByItself = false;

        Assert.True(AdsManager.Instance.ShowRewardedAd(() => rewards++));
        // Closing an advertisement of the other kind must not pay the reward.
        advertising.Close(AdKind.Interstitial);
        stage.Frames(3);
        Assert.Equal(0, rewards);

        advertising.Close(AdKind.Rewarded);
        // A second closing is reported for the same video, and the count must stay at 1.
        advertising.Close(AdKind.Rewarded);
        stage.Frames(3);
        Assert.Equal((1, true), (rewards, advertising.IsReady(AdKind.Rewarded)));

        advertising.IsAvailable = false;
        Assert.False(AdsManager.Instance.ShowRewardedAd(() => rewards++));
    }

    /// <summary>
    /// The SDK starts in all three cases. Collecting needs both the player's consent and services
    /// that start up, so the last row stays off despite the consent.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void Data_is_collected_only_with_consent(bool consents, bool servicesFail, bool collects)
    {
        var platform = new ScriptedPlatform { Analytics = { InitializationFails = servicesFail } };

        using var stage = new Stage(saved: game => game.Permissions.AllowAnalytics = consents, platform: platform);

        Assert.Equal((true, collects), (platform.Analytics.IsSdkStarted, platform.Analytics.IsCollecting));
    }

    /// <summary>
    /// Just https and mailto pass; plain http is refused like a file path or a command-line option.
    /// </summary>
    [Theory]
    [InlineData("https://quillmoor.example/terms", true)]
    [InlineData("mailto:feedback@quillmoor.example?subject=The%20Quillmoor%20Project", true)]
    [InlineData("http://quillmoor.example", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    public void Only_secure_pages_and_mail_are_opened(string address, bool allowed) =>
        Assert.Equal(allowed, SystemAddresses.IsAllowed(address));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_folder_is_an_account_as_long_as_it_can_be_used(bool usable)
    {
        using var host = new Host(seed: 1);
        var folder = new MemoryFileSystem { Fails = _ => !usable };
        var account = new FolderGameServices(folder);
        // Starts as the opposite of the expected result, so the test also fails if the commit
        // never answers.
        var committed = !usable;

        // Open is called whether or not signing in worked, so with an unusable folder the commit
        // still has to answer, with false.
        account.SignIn(SignInMode.Manual, _ => account.Open("slot", slot => slot!.Commit([1, 2], done => committed = done)));
        host.Quit();

        Assert.Equal((usable, usable, usable), (account.IsSignedIn, committed, folder.Contents.ContainsKey("slot")));
    }
}
