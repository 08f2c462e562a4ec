namespace Quillmoor.Content.Screens;

/// <summary>The card beside someone in conversation: who they are, what they say, the player's options and the way out.</summary>
internal sealed class DialogCard
{
    /// <summary>From the card's foot to the lowest option.</summary>
    public const float OptionsFoot = 116;

    /// <summary>The colour of an option that cannot be taken.</summary>
    public static readonly Color RefusalColor = Theme.Danger.Lighter(0.25f);

    private const float Margin = CounterCard.Margin;

    /// <summary>From the middle of the screen up to the card's middle.</summary>
    private const float Rise = 20;
    private const float HeightWithOneOption = 520;
    private const float OptionHeight = 84;
    private const float OptionPitch = OptionHeight + Theme.Gap;

    public DialogCard(Widget parent, int optionRows = 1)
    {
        var height = HeightWithOneOption + (optionRows - 1) * OptionPitch;
        Panel = parent.AddPanel(CounterCard.Width, height).At(Anchor.Center, CounterCard.Aside, Rise);

        // A notice would lie over the card's top, and what the player is told in the conversation must still be read: it rests
        // above the card where there is room, else below it, and waits for the card to close only where there is neither.
        var (above, below) = ((Canvas.ReferenceSize.Y - height) / 2 - Rise, (Canvas.ReferenceSize.Y - height) / 2 + Rise);
        if ((NoticePlaces.AddAbove(Panel, above, CounterCard.Width) ?? NoticePlaces.AddBelow(Panel, below, CounterCard.Width)) is null)
            Panel.Add(new NoticePlace(Panel) { HoldsBack = true });
        (Name, Role) = CounterCard.AddHeading(Panel);
        Speech = Panel.AddLabel(Theme.Heading - 1, Anchor.Left).Wrapped().AcrossTop(156, 136, Margin);
        LeaveButton = Panel.AddButton("common.Leave", ButtonStyle.Quiet, Key.Escape).AcrossBottom(64, Margin, Margin);
    }

    public Image Panel { get; }

    public Label Name { get; }

    public Label Role { get; }

    public Label Speech { get; }

    public Button LeaveButton { get; }

    /// <summary>Something for the player to say, on the card or a group that covers it; row 0 is the lowest.</summary>
    public static Button AddOption(Widget parent, string name, Key shortcut, int row = 0)
    {
        var up = OptionsFoot + row * OptionPitch;
        var option = parent.AddBlankButton(ButtonStyle.Secondary, shortcut, name).AcrossBottom(OptionHeight, up, Margin);
        option.BorderColor = Theme.Accent;

        // The caption lies over the button rather than on it, so that a refusal is not dimmed with the button.
        option.Caption = parent.AddLabel().Wrapped().AcrossBottom(OptionHeight - 8, up + 4, Margin + 24);
        option.Caption.LiesOn = option;
        return option;
    }
}
