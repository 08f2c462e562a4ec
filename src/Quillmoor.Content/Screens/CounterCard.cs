using Quillmoor.Game.Town.Deals;

namespace Quillmoor.Content.Screens;

/// <summary>The card beside a buyer on which goods are laid out: slots, terms, the chance, and a button that settles it.</summary>
internal sealed class CounterCard
{
    /// <summary>From the middle of the screen to the card's middle; the person stands on the other side.</summary>
    public const float Aside = 290;

    public const float Width = 700;
    public const float Margin = 32;
    public const float InnerWidth = Width - 2 * Margin;

    private const float Height = 740;

    public CounterCard(Widget parent, ISlotPanel slots, string hintKey)
    {
        Panel = parent.AddPanel(Width, Height).At(Anchor.Center, Aside, 70).Hidden();
        (Title, Subtitle) = AddHeading(Panel);
        AddNoticePlace();
        LeaveButton = Panel.AddCloseButton();

        var row = Panel.AddRow(12).AcrossTop(Kit.SlotSize, 140);
        for (var index = 0; index < slots.Slots.Count; index++)
            row.AddSlot(new SlotAddress(slots, index));
        Panel.AddText(hintKey, Theme.Small).Tinted(Theme.Muted).AcrossTop(36, 264, Margin);
        Chance = Panel.AddGroup("Chance").AcrossBottom(62, 138, Margin).AddChanceMeter();

        vacancy = Panel.AddWell().AcrossBottom(Theme.ControlHeight, Margin, Margin);
        vacancy.AddText("npcInteractionUI.NothingYet", Theme.Small).Tinted(Theme.Muted).Fill(16, 0, 16, 0);
    }

    /// <summary>Says that nothing is on offer, in the place where the button to settle a deal stands once it is.</summary>
    private readonly Image vacancy;

    public Image Panel { get; }

    public Label Title { get; }

    public Label Subtitle { get; }

    public Button LeaveButton { get; }

    public ChanceMeter Chance { get; }

    /// <summary>
    /// The card leaves no room above or below it, and a notice at the top of the screen would lie over its top: so a notice
    /// rests in the heading's place, and the name and the line beneath it give way while it is there.
    /// </summary>
    private void AddNoticePlace()
    {
        var heading = (Widget)Title.Parent!;
        var names = heading.AddGroup("Names");
        names.AddChild(Title);
        names.AddChild(Subtitle);
        var place = new Widget("Notices").Fill(0, Theme.Gap, 80, Theme.Gap).In(heading);
        place.Add(new NoticePlace(place) { Covers = names });
    }

    /// <summary>A name, a line beneath it, and a rule under both.</summary>
    public static (Label Title, Label Subtitle) AddHeading(Widget panel)
    {
        var heading = panel.AddGroup("Heading").AcrossTop(120, margin: Margin);
        heading.AddBox(Theme.Edge, 0).AcrossBottom(2);
        return (heading.AddLabel(Theme.Heading + 4, Anchor.Left).Tinted(Theme.Accent).Fill(0, 20, 80, 48),
            heading.AddLabel(Theme.Small, Anchor.Left).Tinted(Theme.Muted).Fill(0, 72, 80, 14));
    }

    /// <summary>Room for the terms between the slots and the chance, and their button. Both belong to the group.</summary>
    public (Widget Group, Widget Terms, Button Settle) AddTerms(string buttonKey)
    {
        var group = Panel.AddGroup(buttonKey);
        var settle = group.AddButton(buttonKey, ButtonStyle.Primary, Key.Enter).AcrossBottom(Theme.ControlHeight, Margin, Margin);
        settle.LiesOn = vacancy;
        return (group, group.AddGroup("Terms").AcrossTop(200, 316, Margin), settle);
    }

    /// <summary>What the goods are worth to the buyer, over the price that the player asks.</summary>
    public static (Label Worth, PriceStepper Asked) AddHaggling(Widget terms)
    {
        var stepper = terms.AddPriceStepper("common.YourPrice", InnerWidth);
        stepper.Root.At(Anchor.Bottom);
        return (terms.AddWell().AcrossTop(58).AddLabel().Fill(16, 0, 16, 0), stepper);
    }
}
