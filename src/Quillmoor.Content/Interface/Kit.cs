namespace Quillmoor.Content.Interface;

/// <summary>Adds themed widgets to a parent. Each comes centred and at a usual size, ready for <see cref="Placing"/>.</summary>
public static partial class Kit
{
    private const float LineHeight = 1.4f;
    private const float TextWidth = 400;

    public static Canvas AddCanvas(this Scene scene, string name, int order) => scene.Add(new Canvas(name, order));

    /// <summary>An invisible holder that covers its parent.</summary>
    public static Widget AddGroup(this Widget parent, string name = "Group") => new Widget(name).Fill().In(parent);

    /// <summary>An invisible holder that lines its children up from left to right.</summary>
    public static Widget AddRow(this Widget parent, float spacing = Theme.Gap, Vector2? align = null) =>
        new Widget("Row") { Layout = Layout.Row(spacing, align) }.Fill().In(parent);

    /// <summary>An invisible holder that stacks its children from the top.</summary>
    public static Widget AddColumn(this Widget parent, float spacing = Theme.Gap, Vector2? align = null) =>
        new Widget("Column") { Layout = Layout.Column(spacing, align) }.Fill().In(parent);

    public static Widget AddGrid(this Widget parent, int columns, float spacing = Theme.Gap, Vector2? align = null) =>
        new Widget("Grid") { Layout = Layout.Grid(columns, spacing, align) }.Fill().In(parent);

    /// <summary>A plain rounded rectangle.</summary>
    public static Image AddBox(this Widget parent, Color color, float radius = Theme.ControlRadius) =>
        new Image("Box") { Color = color, CornerRadius = radius }.Fill().In(parent);

    /// <summary>The dark sheet that a screen's content lies on. It stops touches.</summary>
    public static Image AddPanel(this Widget parent, float width, float height) =>
        new Image("Panel")
        {
            Color = Theme.Panel,
            CornerRadius = Theme.PanelRadius,
            BorderWidth = 2,
            BorderColor = Theme.Edge,
            BlocksPointer = true,
        }.Sized(width, height).In(parent);

    /// <summary>A lighter patch on a panel: a list's row, or a tile.</summary>
    public static Image AddCard(this Widget parent) => parent.AddBox(Theme.Card);

    /// <summary>A darker hollow in a panel: a slot, or the ground of a list.</summary>
    public static Image AddWell(this Widget parent) => parent.AddBox(Theme.Well);

    /// <summary>A see-through plate for what lies over the world. Touches pass through it.</summary>
    public static Image AddPlate(this Widget parent, float width, float height) =>
        parent.AddBox(Theme.Glass).At(Anchor.Center).Sized(width, height);

    /// <summary>Dims all behind it, keeps touches and keys from it, and frees the pointer.</summary>
    public static Image AddBackdrop(this Widget parent, string name = "Backdrop") =>
        new Image(name) { Color = Theme.Backdrop, BlocksPointer = true, FreesPointer = true }.Fill().In(parent);

    /// <summary>A backdrop that dims nothing, for a card beside someone who is to stay in plain view.</summary>
    public static Image AddClearBackdrop(this Widget parent, string name = "Backdrop") =>
        new Image(name) { Color = Color.Clear, BlocksPointer = true, FreesPointer = true }.Fill().In(parent);

    /// <summary>A glyph, an item's icon or any other picture; it shows nothing while it has none.</summary>
    public static Image AddIcon(this Widget parent, Picture? picture, float size, Color? tint = null) =>
        new Image("Icon") { Picture = picture, IsIcon = true, Color = tint ?? Color.White }.Sized(size, size).In(parent);

    /// <summary>A label that the rules fill in, or that shows a text which is the same in every language.</summary>
    public static Label AddLabel(this Widget parent, float size = Theme.Body, Vector2? align = null, string text = "") =>
        new Label { Text = text, FontSize = size, Color = Theme.Text, Bold = size >= Theme.Heading, Align = align ?? Anchor.Center }
            .Sized(TextWidth, size * LineHeight).In(parent);

    /// <summary>One localised line.</summary>
    public static Label AddText(this Widget parent, string key, float size = Theme.Body, Vector2? align = null) =>
        parent.AddLabel(size, align).Localise(key);

    /// <summary>Localised running text that fills its parent.</summary>
    public static Label AddParagraph(this Widget parent, string key, Vector2? align = null) =>
        parent.AddText(key, Theme.Body, align).Tinted(Theme.Muted).Wrapped().Fill();

    public static T Bordered<T>(this T image, float width, Color color)
        where T : Image
    {
        (image.BorderWidth, image.BorderColor) = (width, color);
        return image;
    }

    extension(Label label)
    {
        public Label Tinted(Color color)
        {
            label.Color = color;
            return label;
        }

        public Label InBold()
        {
            label.Bold = true;
            return label;
        }

        public Label Wrapped()
        {
            label.Wraps = true;
            return label;
        }

        /// <summary>For text that lies straight over the world.</summary>
        public Label Shadowed()
        {
            label.HasShadow = true;
            return label;
        }
    }
}
