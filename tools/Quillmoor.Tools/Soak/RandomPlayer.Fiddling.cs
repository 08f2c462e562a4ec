/*
 * Sends random keys, clicks, touches, drags and text to the game, mostly after an errand, whether
 * that was done or given up. Fiddle draws each move from one of two weighted lists, depending on
 * whether the mouse is captured by the view or free for the interface. The moves let frames pass,
 * so one may open or close a panel and change what the next can be. The small helpers for picking
 * and noting also serve the errands.
 */
namespace Quillmoor.Tools.Soak;

// Input with no purpose, in whatever state the game is.
public sealed partial class RandomPlayer
{
    public const int Fingers = 3;
    /// <summary>
    /// Buttons that share the Escape key pass the filter only this often, so that panels stay open
    /// long enough to be played with.
    /// </summary>
    private const float ChanceToSeeWayOut = 0.3f;

    /// <summary>
    /// GetValues sorts by number, and the range drops the lowest value.
    /// </summary>
    private static readonly Key[] Keys = Enum.GetValues<Key>()[1..];
    /// <summary>
    /// Text that is apt to upset formatting, markup, quoting, text direction and layout. The one
    /// before last is half of a surrogate pair.
    /// </summary>
    private static readonly string[] Scribbles = ["", " ", "{0}", "<b><color=#", "\"\\", "مرحبا", "🌿", "\ud83c", new('W', 80)];

    public Key AnyKey() => dice.Pick(Keys);

    /// <summary>
    /// Reaches 5% past each edge: on a screen 1920 wide, from -96 to 2016.
    /// </summary>
    public Vector2 AnyPixel() => game.Host.Display.ScreenSize * new Vector2(dice.Range(-0.05f, 1.05f), dice.Range(-0.05f, 1.05f));

    private void Fiddle(int moves)
    {
        for (var move = 0; move < moves; move++)
        {
            // Built anew for each move, because the move before may have freed or captured the
            // mouse.
            Action[] choices = game.Input.IsMouseCaptured
                ? [PressAnyKey, PressAnyKey, MashKeys, LookAbout, Walk, Walk, Click, Click, Swipe, PressAnyButton, Dawdle]
                : [PressAnyButton, PressAnyButton, PressAnyButton, PressAnyButton, PressTwoButtons,
                   DragAnyStack, DragAnyStack, DragAnyStack, PressAnyKey, MashKeys, Swipe, Scribble, Dawdle];
            dice.Pick(choices)();
        }
    }

    private void PressAnyKey() => game.Press(Noted(AnyKey()), AnyWhile());

    /// <summary>All within one frame; some stay down.</summary>
    private void MashKeys()
    {
        for (var keys = dice.Range(2, 5); keys > 0; keys--)
        {
            var key = Noted(AnyKey());
            // Down and up come before the next frame, so the game has to cope with a press that is
            // over when it looks. Keys left down are let go by RegainControl.
            game.Input.SetKey(key, true);
            game.Input.SetKey(key, dice.Chance(0.2f));
        }

        game.Frames();
    }

    private void LookAbout()
    {
        game.Input.Look(new Vector2(dice.Range(-900f, 900), dice.Range(-300f, 300)));
        game.Frames();
    }

    private void Walk() => game.Press(dice.Pick([Key.W, Key.W, Key.A, Key.S, Key.D]), dice.Range(0f, 1));

    private void Click() => game.Hold(AnyWhile());

    /// <summary>
    /// Three times in a hundred the wait may last up to 25 seconds instead of one.
    /// </summary>
    private void Dawdle() => game.Wait(dice.Range(0f, dice.Chance(0.03f) ? 25 : 1));

    private void Scribble()
    {
        game.Input.Scroll(dice.Range(-9, 9));
        game.Type(dice.Pick(Scribbles));
    }

    private void Swipe() => SlideFinger(AnyPixel(), AnyPixel());

    private void PressAnyButton()
    {
        if (AnyButton() is not { } button)
            return;

        if (dice.Chance(0.7f))
            game.Click(button.ScreenRect.Center);
        else
            SlideFinger(button.ScreenRect.Center, button.ScreenRect.Center);
    }

    private void PressTwoButtons()
    {
        // Both touches begin and end before a frame passes, so two buttons are pressed at once, or
        // one button twice.
        for (var finger = 0; finger < 2 && AnyButton() is { } button; finger++)
        {
            game.Input.BeginTouch(finger, button.ScreenRect.Center);
            game.Input.EndTouch(finger);
        }

        game.Frames(2);
    }

    private void DragAnyStack()
    {
        var slots = game.Scene.AllActive<StorageSlotSingleUI>();
        if (AnyOf(slots.Where(slot => !slot.Slot.Content.IsEmpty)) is not { } from)
            return;

        // One drag in ten aims at a bin. If none is active, it ends on a random slot like the
        // others, which may be full or the one it started from.
        var bin = dice.Chance(0.1f) ? AnyOf(game.Scene.AllActive<DiscardSlotUI>())?.Object as Widget : null;
        var (start, end) = (from.Frame.ScreenRect.Center, (bin ?? dice.Pick(slots).Frame).ScreenRect.Center);
        journal.Note($"  drag from {from.Slot.Panel.SlotType}");
        if (dice.Chance(0.7f))
            game.Drag(start, end);
        else
            SlideFinger(start, end);
        // Otherwise the picker is left open for the next move to deal with.
        if (game.Inventory.QuantityPicker.IsShown && dice.Chance(0.8f))
            game.Click(game.Inventory.QuantityPicker.MaxButton.ScreenRect.Center);
    }

    private void SlideFinger(Vector2 from, Vector2 to)
    {
        const int steps = 3;

        var finger = dice.Range(0, Fingers);
        game.Input.BeginTouch(finger, from);
        for (var step = 0; step <= steps; step++)
        {
            // The cast matters: whole-number division would give 0 until the last step. As it is,
            // the finger goes to 0, 1/3, 2/3 and 1 of the way, with frames in between.
            game.Input.MoveTouch(finger, Vector2.Lerp(from, to, (float)step / steps));
            game.Frames();
        }

        game.Input.EndTouch(finger);
        game.Frames();
    }

    /// <summary>Each name is as likely as any other, or a shop's many cards would hide its one checkout.</summary>
    private Button? AnyButton()
    {
        var buttons = game.Scene.Objects.OfType<Button>()
            .Where(button => button.ActiveInHierarchy && (button.Shortcut != Key.Escape || dice.Chance(ChanceToSeeWayOut)))
            .Where(game.Host.Interface.CanReach);
        return AnyOf(buttons.GroupBy(button => button.Name)) is { } alike ? Noted(AnyOf(alike)!) : null;
    }

    private float AnyWhile() => dice.Chance(0.7f) ? 0 : dice.Range(0f, 1.2f);

    /// <summary>
    /// The list is made once, so a lazy query that rolls dice in its filter runs a single time. An
    /// empty choice gives null.
    /// </summary>
    private T? AnyOf<T>(IEnumerable<T> choices) where T : class => choices.ToList() is [_, ..] some ? dice.Pick(some) : null;

    private T Noted<T>(T pressed)
    {
        journal.Note($"  press {pressed}");
        return pressed;
    }
}
