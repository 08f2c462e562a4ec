namespace Quillmoor.Engine.UI;

/// <summary>A value between two limits, set by dragging along the widget's width.</summary>
public sealed class Slider(string name = "Slider") : Widget(name)
{
    private float value;

    /// <summary>Raised whenever the value becomes another, whoever set it.</summary>
    public Signal<float> ValueChanged { get; } = new();

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = this.value;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = this.value;
        }
    } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => value;
        set
        {
            var former = this.value;
            SetSilently(value);
            if (this.value != former)
                ValueChanged.Raise(this.value);
        }
    }

    /// <summary>Filled up to the value.</summary>
    public Image? Bar { get; set; }

    /// <summary>A child that rides at the value.</summary>
    public Widget? Handle { get; set; }

    internal override bool TakesPresses => true;

    internal override bool KeepsDrags => true;

    /// <summary>Sets the value without raising <see cref="ValueChanged"/>.</summary>
    public void SetSilently(float newValue) =>
        value = MathF.Max(Min, MathF.Min(WholeNumbers ? MathF.Round(newValue) : newValue, Max));

    internal override void OnPress(Touch touch)
    {
        base.OnPress(touch);
        OnDrag(touch);
    }

    internal override void OnDrag(Touch touch) => Value = Maths.Lerp(Min, Max, FromScreen(touch.Position).X / Extent.X);

    protected internal override void Arrange()
    {
        var share = Maths.InverseLerp(Min, Max, value);
        Bar?.FillAmount = share;
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
    }
}
