namespace Quillmoor.Content.Interface;

/// <summary>A titled panel on a backdrop, with a row of buttons along its foot. It has its own canvas and starts hidden.</summary>
public sealed class Dialog
{
    private const float HeaderHeight = 120;
    private const float FooterHeight = Theme.ControlHeight + 2 * Theme.Margin - 8;
    private const float GlyphSize = 52;

    public Dialog(Scene scene, string titleKey, float width, float height, Picture? glyph = null, int order = CanvasOrder.Dialog)
    {
        Root = scene.AddCanvas(titleKey, order).AddBackdrop(titleKey).Hidden();
        Panel = Root.AddPanel(width, height);

        var header = Panel.AddGroup("Header").AcrossTop(HeaderHeight, margin: Theme.Margin);
        if (glyph is not null)
            header.AddIcon(glyph, GlyphSize, Theme.Accent).At(Anchor.Left);
        Title = header.AddText(titleKey, Theme.Title, Anchor.Left).Fill(glyph is null ? 0 : GlyphSize + 20, 20, 70, 20);
        header.AddBox(Theme.Edge, 0).AcrossBottom(2);

        Body = Panel.AddGroup("Body").Fill(Theme.Margin, HeaderHeight + 28, Theme.Margin, FooterHeight);
        Buttons = Panel.AddRow(24, Anchor.Right).AcrossBottom(Theme.ControlHeight, Theme.Margin, Theme.Margin);
        NoticePlace = AddNoticePlace(height);
    }

    /// <summary>Where notices rest while it is shown, above or below its panel; none if the panel leaves no room.</summary>
    public Widget? NoticePlace { get; }

    /// <summary>What to show, hide and fade, and where the view's component goes.</summary>
    public Widget Root { get; }

    public Image Panel { get; }

    public Label Title { get; }

    /// <summary>The room between the title and the buttons.</summary>
    public Widget Body { get; }

    /// <summary>Lines its buttons up at the right; the default one goes last.</summary>
    public Widget Buttons { get; }

    /// <summary>A notice over the panel would hide what it is about, so it rests beside it where there is room.</summary>
    private Widget? AddNoticePlace(float height)
    {
        var beside = (Canvas.ReferenceSize.Y - height) / 2;
        if ((NoticePlaces.AddAbove(Panel, beside) ?? NoticePlaces.AddBelow(Panel, beside)) is { } place)
            return place;

        Panel.Add(new NoticePlace(Panel) { HoldsBack = true });
        return null;
    }

    /// <summary>Gives the body the room of the buttons too.</summary>
    public Dialog WithoutButtons()
    {
        Body.Fill(Theme.Margin, HeaderHeight + 28, Theme.Margin, Theme.Margin);
        return this;
    }
}
