/*
 * Turns the clock's signals into two on-screen messages and two sounds. The start of curfew plays
 * its own sound at once and books a single police siren for later, held in pendingSiren. The day's
 * summary clears both messages and cancels a siren that has not sounded yet.
 */
namespace Quillmoor.Game.Town.Police;

/// <summary>Announces the curfew and the dead of night, with messages and sirens.</summary>
public sealed class CurfewManager(Widget curfewMessage, Widget nightMessage) : Component
{
    private const int ShortestSirenDelay = 60;
    private const int LongestSirenDelay = 419;
    private const float SpatialBlend = 0.9f;

    private Tween? pendingSiren;

    public required SceneObject CurfewSirenSourceTransform { get; init; }

    public required IReadOnlyList<SceneObject> SirenSpotTransformArray { get; init; }

    protected override void OnCreated()
    {
        var clock = DayNightManager.Instance;
        Follow(clock.OnCurfewStarted, StartCurfew);
        Follow(clock.OnTimeStopped, () => nightMessage.Active = true);
        Follow(clock.OnShowSummary, EndNight);
    }

    /// <summary>
    /// Reads the clock's present state, as a curfew that began before the signals were followed
    /// would show no message.
    /// </summary>
    protected override void OnFirstRun() =>
        (curfewMessage.Active, nightMessage.Active) = (DayNightManager.Instance.InCurfew, DayNightManager.Instance.TimeStopped);

    private void StartCurfew()
    {
        curfewMessage.Active = true;
        // Keeps at most one siren waiting, should curfew start again before the last one sounded.
        pendingSiren?.Cancel();
        pendingSiren = Object.After(Host.Decoration.Range(ShortestSirenDelay, LongestSirenDelay + 1), SoundSiren);
        SoundController.Instance.PlayAudioClip3D(AudioName.Curfew, CurfewSirenSourceTransform, SpatialBlend);
    }

    private void SoundSiren()
    {
        // With no spots there is nothing to pick from, so the siren is left out.
        if (SirenSpotTransformArray.Count > 0)
            SoundController.Instance.PlayAudioClip3D(
                AudioName.PoliceSiren, Host.Decoration.Pick(SirenSpotTransformArray), SpatialBlend);
    }

    private void EndNight()
    {
        curfewMessage.Active = nightMessage.Active = false;
        pendingSiren?.Cancel();
    }
}
