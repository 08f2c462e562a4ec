namespace Quillmoor.Game.Foundation.World;

/// <summary>Lights that the clock turns on in the evening and off in the morning.</summary>
public abstract class EveningSwitch : Component
{
    public void TurnOn() => Switch(true);

    public void TurnOff() => Switch(false);

    protected abstract void Switch(bool on);

    protected override void OnCreated()
    {
        Follow(DayNightManager.Instance.OnMorning, TurnOff);
        Follow(DayNightManager.Instance.OnEvening, TurnOn);
    }

    protected override void OnFirstRun()
    {
        if (DayNightManager.Instance.CurrentTime is < DayNightManager.SUNRISE_TIME or >= DayNightManager.EVENING_TIME)
            TurnOn();
    }
}
