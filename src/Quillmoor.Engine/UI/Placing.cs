namespace Quillmoor.Engine.UI;

/// <summary>Places, sizes and moves widgets. The placing calls chain.</summary>
public static class Placing
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>
        /// Puts one of its <see cref="Anchor"/> points on the same point of its parent, moved right and up by x and y.
        /// </summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.AnchorMin = widget.AnchorMax = widget.Pivot = anchor;
            widget.AnchoredPosition = new Vector2(x, y);
            return widget;
        }

        public T Sized(float width, float height)
        {
            widget.Size = new Vector2(width, height);
            return widget;
        }

        /// <summary>Covers its parent but for a margin.</summary>
        public T Fill(float margin = 0) => widget.Fill(margin, margin, margin, margin);

        /// <inheritdoc cref="Fill{T}(T, float)"/>
        public T Fill(float left, float top, float right, float bottom)
        {
            (widget.AnchorMin, widget.AnchorMax, widget.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
            widget.AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
            return widget.Sized(-left - right, -top - bottom);
        }

        /// <summary>A band as wide as its parent, this far down from the top. In a column, a full-width row.</summary>
        public T AcrossTop(float height, float down = 0, float margin = 0) => Across(widget, Anchor.Top, height, -down, margin);

        /// <summary>A band as wide as its parent, this far up from the bottom.</summary>
        public T AcrossBottom(float height, float up = 0, float margin = 0) => Across(widget, Anchor.Bottom, height, up, margin);

        /// <summary>Adds it to a parent as the last child.</summary>
        public T In(SceneObject parent) => parent.AddChild(widget);

        /// <summary>Makes it start inactive.</summary>
        public T Hidden()
        {
            widget.Active = false;
            return widget;
        }
    }

    extension(Widget widget)
    {
        public Tween TweenAlpha(float to, float seconds) =>
            widget.TweenValue(widget.Alpha, to, seconds, value => widget.Alpha = value);

        public Tween TweenAnchoredPosition(Vector2 to, float seconds)
        {
            var from = widget.AnchoredPosition;
            return widget.Animate(seconds, t => widget.AnchoredPosition = Vector2.Lerp(from, to, t));
        }
    }

    private static T Across<T>(T widget, Vector2 edge, float height, float y, float margin) where T : Widget
    {
        widget.At(edge, 0, y).Sized(-2 * margin, height);
        (widget.AnchorMin, widget.AnchorMax) = (edge with { X = 0 }, edge with { X = 1 });
        return widget;
    }
}
