namespace Quillmoor.Game.Foundation.World;

/// <summary>
/// The game clock, in minutes since midnight: a day runs from 08:00 to 04:00, where it waits for the player to sleep.
/// </summary>
public sealed class DayNightManager(DayNightSky sky, FaderUI faderUI) : Component, ISingleInstance, IFrameStep
{
    public const int STARTING_TIME = 480;
    public const int STOP_TIME = 240;
    public const int ENDING_TIME = 1440;
    public const int CURFEW_START_TIME = 1260;
    public const int CURFEW_END_TIME = 300;
    public const int SUNRISE_TIME = 390;
    public const int EVENING_TIME = 1140;

    /// <summary>The minutes of a tick. Times are tested for equality, so each must be a multiple of this.</summary>
    public const int TimeMultiplier = 5;

    private const int MorningTime = 600;
    private const int NightTime = 1240;

    /// <summary>A day that starts or is loaded before this time still opens on the sunrise.</summary>
    private const int LateMorningTime = 690;

    private const float TickTimer = 1;
    private const float BlackScreenDelay = 1;

    /// <summary>Every time that the clock shows, from midnight to the small hours, spelt once so that a tick costs no memory.</summary>
    private static readonly string[] Times = [.. Enumerable.Range(0, ENDING_TIME + STOP_TIME + 1).Select(Spell)];

    private float tickCounter;
    private float dayLightTime;
    private bool dayIncreased;
    private bool dayManuallyEnded;

    /// <summary>Carries the new <see cref="CurrentTime"/>.</summary>
    public Signal<int> OnTick { get; } = new();

    public Signal OnStartNewDay { get; } = new();

    public Signal OnCurfewStarted { get; } = new();

    public Signal OnCurrentDayEnded { get; } = new();

    public Signal OnTimeStopped { get; } = new();

    public Signal OnMorning { get; } = new();

    public Signal OnEvening { get; } = new();

    public Signal OnShowSummary { get; } = new();

    public int CurrentTime
    {
        get => SaveController.Instance.Progression.CurrentTime;
        set => SaveController.Instance.Progression.CurrentTime = value;
    }

    public int CurrentDay
    {
        get => SaveController.Instance.Progression.CurrentDay;
        set => SaveController.Instance.Progression.CurrentDay = value;
    }

    /// <summary>
    /// The day that the player is living through, as the clock names it. The counter moves on at midnight, but the
    /// night still belongs to the day before it until the player has slept.
    /// </summary>
    public int PlayingDay => dayIncreased ? Math.Max(CurrentDay - 1, 0) : CurrentDay;

    public bool TimeStopped { get; private set; }

    public bool InCurfew { get; private set; }

    /// <summary>From going to bed until the new day starts.</summary>
    public bool IsAsleep => dayManuallyEnded;

    /// <summary>A time of day on a 24-hour clock.</summary>
    public static string FormatTime(int minutes) => (uint)minutes < Times.Length ? Times[minutes] : Spell(minutes);

    private static string Spell(int minutes) => Invariant.Format(@"{0:mm\:ss}", TimeSpan.FromSeconds(minutes));

    public string GetDisplayTime() => FormatTime(CurrentTime);

    public float GetTimeNormalized() => (float)CurrentTime / ENDING_TIME;

    public float GetDaylightTimeNormalized() => dayLightTime / ENDING_TIME;

    public Color EvaluateDayFillColor() => sky.DayNightPreset.DayFillColor.Evaluate(GetDaylightTimeNormalized());

    public void ShowSummary()
    {
        dayManuallyEnded = true;
        IncreaseDay();
        OnShowSummary.Raise();
    }

    public void StartNewDay()
    {
        faderUI.Fade();
        Object.After(BlackScreenDelay, () =>
        {
            TimeStopped = InCurfew = dayIncreased = dayManuallyEnded = false;
            CurrentTime = STARTING_TIME;
            SetSkyForCurrentTime();
            OnStartNewDay.Raise();
            OnTick.Raise(CurrentTime);
        });
    }

    public void Step()
    {
        if (TimeStopped || dayManuallyEnded)
            return;

        tickCounter += Clock.Delta;
        dayLightTime += Clock.Delta * TimeMultiplier;
        if (tickCounter > TickTimer)
            Tick();
        UpdateLighting();
    }

    protected override void OnCreated()
    {
        InCurfew = CurrentTime is < CURFEW_END_TIME or >= CURFEW_START_TIME;
        TimeStopped = CurrentTime == STOP_TIME;

        // A game saved after midnight has counted its day already.
        dayIncreased = CurrentTime < STARTING_TIME;
    }

    protected override void OnFirstRun()
    {
        faderUI.FadeOut();
        if (TimeStopped)
            OnTimeStopped.Raise();
        SetSkyForCurrentTime();
        OnTick.Raise(CurrentTime);
    }

    private void Tick()
    {
        tickCounter = 0;
        CurrentTime += TimeMultiplier;
        ChangeSky();
        if (CurrentTime >= ENDING_TIME)
        {
            dayLightTime = CurrentTime = 0;
            IncreaseDay();
        }

        if (CurrentTime == CURFEW_START_TIME)
        {
            InCurfew = true;
            OnCurfewStarted.Raise();
        }

        if (CurrentTime == STOP_TIME)
        {
            TimeStopped = true;
            OnTimeStopped.Raise();
        }

        OnTick.Raise(CurrentTime);
    }

    private void IncreaseDay()
    {
        if (dayIncreased)
            return;

        dayIncreased = true;
        CurrentDay++;
        SoundController.Instance.PlayRandomMusicClip();
        OnCurrentDayEnded.Raise();
    }

    private void ChangeSky()
    {
        switch (CurrentTime)
        {
            case SUNRISE_TIME:
                sky.BeginSunrise();
                break;
            case MorningTime:
                sky.BeginDay();
                OnMorning.Raise();
                break;
            case EVENING_TIME:
                sky.BeginSunset();
                OnEvening.Raise();
                break;
            case NightTime:
                sky.BeginNight();
                break;
        }
    }

    private void SetSkyForCurrentTime()
    {
        dayLightTime = CurrentTime;
        UpdateLighting();
        switch (CurrentTime)
        {
            case < SUNRISE_TIME or >= NightTime:
                sky.BeginNight();
                break;
            case < LateMorningTime:
                sky.BeginSunrise();
                OnMorning.Raise();
                break;
            case < EVENING_TIME:
                sky.BeginDay();
                break;
            default:
                sky.BeginSunset();
                OnEvening.Raise();
                break;
        }
    }

    private void UpdateLighting() => sky.UpdateLighting(GetDaylightTimeNormalized(), TimeStopped);
}
