namespace Quillmoor.Content.Interface;

// Bars, sliders, switches, lists and the other controls.
public static partial class Kit
{
    private const float ControlWidth = 420;
    private const float ScrollGutter = 18;

    /// <summary>A track with a bar in it; set the bar's <see cref="Image.FillAmount"/>, and place the track.</summary>
    public static (Image Track, Image Bar) AddProgressBar(this Widget parent, float width, float height = 20, Color? color = null)
    {
        var track = parent.AddBox(Theme.Well, Theme.Round).At(Anchor.Center).Sized(width, height);
        return (track, track.AddBox(color ?? Theme.Accent, Theme.Round));
    }

    /// <summary>A ring that fills clockwise with its <see cref="Image.FillAmount"/>.</summary>
    public static Image AddRing(this Widget parent, float size, Color? color = null)
    {
        var ring = parent.AddIcon(Glyphs.Ring, size, color ?? Theme.Accent);
        ring.FillMode = FillMode.Radial;
        return ring;
    }

    public static Slider AddSlider(this Widget parent, float min, float max)
    {
        var slider = new Slider { Min = min, Max = max }.Sized(ControlWidth, 56).In(parent);
        var track = slider.AddBox(Theme.Well, Theme.Round).Fill(0, 21, 0, 21);
        slider.Bar = track.AddBox(Theme.Accent, Theme.Round);
        slider.Handle = slider.AddBox(Theme.Text, Theme.Round).At(Anchor.Center).Sized(40, 40);
        slider.Handle.LiesOn = track;
        return slider;
    }

    /// <summary>A switch made of two buttons in one place, of which the rules show the one that tells the present state.</summary>
    public static (Widget Holder, Button On, Button Off) AddToggle(this Widget parent)
    {
        var holder = new Widget("Toggle").Sized(112, 60).In(parent);
        var (on, off) = (AddState(ButtonStyle.Primary, Anchor.Right, -7), AddState(ButtonStyle.Secondary, Anchor.Left, 7));

        // A switch is in one state at a time; it starts off until the rules say otherwise.
        on.Active = false;
        return (holder, on, off);

        Button AddState(ButtonStyle style, Vector2 side, float inset)
        {
            var button = holder.AddBlankButton(style).Fill();
            button.CornerRadius = Theme.Round;
            button.AddBox(Theme.Text, Theme.Round).At(side, inset).Sized(46, 46);
            return button;
        }
    }

    /// <summary>A value between two buttons that step it: arrows, unless other glyphs are given.</summary>
    public static (Widget Holder, Button Less, Label Value, Button More) AddStepper(
        this Widget parent, Picture? less = null, Picture? more = null)
    {
        const float Side = 60;
        var holder = parent.AddWell().At(Anchor.Center).Sized(ControlWidth, Side);
        return (
            holder,
            holder.AddIconButton(less ?? Glyphs.Left, size: Side).At(Anchor.Left),
            holder.AddLabel().InBold().Fill(Side + 8, 0, Side + 8, 0),
            holder.AddIconButton(more ?? Glyphs.Right, size: Side).At(Anchor.Right));
    }

    /// <summary>A full-width card for a column or list, named on its left; its control goes on the right.</summary>
    public static Image AddNamedRow(this Widget column, string key, float height = 84)
    {
        var row = column.AddCard().AcrossTop(height);
        row.AddText(key, align: Anchor.Left).At(Anchor.Left, 24);
        return row;
    }

    /// <summary>The button of a <see cref="TabUI"/>, which colours it.</summary>
    public static Button AddTabButton(this Widget row, string key, Picture glyph)
    {
        var tab = row.AddButton(key, glyph: glyph).Sized(340, 68);
        // The rim goes round the tab, over its glyph and its name.
        new TabMark().Fill().In(tab).LiesOn = tab;
        return tab;
    }

    /// <summary>
    /// A list that fills its parent; entries go into its <see cref="ScrollList.Content"/>, as a column unless told otherwise.
    /// </summary>
    public static ScrollList AddScrollList(this Widget parent, Layout? layout = null)
    {
        var list = new ScrollList(layout ?? Layout.Column(12)).Fill().In(parent);
        list.Content.Size = new Vector2(-ScrollGutter);
        list.Thumb = list.AddBox(Theme.Control, Theme.Round).At(Anchor.BottomRight).Sized(8, 8);
        return list;
    }

    public static TextField AddTextField(this Widget parent, string placeholderKey, int maxLength)
    {
        var field = new TextField
        {
            Color = Theme.Well,
            CornerRadius = Theme.ControlRadius,
            BorderWidth = 2,
            BorderColor = Theme.Accent,
            MaxLength = maxLength,
        }.Sized(640, Theme.ControlHeight).In(parent);
        // The mark of a selected text lies under the text it marks.
        field.Selection = field.AddBox(Theme.Water.WithAlpha(0.35f), Theme.ControlRadius / 2).Fill(12);
        field.Selection.Underlies = true;
        field.Placeholder = field.AddText(placeholderKey).Tinted(Theme.Muted).Fill(ButtonPadding, 0, ButtonPadding, 0);
        field.Display = field.AddLabel(Theme.Heading).Fill(ButtonPadding, 0, ButtonPadding, 0);
        field.Display.UsesMarkup = false;
        return field;
    }

    /// <summary>A floating stick that answers in the left half of its parent, drawn once a finger has been seen.</summary>
    public static Joystick AddJoystick(this Widget parent)
    {
        var joystick = new Joystick { AnchorMin = Anchor.BottomLeft, AnchorMax = Anchor.Top }.In(parent);
        var ring = joystick.AddBox(Theme.Glass.WithAlpha(0.4f), Theme.Round).At(Anchor.Center).Sized(250, 250);
        (ring.FingersOnly, ring.BorderWidth, ring.BorderColor) = (true, 3, Theme.Text.WithAlpha(0.4f));
        joystick.Base = ring;
        joystick.Knob = ring.AddBox(Theme.Text.WithAlpha(0.8f), Theme.Round).At(Anchor.Center).Sized(104, 104);
        return joystick;
    }
}
