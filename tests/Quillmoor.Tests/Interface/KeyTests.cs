/*
 * Checks how keys reach widgets: which button a shortcut presses, what a held key does, how
 * walking keys drive the joystick and how a text field takes typing. The tests build widgets on
 * the shared Root, send input through Input or Player, and compare what the widgets did with the
 * Heard log, where a clicked button enters its name.
 */
using Quillmoor.Content.Interface;

namespace Quillmoor.Tests.Interface;

public sealed class KeyTests : WidgetStage
{
    [Theory]
    [InlineData("nothing", "upper")]
    [InlineData("hidden", "lower")]
    [InlineData("not pressable", "lower")]
    [InlineData("slid away", "lower")]
    [InlineData("fading out", "lower")]
    [InlineData("behind a backdrop", null)]
    [InlineData("typing", null)]
    [InlineData("paused", null)]
    public void A_key_presses_only_the_topmost_button_that_a_finger_could(string obstacle, string? pressed)
    {
        AddButton(Root, "lower", Key.E).At(Anchor.Left);
        // Both buttons answer to the same key; this one is added later and so counts as the
        // topmost, though the two lie apart.
        var upper = AddButton(Root, "upper", Key.E).At(Anchor.Right);
        // Picks the obstacle now and applies it below. The text field is the exception: it is
        // added while the switch runs, and only its focusing waits. The last arm serves both
        // "nothing" and "paused", setting Paused to true just for the latter.
        Action hinder = obstacle switch
        {
            "hidden" => () => upper.Active = false,
            "not pressable" => () => upper.Pressable = false,
            "slid away" => () => upper.At(Anchor.Right, 300),
            "fading out" => () => upper.FadeOut(),
            "behind a backdrop" => () => Host.Persistent.AddCanvas("Over", CanvasOrder.Dialog).AddBackdrop(),
            "typing" => Root.AddTextField("", 10).Focus,
            _ => () => Host.Paused = obstacle == "paused",
        };

        hinder();
        Player.Press(Key.E);

        // SingleOrDefault throws if both buttons were pressed, so this also proves that one key
        // press never clicks two. Null stands for no click.
        Assert.Equal(pressed, Heard.SingleOrDefault());
    }

    [Fact]
    public void A_held_key_presses_once_and_is_released_when_focus_goes()
    {
        var button = AddButton(Root, "click", Key.RightButton);
        button.Pressed.Subscribe(() => Heard.Add("down"));
        button.Released.Subscribe(() => Heard.Add("up"));

        Input.SetKey(Key.RightButton, true);
        // Repeats the key-down without a release, as a held key may do; it must not give a second
        // "down" or "click".
        Input.SetKey(Key.RightButton, true);
        Player.Frames(3);
        button.Active = false;
        // The key is not let go in this test, so the loss of focus has to release it, even though
        // the button is inactive by then.
        Host.SetFocus(false);
        Player.Frames();

        // The click comes with the press and before the release, unlike a pointer's click, which
        // needs the release.
        Assert.Equal(["down", "click", "up"], Heard);
    }

    [Fact]
    public void Walking_keys_tilt_the_joystick_until_a_dialog_covers_it()
    {
        var joystick = Root.AddJoystick();
        Input.SetKey(Key.W, true);
        Input.SetKey(Key.A, true);
        // Two keys together give a direction of length 1, about (-0.71, 0.71), so walking
        // diagonally is no faster.
        Assert.Equal(Vector2.Normalize(new Vector2(-1, 1)), joystick.Direction);

        // The keys are still held here, so the zero that follows comes from the dialog alone.
        Root.AddBackdrop();
        Assert.Equal(Vector2.Zero, joystick.Direction);
    }

    [Fact]
    public void A_field_takes_whole_characters_up_to_its_limit_and_Enter_still_confirms()
    {
        var field = Root.AddTextField("", maxLength: 5);
        AddButton(Root, "confirm", Key.Enter).At(Anchor.Bottom);
        Player.Press(field);

        // The line break is dropped. The limit counts UTF-16 units: a, b and c take three and the
        // leaf takes two, which makes five, so d no longer fits. Backspace then has to remove both
        // units of the leaf, or half a character would remain.
        Player.Type("a\nbc🌿d");
        Assert.Equal("abc🌿", field.Text);
        Player.Press(Key.Backspace);
        Player.Press(Key.Enter);

        Assert.Equal("abc", field.Text);
        // Enter reaches the button although the field still has focus, while letters go to the
        // field.
        Assert.Equal(["confirm"], Heard);
    }
}
