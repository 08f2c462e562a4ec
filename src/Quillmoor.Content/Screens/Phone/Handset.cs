using Quillmoor.Game.Town.Phone;

namespace Quillmoor.Content.Screens.Phone;

/// <summary>The phone's measures, and the pieces that its screens share.</summary>
internal static class Handset
{
    public const float Width = 600;
    public const float Height = 930;
    public const float Bezel = 14;
    public const float Chin = 96;
    public const float ScreenRadius = 40;
    public const float StatusHeight = 46;
    public const float Padding = 18;

    /// <summary>Where an upright screen's content starts, under the status bar and the title.</summary>
    public const float HeaderHeight = StatusHeight + 72;

    private static readonly Vector2 ScreenSize = new(Width - 2 * Bezel, Height - Bezel - Chin);

    extension(Widget parent)
    {
        public Image AddUprightPage(string name) =>
            new Image(name) { Color = Theme.Panel, CornerRadius = ScreenRadius }.Fill().In(parent);

        /// <summary>A page that is upright and at the canvas's own scale once the phone has turned and grown.</summary>
        public Image AddWidePage(string name)
        {
            var page = parent.AddUprightPage(name).At(Anchor.Center);
            page.Size = new Vector2(ScreenSize.Y, ScreenSize.X) * PhoneUI.LandscapeScale;
            page.CornerRadius *= PhoneUI.LandscapeScale;
            (page.Angle, page.LocalScale) = (-PhoneUI.LandscapeAngle, new Vector3(1 / PhoneUI.LandscapeScale));

            // Turned on its side the phone leaves no room beside it for a notice, which waits until it is upright.
            page.Add(new NoticePlace(page) { HoldsBack = true });
            return page;
        }

        public void AddStatusBar()
        {
            var bar = new Widget("Status bar").AcrossTop(StatusHeight, 4, 36).In(parent);
            bar.AddLabel(19, Anchor.Left, "Quillnet").InBold().At(Anchor.Left, 38).Sized(140, 28);
            bar.AddBox(Color.Black, Theme.Round).At(Anchor.Center).Sized(26, 26).AddBox(Theme.Card, Theme.Round).Fill(7);
            for (var step = 0; step < 4; step++)
                bar.AddBox(Theme.Text, 1.5f).At(Anchor.BottomLeft, 7.5f * step, 15).Sized(5, 6 + 4 * step);

            var battery = bar.AddBox(Color.Clear, 5).At(Anchor.Right, -5).Sized(36, 19).Bordered(2, Theme.Text);
            battery.AddBox(Theme.Text, 2).Fill(4, 4, 11, 4);
            bar.AddBox(Theme.Text, 1.5f).At(Anchor.Right).Sized(3, 7);
        }

        /// <summary>The status bar and the app's name.</summary>
        public void AddHeader(string key)
        {
            parent.AddStatusBar();
            parent.AddText(key, Theme.Heading + 4, Anchor.Left).AcrossTop(60, StatusHeight + 6, Padding + 8);
        }

        /// <summary>A coloured disc with a glyph in it: a contact's picture, a pin.</summary>
        public Image AddDisc(Picture glyph, Color color, float size)
        {
            var disc = parent.AddBox(color, Theme.Round).At(Anchor.Center).Sized(size, size);
            disc.AddIcon(glyph, size * 0.58f, Theme.Well);
            return disc;
        }

        /// <summary>The red dot that tells of unread orders.</summary>
        public Image AddBadge()
        {
            var badge = parent.AddBox(Color.Hex(0xF0453C), Theme.Round).At(Anchor.TopRight, 8, 8).Sized(38, 38);
            badge.AddLabel(Theme.Small, text: "!").InBold().Fill();
            return badge;
        }

        /// <summary>A list whose rows keep the page's padding on both sides, with its thumb in the right margin.</summary>
        public ScrollList AddPageList(float top, float bottom, Layout? layout = null) =>
            parent.AddScrollList(layout).Fill(Padding, top, 0, bottom);
    }
}
