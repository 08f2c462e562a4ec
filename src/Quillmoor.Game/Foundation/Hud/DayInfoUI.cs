/*
 * Redraws from the day manager's signals: a tick refreshes clock and bar, and a new day refreshes
 * the number as well.
 */
namespace Quillmoor.Game.Foundation.Hud;

/// <summary>The HUD's day number, clock and day bar.</summary>
public sealed class DayInfoUI(Label dayText, Label timeText, Image dayFillImage) : Component
{
    private static DayNightManager Days => DayNightManager.Instance;

    protected override void OnCreated()
    {
        Follow(Days.OnTick, _ => ShowTime());
        Follow(Days.OnStartNewDay, ShowDay);
        // The signals report only later changes, so the first values are drawn here.
        ShowDay();
    }

    private void ShowDay()
    {
        dayText.Localise("dayInfoUI.Day", Invariant.Format("{0:00}", Days.PlayingDay));
        ShowTime();
    }

    private void ShowTime()
    {
        timeText.Text = Days.GetDisplayTime();
        dayFillImage.FillAmount = Days.GetTimeNormalized();
        dayFillImage.Color = Days.EvaluateDayFillColor();
    }
}
