namespace Quillmoor.Game.Foundation.Hud;

/// <summary>The small "+15" that pops up beside a counter.</summary>
public sealed class IncrementPopup
{
    private const float StartScale = 1.5f;
    private const float ScaleTime = 0.2f;
    private const float ShownTime = 1.5f;

    private readonly Label text;

    // Its shrinking to size and its stay are started again at each change, not made anew: every sale shows one.
    private readonly Tween shrinking;
    private readonly Tween staying;
    private readonly Action stay;
    private readonly Action hide;
    private Vector3 shrunkFrom;

    public IncrementPopup(Label text)
    {
        this.text = text;
        (shrinking, staying) = (text.Prepare(ScaleTime, Shrink), text.Prepare(ShownTime));
        (stay, hide) = (Stay, () => text.Active = false);
    }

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
        shrunkFrom = text.LocalScale;
        shrinking.Restart().Then(stay);
    }

    public void Hide()
    {
        text.CancelTweens();
        text.Active = false;
    }

    private void Shrink(float progress) => text.LocalScale = Vector3.Lerp(shrunkFrom, Vector3.One, progress);

    private void Stay() => staying.Restart().Then(hide);
}
