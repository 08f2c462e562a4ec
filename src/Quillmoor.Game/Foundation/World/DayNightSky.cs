/*
 * Drives the scene's daylight. Each Begin method starts a five-second blend between two phases,
 * and some also change the sun's direction. That direction is only stored; UpdateLighting writes
 * it to the sun, so the clock has to keep calling it for a turn to show.
 */
namespace Quillmoor.Game.Foundation.World;

/// <summary>Moves the sun and blends the sky as the clock tells it to.</summary>
public sealed class DayNightSky : Component
{
    private const float BlendTime = 5;
    private const float DayDirection = -56.2f;
    private const float NightDirection = -83.3f;
    private const float PitchAtMidnight = -60.5f;
    private const float PitchOverTheDay = 213.7f;
    private const float StoppedPitch = 153.2f;

    private float sunDirection = -40;

    public required LightPresetSO DayNightPreset { get; init; }

    public required SkyPhase Night { get; init; }

    public required SkyPhase Sunrise { get; init; }

    public required SkyPhase Day { get; init; }

    public required SkyPhase Sunset { get; init; }

    private Daylight Daylight => Scene.Visuals.Daylight;

    public void BeginSunrise()
    {
        // Every morning opens on this blend, so most of the night is gone by the time the screen has faded in.
        LerpSkybox(Night, Sunrise).Eased(Ease.OutQuint);
        // Must follow the blend, which cancels the object's tweens and would stop this turn too.
        TurnSun(NightDirection, DayDirection);
    }

    public void BeginDay()
    {
        LerpSkybox(Sunrise, Day);
        // Set outright, as the blend may have just cut a turn short, and a game loaded by day has
        // not run one.
        sunDirection = DayDirection;
    }

    public void BeginSunset() => LerpSkybox(Day, Sunset);

    public void BeginNight()
    {
        LerpSkybox(Sunset, Night);
        TurnSun(DayDirection, NightDirection);
    }

    public void UpdateLighting(float dayFraction, bool timeStopped)
    {
        // Noon (0.5) gives 46.35 degrees. Midnight's -60.5 is clamped to 0, and a fraction of 1
        // gives 153.2, the pitch that a stopped clock holds.
        var pitch = timeStopped ? StoppedPitch : Math.Clamp(Maths.Clamp01(dayFraction) * PitchOverTheDay + PitchAtMidnight, 0, 180);
        Daylight.SunIntensity = DayNightPreset.DayLightIntensity.Evaluate(dayFraction);
        Daylight.SunRotation = Maths.Euler(pitch, sunDirection);
    }

    private void TurnSun(float from, float to) => Object.TweenValue(from, to, BlendTime, direction => sunDirection = direction);

    private Tween LerpSkybox(SkyPhase from, SkyPhase to)
    {
        Object.CancelTweens();
        Blend(0);
        return Object.Animate(BlendTime, Blend);

        void Blend(float x)
        {
            Daylight.Sky = Sky.Lerp(from.Skybox, to.Skybox, x);
            Daylight.Ambient = Color.Lerp(from.AmbientColor, to.AmbientColor, x);
            Daylight.SunColor = Color.Lerp(from.LightColor, to.LightColor, x);
        }
    }
}
