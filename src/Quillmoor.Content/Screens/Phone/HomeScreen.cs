/*
 * Builds the phone's home page from back to front: a dusk gradient, the wallpaper, the clock and
 * the rename button, a list of what is under way, and the dock. AddDelivery puts the delivery card
 * at the head of the list, and OnlineDealsUI gets the template that makes meeting rows through
 * BuildMeetingRow. AddApp makes the dock's four buttons, which go to the PhoneMenuScreenUI that
 * the caller receives. The delivery also reaches outside the phone, to a reminder on the HUD.
 */
using Quillmoor.Game.Town.Deals;
using Quillmoor.Game.Town.Phone;

namespace Quillmoor.Content.Screens.Phone;

/// <summary>The phone's home screen: the clock over a harbour at dusk, what is under way, and the dock with the apps.</summary>
internal static class HomeScreen
{
    private const float DockHeight = 164;

    private static readonly Template<OnlineDealSingleUI> MeetingRow = new(BuildMeetingRow);

    /// <summary>
    /// Drawn at the size of the phone's screen, 600 - 28 = 572 by 930 - 14 - 96 = 820, and its
    /// lower corners are rounded by the same 40. Shapes lie over those before them: the sun reaches
    /// down to 610, and the water from 580 on hides its foot. The sky is left unpainted for the
    /// page's gradient to show through.
    /// </summary>
    private static readonly VectorPicture Wallpaper = new(572, 820,
        Shape.Circle(190, 548, 96, Color.Hex(0xFFD9A0).WithAlpha(0.14f)),
        Shape.Circle(190, 548, 62, Color.Hex(0xFFDFA6)),
        new("M0 500q70-60 130 10q50 50 110 40q90-70 170-50q80-50 162-30V590H0z", Color.Hex(0x5B4668)),
        new("M290 590l50-34h40v-28l20-16 20 16v14h24l8-112h-6v-8h8v-18l13-12 13 12v18h8v8h-6l8 104h36l46 10v46z", Color.Hex(
            0x262A48)),
        Shape.Rectangle(459, 406, 16, 14, Color.Hex(0xFFDFA6)),
        new("M475 409l97-26v56zM459 409l-170-30v70z", Color.Hex(0xFFDFA6).WithAlpha(0.16f)),
        new("M0 580H572V780a40 40 0 0 1-40 40H40a40 40 0 0 1-40-40z", Color.Hex(0x1F2D4A)),
        new("M140 592h100M160 606h66M146 620h50M176 634h36", Color.Hex(0xFFC98A).WithAlpha(0.6f), 4),
        new("M40 596h58l-9 12H50zM68 592v-50l26 50zM64 592v-38l-20 38z", Color.Hex(0x141C33)));

    public static PhoneMenuScreenUI Add(Widget glass)
    {
        var page = glass.AddUprightPage("Home");
        (page.Color, page.Gradient) = (Color.Hex(0x14224A), new Gradient(Color.Hex(0xF09A6B)));
        page.AddIcon(Wallpaper, 0).Fill().Underlies = true;
        page.AddStatusBar();

        var rename = page.AddBlankButton(new ButtonStyle(Theme.Well.WithAlpha(0.35f), Theme.Text), name: "Rename")
            .At(Anchor.Top, 0, -172).Sized(420, 50);
        rename.CornerRadius = Theme.Round;
        rename.AddIcon(Glyphs.Pencil, 24, Theme.Text).At(Anchor.Right, -16);
        var organization = rename.AddLabel(Theme.Small).InBold().Fill(46, 4, 46, 4);
        // The name is shown as it is written, so that signs which look like markup do not change
        // how it appears.
        organization.UsesMarkup = false;

        // The dock takes 164 and stands 14 above the bottom, so its top is at 178; the list stops
        // at 188, clear of it.
        var underWay = page.AddPageList(240, DockHeight + 24).Content;
        AddDelivery(underWay);
        underWay.Add(new OnlineDealsUI(MeetingRow));

        // The row leaves out the lowest 30 of the dock, because the apps' captions hang below
        // their buttons.
        var dock = page.AddBox(Theme.Well.WithAlpha(0.5f), 30).AcrossBottom(DockHeight, 14, 14).AddRow(30).Fill(0, 0, 0, 30);
        return page.Add(new PhoneMenuScreenUI
        {
            CurrentTimeText = page.AddLabel(96).AcrossTop(120, 50),
            OrganizationText = organization,
            RenameButton = rename,
            ChatsButton = AddApp(dock, "phoneUI.Chats", Glyphs.Chat, Color.Hex(0x3FB468)),
            MapsButton = AddApp(dock, "phoneUI.Map", Glyphs.Map, Color.Hex(0x3C93DC)),
            ProductsButton = AddApp(dock, "phoneUI.Prices", Glyphs.Tag, Color.Hex(0xE8982C)),
            BankingButton = AddApp(dock, "phoneUI.Bank", Glyphs.Bank, Color.Hex(0x8A6BD6)),
        });
    }

