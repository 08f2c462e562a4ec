namespace Quillmoor.Game.Foundation.Ads;

/// <summary>Keeps an advertisement of each kind loaded, shows them, and pays the reward when a video is closed.</summary>
public sealed class AdsManager(IAdvertising advertising, string appKey) : Component, ISingleInstance
{
    private const int CountForFocusAd = 3;
    private const int LastObjectiveWithoutInterstitials = 14;

    private Action? rewardCallback;
    private int currentFocusCount;

    /// <summary>False when no video is ready. Otherwise the callback runs once, when the video is closed.</summary>
    public bool ShowRewardedAd(Action callBack)
    {
        if (!advertising.IsReady(AdKind.Rewarded))
        {
            rewardCallback = null;
            LoadRewardedVideo();
            return false;
        }

        rewardCallback = callBack;
        advertising.Show(AdKind.Rewarded);
        return true;
    }

    /// <summary>Shows one if it is ready, but never to a player who is still learning the game.</summary>
    public void ShowInterstitialAd()
    {
        if (SaveController.Instance.Objective.Step <= LastObjectiveWithoutInterstitials)
            return;

        if (!advertising.IsReady(AdKind.Interstitial))
        {
            LoadInterstitialAd();
            return;
        }

        currentFocusCount = 0;
        advertising.Show(AdKind.Interstitial);
    }

    public void LoadRewardedVideo() => advertising.Load(AdKind.Rewarded);

    public void LoadInterstitialAd() => advertising.Load(AdKind.Interstitial);

    protected override void OnCreated()
    {
        Follow(advertising.Initialized, LoadRewardedVideo);
        Follow(advertising.Initialized, LoadInterstitialAd);
        Follow(advertising.LoadFailed, advertising.Load);
        Follow(advertising.ShowFailed, advertising.Load);
        Follow(advertising.Closed, OnClosed);
        Follow(Host.FocusChanged, OnFocusChanged);
        advertising.Initialize(appKey);
    }

    private void OnClosed(AdKind kind)
    {
        advertising.Load(kind);
        if (kind != AdKind.Rewarded)
            return;

        var reward = rewardCallback;
        rewardCallback = null;
        reward?.Invoke();
    }

    private void OnFocusChanged(bool hasFocus)
    {
        advertising.SetApplicationPaused(!hasFocus);
        if (hasFocus && ++currentFocusCount >= CountForFocusAd)
            ShowInterstitialAd();
    }
}
