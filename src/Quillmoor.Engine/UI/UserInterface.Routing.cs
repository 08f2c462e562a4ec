/*
 * Turns input into calls on widgets. A touch goes through Press, Drag and Release, which share its
 * Contact: Press picks the Holder that gets the later events, Drag may pass that role to a scroll
 * list, and Release tells a click from a drop. A key holds the button whose shortcut it is, and
 * heldByKey remembers that button until the key comes up. Typed text goes to the focused field,
 * and the wheel to the list under the pointer.
 */
namespace Quillmoor.Engine.UI;

// Which widget gets each touch, key, turn of the wheel and typed letter.
public sealed partial class UserInterface
{
    /// <summary>Canvas units that a touch may wander and still be a click rather than a drag.</summary>
    private const float DragThreshold = 14;

    private readonly Dictionary<Key, Button> heldByKey = [];

    /// <summary>Hands a touch to the widgets, and returns it marked with whether it concerns them.</summary>
    internal Touch Route(Contact contact, Touch touch)
    {
        var hit = WidgetAt(touch.Position, touch.IsMouse);

        // It passes every control, but not what shuts off the whole world, such as a fade to black.
        if (touch.AtCrosshair)
            return touch with { IsOverInterface = hit is not null && FillsScreen(hit) };

        if (touch.Phase == TouchPhase.Began)
            contact.BeganOverInterface = hit is not null;
        // A touch that began on a widget still counts as the interface's after it slides off.
        touch = touch with { IsOverInterface = contact.BeganOverInterface || hit is not null };

        if (touch.Phase == TouchPhase.Began)
            Press(contact, touch, hit);
        if (touch.Delta != Vector2.Zero)
            Drag(contact, touch);
        // A cancelled touch passes no hit, so its holder is let go without a click and nothing is
        // dropped.
        if (touch.Phase == TouchPhase.Ended)
            Release(contact, touch, touch.IsCancelled ? null : hit);
        return touch;
    }

    internal void Route(Key key, bool isDown)
    {
        if (!isDown)
        {
            // Lets go of the button that this key pressed, even if a new search for the shortcut
            // would now find another or none.
            if (heldByKey.Remove(key, out var held))
                held.LetGo();
        }
        else if (!(IsTyping && key is >= Key.W and <= Key.Space) && FindShortcut(key) is { } button)
        {
            heldByKey[key] = button;
            button.Hold();
            button.Clicked.Raise();
        }
    }

    internal void RouteWheelAndText(InputState input)
    {
        if (input.TypedText.Length > 0)
            Focused?.Append(input.TypedText);
        if (input is { Wheel: not 0, Pointer: { } pointer, IsMouseCaptured: false })
            ListOf(WidgetAt(pointer))?.Scroll(input.Wheel);
    }

    private static ScrollList? ListOf(Widget? hit) => hit?.Nearest(static each => each is ScrollList) as ScrollList;

    private static void Drag(Contact contact, Touch touch)
    {
        contact.HasWandered |= Vector2.Distance(touch.Position, contact.Start) > DragThreshold * Canvas.Scale;
        // Past the threshold, 28 pixels at a scale of 2, the list takes over and the former holder
        // is released without a click.
        if (contact is { HasWandered: true, Scroller: { } list } && contact.Holder != list)
        {
            contact.Holder?.OnRelease(touch, isClick: false);
            contact.Holder = list;
        }

        if (contact.Holder is { ActiveInHierarchy: true } holder)
            holder.OnDrag(touch);
    }

    private static void Release(Contact contact, Touch touch, Widget? hit)
    {
        if (contact.Holder is not { } holder)
            return;

        var endsOnHolder = ControlOf(hit) == holder;
        holder.OnRelease(touch, endsOnHolder);
        if (contact.HasWandered || !endsOnHolder)
            hit?.Nearest(static each => each.TakesDrops)?.Dropped.Raise(touch);
    }

    /// <summary>
    /// A rectangle is upright, so one that contains two opposite corners, each moved inwards by
    /// Slack, contains all between them.
    /// </summary>
    private bool FillsScreen(Widget widget) =>
        widget.ScreenRect.Contains(new Vector2(Slack)) && widget.ScreenRect.Contains(host.Display.ScreenSize - new Vector2(Slack));

    private void Press(Contact contact, Touch touch, Widget? hit)
    {
        // Cleared before OnPress, since a TextField takes the focus there; a press anywhere else
        // ends the typing.
        Focused = null;
        contact.Holder = ControlOf(hit);
        contact.Scroller = contact.Holder is { KeepsDrags: true } ? null : ListOf(hit);
        contact.Holder?.OnPress(touch);
    }

    private Button? FindShortcut(Key key)
    {
        var all = Place();
        // Runs from the end, so that of two reachable buttons with the same shortcut the later one
        // in the array wins.
        for (var i = all.Length - 1; i >= 0; i--)
        {
            if (all[i].Widget is Button { Pressable: true } button && button.Shortcut == key && CanReach(all, i))
                return button;
        }

        return null;
    }
}
