using Quillmoor.Game.Town.Phone;

namespace Quillmoor.Content.Screens.Phone;

/// <summary>The phone's body, with its five screens behind the glass and two buttons in its chin.</summary>
internal static class PhoneScreen
{
    /// <summary>Below the compass and its distances, and above the objective's card at the left of the screen.</summary>
    private const float NoticeTop = 120;

    public static void Build(Scene scene, MapScreen map)
    {
        var canvas = new Canvas("Phone", CanvasOrder.Phone);
        var backdrop = canvas.AddBackdrop();
        backdrop.Color = Theme.Backdrop.WithAlpha(0.35f);

        var phone = new Widget("Handset").Sized(Handset.Width, Handset.Height).In(canvas);
        AddBody(phone);
        var glass = phone.AddGroup("Glass").Fill(Handset.Bezel, Handset.Bezel, Handset.Bezel, Handset.Chin);
        var menu = HomeScreen.Add(glass);
        AddNoticePlace(canvas);
        canvas.Add(new PhoneUI
        {
            PhoneRT = phone,
            Backdrop = backdrop,
            BackButton = AddChinButton(phone, Glyphs.Back, Key.Escape, -90),
            PutAwayButton = AddChinButton(phone, Glyphs.Down, Key.Tab, 90),
            Badges = [menu.ChatsButton.AddBadge(), OverlayUI.Instance.PhoneButton.AddBadge()],
            Screens = new Dictionary<PhoneUI.Screen, View>
            {
                [PhoneUI.Screen.Menu] = menu,
                [PhoneUI.Screen.Chats] = ChatsScreen.Add(glass),
                [PhoneUI.Screen.OrderDrop] = OrderDropScreen.Add(glass),
                [PhoneUI.Screen.Maps] = map.AddTo(glass),
                [PhoneUI.Screen.Products] = PriceListScreen.Add(glass),
            },
        });
        scene.Add(canvas);
    }

    /// <summary>
    /// The upright phone leaves room at its left for notices, which would otherwise lie over its glass. Turned on its
    /// side it fills the width, and its wide pages hold notices back until it turns upright again or goes away.
    /// </summary>
    private static void AddNoticePlace(Widget canvas)
    {
        var width = Canvas.ReferenceSize.X / 2 - Handset.Width / 2 - 2 * Theme.Gap;
        var place = new Widget("Notices") { Pivot = Anchor.Top }.In(canvas)
            .At(Anchor.Top, -(Handset.Width + width) / 2 - Theme.Gap, -NoticeTop).Sized(width, NotificationScreen.Height);
        place.Add(new NoticePlace(place));
    }

    private static void AddBody(Widget phone)
    {
        var metal = Color.Hex(0x6B7686);
        phone.AddBox(metal, 4).At(Anchor.TopLeft, -5, -170).Sized(10, 70);
        phone.AddBox(metal, 4).At(Anchor.TopLeft, -5, -256).Sized(10, 70);
        phone.AddBox(Theme.Accent, 4).At(Anchor.TopRight, 5, -210).Sized(10, 96);

        // The side buttons stand out from under its edge, and the screen with its buttons below lies on it.
        var body = phone.AddBox(MapScreen.FrameColor, Handset.ScreenRadius + Handset.Bezel).Bordered(4, metal);
        body.Underlies = true;
    }

    private static Button AddChinButton(Widget phone, Picture glyph, Key key, float x)
    {
        var button = phone.AddIconButton(glyph, new ButtonStyle(Theme.Card, Theme.Text), key, size: 58)
            .At(Anchor.Bottom, x, Handset.Chin / 2 - 2);
        (button.Pivot, button.CornerRadius) = (Anchor.Center, Theme.Round);
        var cap = button.Children.OfType<KeyCap>().Single().At(Anchor.Center, -30, 26);
        cap.LocalScale = new Vector3(0.75f);

        // It stands on the top edge of the chin, where it may reach the rim of a page, which is of the body's colour.
        cap.LiesOn = phone;
        return button;
    }
}
