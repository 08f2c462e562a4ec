namespace Quillmoor.Engine.Input;

/// <summary>A touch from its landing to its lifting, which it reports one phase a frame however short it is.</summary>
internal sealed class Contact(int fingerId, Vector2 start, bool atCrosshair)
{
    private Vector2? reported;

    public int FingerId => fingerId;

    public bool AtCrosshair => atCrosshair;

    public Vector2 Start { get; } = start;

    public Vector2 Position { get; set; } = start;

    public bool IsLifted { get; set; }

    public bool IsCancelled { get; set; }

    public bool HasBegun => reported is not null;

    public bool BeganOverInterface { get; set; }

    /// <summary>It has gone too far from its start to be a mere click.</summary>
    public bool HasWandered { get; set; }

    /// <summary>The widget that hears of its moves and its end.</summary>
    public Widget? Holder { get; set; }

    /// <summary>The list that takes it over if it turns out to be a drag.</summary>
    public ScrollList? Scroller { get; set; }

    public Touch Report()
    {
        var position = reported is null ? Start : Position;
        var delta = position - (reported ?? Start);
        var phase = reported is null ? TouchPhase.Began
            : IsLifted ? TouchPhase.Ended
            : delta == Vector2.Zero ? TouchPhase.Stationary
            : TouchPhase.Moved;
        reported = position;
        return new Touch(fingerId, phase, position, delta)
        {
            AtCrosshair = atCrosshair,
            IsCancelled = IsCancelled && phase == TouchPhase.Ended,
        };
    }
}
