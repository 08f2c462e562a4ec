namespace Quillmoor.Engine.UI;

/// <summary>A rounded rectangle of one colour with an optional border, or a picture tinted by that colour.</summary>
public class Image(string name = "Image") : Widget(name)
{
    public Color Color { get; set; } = Color.White;

    public Gradient? Gradient { get; set; }

    /// <summary>At most half the shorter side counts, so a large one gives a pill or a disc.</summary>
    public float CornerRadius { get; set; }

    /// <summary>The border lies inside the edge.</summary>
    public float BorderWidth { get; set; }

    public Color BorderColor { get; set; } = Color.White;

    /// <summary>Shown in place of the rectangle: as large as fits, in the middle, with its own proportions.</summary>
    public Picture? Picture { get; set; }

    /// <summary>Without a picture it draws nothing, rather than a rectangle.</summary>
    public bool IsIcon { get; init; }

    /// <summary>When set, this region of the picture (which spans 0 to 1 and repeats) is stretched over the whole image.</summary>
    public Rect? TextureRect { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>The share that is drawn, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    /// <summary>The colour to draw with, which on a button also tells its state.</summary>
    public virtual Color ShownColor => Color;

    internal bool HasLook => FillAmount > 0 && (Picture is not null || HasRectangle);

    private bool HasRectangle => !IsIcon && (ShownColor.A > 0 || BorderWidth > 0 || Gradient is not null);
}