    private static Button AddApp(Widget dock, string key, Picture glyph, Color color)
    {
        var app = dock.AddIconButton(glyph, new ButtonStyle(color.Lighter(0.12f), Color.White), size: 100);
        (app.CornerRadius, app.Gradient) = (26, new Gradient(color.Darker(0.15f)));
        app.Caption = app.AddText(key, Theme.Small - 2).InBold().At(Anchor.Bottom, 0, -38).Sized(124, 32);
        // The caption lies outside the button's square, so it has to take the pointer itself for a
        // press on the words.
        app.Caption.BlocksPointer = true;
        return app;
    }

    private static void AddDelivery(Widget list)
    {
        var card = list.AddBox(Theme.Glass, 22).AcrossTop(150);
        card.AddDisc(Glyphs.Parcel, Theme.Water, 52).At(Anchor.TopLeft, 14, -14);
        var energy = card.AddButton("deliveryUI.Hurry", ButtonStyle.Primary).At(Anchor.BottomLeft, 14, 14).Sized(280, 56);
        // The right 100 are kept for the price: the number takes 10 to 68 from the edge, and the
        // icon 70 to 96.
        energy.Caption!.Fill(16, 6, 100, 6).FontSize = Theme.Small;
        energy.AddIcon(Glyphs.Energy, 26, Theme.OnAccent).At(Anchor.Right, -70);
        var video = card.AddButton("deliveryUI.Video", glyph: Glyphs.Video).At(Anchor.BottomRight, -14, 14).Sized(216, 56);
        video.Caption!.FontSize = Theme.Small;

        // Hung on the HUD's phone button, so the HUD must exist before this page is built. At 150
        // wide and 166 to the left, it leaves a gap of 16 beside the button.
        var reminder = OverlayUI.Instance.PhoneButton.AddPlate(150, 48).At(Anchor.Left, -166);
        reminder.AddIcon(Glyphs.Parcel, 28, Theme.Water).At(Anchor.Left, 12);
        // One component runs both the card in the phone and the reminder outside it.
        card.Add(new DeliveryUI
        {
            DeliveryTimeText = card.AddLabel(Theme.Small + 2, Anchor.Left).InBold().Wrapped()
                .At(Anchor.TopLeft, 80, -10).Sized(440, 60),
            SpeedUpDeliveryEnergyButton = energy,
            EnergyCostText = energy.AddLabel(Theme.Small + 2, Anchor.Left).InBold().Tinted(Theme.OnAccent)
                .At(Anchor.Right, -10).Sized(58, 40),
            SpeedUpDeliveryAdButton = video,
            Reminder = reminder,
            ReminderText = reminder.AddLabel(Theme.Small).InBold().Fill(44, 4, 8, 4),
        });
    }

    /// <summary>
    /// Builds one meeting card without any words; the component gets the three labels to fill.
    /// </summary>
    private static OnlineDealSingleUI BuildMeetingRow()
    {
        var card = new Image("Meeting") { Color = Theme.Glass, CornerRadius = 22 }.AcrossTop(106);
        card.AddDisc(Glyphs.Cash, Theme.Good, 52).At(Anchor.Left, 14);
        return card.Add(new OnlineDealSingleUI
        {
            InfoText = AddLine(6).InBold(),
            PlaceText = AddLine(36).Tinted(Theme.Muted),
            TimeText = AddLine(66),
        });

        // Lines stand 30 apart and are 32 high, so the last, at 66, ends at 98 within the card's
        // 106. Their right edge is at 80 + 444 = 524, inside the 536 between the page's paddings.
        Label AddLine(float down) => card.AddLabel(Theme.Small - 1, Anchor.Left).At(Anchor.TopLeft, 80, -down).Sized(444, 32);
    }
}
