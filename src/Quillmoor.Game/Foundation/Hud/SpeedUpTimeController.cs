/*
 * Switches the global time scale between 1 and 2. SpeedUpTime, handed to the ad as its reward
 * callback, fills the counter; Step drains it and switches back below zero, as the stop button can
 * do earlier. Both directions go through SetSpedUp, which keeps flag, scale and buttons in
 * agreement.
 */
namespace Quillmoor.Game.Foundation.Hud;

/// <summary>Runs everything at double speed for a while, in return for a video.</summary>
public sealed class SpeedUpTimeController : View, ISingleInstance, IFrameStep
{
    private const float DoubleSpeed = 2;

    private float speedUpCounter;
    private int shownSeconds;

    public required Button SpeedUpTimeButton { get; init; }

    public required Button StopSpedUpTimeButton { get; init; }

    public required Label SpedUpCounterText { get; init; }

    /// <summary>In real seconds.</summary>
    public required float SpeedUpTimer { get; init; }

    public bool IsTimeSpedUp { get; private set; }

    public void ShowAdToSpeedUpTime() => AdsManager.Instance.ShowRewardedAd(SpeedUpTime);

    public void SpeedUpTime()
    {
        speedUpCounter = SpeedUpTimer;
        ShowCounter();
        SetSpedUp(true);
    }

    public void StopSpedUpTime() => SetSpedUp(false);

    public void Step()
    {
        if (!IsTimeSpedUp)
            return;

        // Unscaled, because the doubled time scale would otherwise use up the real seconds twice
        // as fast.
        speedUpCounter -= Clock.UnscaledDelta;
        if (speedUpCounter < 0)
            StopSpedUpTime();
        else if (speedUpCounter <= shownSeconds - 1)
            ShowCounter();
    }

    protected override void OnCreated()
    {
        OnClick(SpeedUpTimeButton, ShowAdToSpeedUpTime);
        OnClick(StopSpedUpTimeButton, StopSpedUpTime);
        StopSpedUpTime();
    }

    /// <summary>
    /// Rounding up matches the test in Step: with 30 shown, 29.3 leaves the text alone and 29.0
    /// changes it to 29.
    /// </summary>
    private void ShowCounter()
    {
        shownSeconds = (int)MathF.Ceiling(speedUpCounter);
        SpedUpCounterText.Localise("speedUpUI.Stop", shownSeconds);
    }

    private void SetSpedUp(bool spedUp)
    {
        IsTimeSpedUp = spedUp;
        Clock.TimeScale = spedUp ? DoubleSpeed : 1;
        SpeedUpTimeButton.Active = !spedUp;
        StopSpedUpTimeButton.Active = spedUp;
    }
}
