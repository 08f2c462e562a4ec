namespace Quillmoor.Game.Foundation.Hud;

/// <summary>The small "+15" that pops up beside a counter.</summary>
public sealed class IncrementPopup(Label text)
{
    private const float StartScale = 1.5f;
    private const float ScaleTime = 0.2f;
    private const float ShownTime = 1.5f;

    /// <summary>False while the counters are slid away, when a change would float beside nothing.</summary>
    public bool IsBesideCounter { get; set; } = true;

    public void Show(string change, Color color)
    {
        if (!IsBesideCounter)
            return;

        (text.Text, text.Color) = (change, color);
        text.CancelTweens();
        if (!text.Active)
            text.LocalScale = new Vector3(StartScale);
        text.Active = true;
        text.TweenScale(1, ScaleTime).Then(() => text.After(ShownTime, () => text.Active = false));
    }

    public void Hide()
    {
        text.CancelTweens();
        text.Active = false;
    }
}
