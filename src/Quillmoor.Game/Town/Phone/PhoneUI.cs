using Quillmoor.Game.Town.Deals;

namespace Quillmoor.Game.Town.Phone;

/// <summary>The phone: it slides up from the bottom, shows one screen at a time and turns on its side for the wide ones.</summary>
public sealed class PhoneUI : View, ISingleInstance
{
    public const float LandscapeAngle = 90;
    public const float LandscapeScale = 1.5f;

    private const float ShownY = -66;
    private const float HiddenY = -1116;
    private const float SlideTime = 0.35f;
    private const float TurnTime = 0.1f;

    private Tween? slide;
    private Tween? turn;

    /// <summary>What the phone can show.</summary>
    public enum Screen
    {
        Menu,
        Chats,
        OrderDrop,
        Maps,
        Products,
    }

    public required IReadOnlyDictionary<Screen, View> Screens { get; init; }

    public required Widget PhoneRT { get; init; }

    /// <summary>Dims the world behind the phone and keeps touches from it.</summary>
    public required Widget Backdrop { get; init; }

    public required Button BackButton { get; init; }

    public required Button PutAwayButton { get; init; }

    /// <summary>Shown while there are orders that the player has not looked at.</summary>
    public required IReadOnlyList<Widget> Badges { get; init; }

    public Screen CurrentScreen { get; private set; }

    /// <summary>It is neither sliding nor turning.</summary>
    public bool IsStill => slide is null && turn is null;

    private static OverlayUI Hud => OverlayUI.Instance;

    public override void Show()
    {
        (Root.Active, Root.IsInert) = (true, false);
        OpenScreen(CurrentScreen);
        Slide(ShownY, backdropAlpha: 1, Ease.OutBack);
        Hud.MoveOutOverlay();
    }

    public override void Hide() => SlideAway(Hud.MoveInOverlay);

    public void OpenScreen(Screen screen)
    {
        Screens[CurrentScreen].Hide();
        CurrentScreen = screen;
        Screens[screen].Show();
        if (screen is Screen.Maps or Screen.Products)
            Landscape();
        else
            Portrait();

        if (screen == Screen.Chats)
            ShowBadges(false);
    }

    public void Back()
    {
        if (CurrentScreen == Screen.Menu)
            Hide();
        else
            OpenScreen(CurrentScreen == Screen.OrderDrop ? Screen.Chats : Screen.Menu);
    }

    public void Portrait() => Turn(0, 1);

    public void Landscape() => Turn(LandscapeAngle, LandscapeScale);

    protected override void OnCreated()
    {
        OnClick(BackButton, Back);
        OnClick(PutAwayButton, Hide);
        Follow(Hud.OnPhonePressed, Show);
        Follow(OnlineDealManager.Instance.OnCheckForDeal, _ => ShowBadges(true));
        Follow(InteractionController.Instance.OnInInteractionChanged, GiveWay);
        Follow(PhoneController.Instance.OnDropOrdered, () =>
        {
            OpenScreen(Screen.Menu);
            Hide();
        });

        foreach (var screen in Screens.Values)
            screen.Hide();
        ShowBadges(false);
        (PhoneRT.AnchoredPosition, Backdrop.Alpha, Root.Active) = (new Vector2(0, HiddenY), 0, false);
    }

    protected override void OnFirstRun() => Follow(PoliceSystemManager.Instance.OnBusted, () => GiveWay(true));

    /// <summary>A panel forced on the player, such as a body search, gets the screen, and the HUD to do with as it likes.</summary>
    private void GiveWay(bool isNeeded)
    {
        if (!isNeeded || !Root.Active)
            return;

        SlideAway();
        Hud.MoveInOverlay();
    }

    private void ShowBadges(bool shown)
    {
        // By index, for an order coming in shows them, and an enumerator behind an interface takes memory.
        for (var i = 0; i < Badges.Count; i++)
            Badges[i].Active = shown;
    }

    private void SlideAway(Action? whenDown = null)
    {
        Root.IsInert = true;
        Slide(HiddenY, backdropAlpha: 0, Ease.InBack, () =>
        {
            Root.Active = false;
            whenDown?.Invoke();
        });
    }

    private void Slide(float y, float backdropAlpha, Easing curve, Action? onArrival = null)
    {
        Backdrop.CancelTweens();
        Backdrop.TweenAlpha(backdropAlpha, SlideTime);
        slide?.Cancel();
        slide = PhoneRT.TweenAnchoredPosition(new Vector2(0, y), SlideTime).Eased(curve).Then(() =>
        {
            slide = null;
            onArrival?.Invoke();
        });
    }

    private void Turn(float angle, float scale)
    {
        var (fromAngle, fromScale) = (PhoneRT.Angle, PhoneRT.LocalScale.X);
        turn?.Cancel();
        turn = PhoneRT.Animate(TurnTime, t =>
        {
            PhoneRT.Angle = float.Lerp(fromAngle, angle, t);
            PhoneRT.LocalScale = new Vector3(float.Lerp(fromScale, scale, t));

            // The two buttons in the phone's chin stay upright.
            BackButton.Angle = PutAwayButton.Angle = -PhoneRT.Angle;
        }).Then(() => turn = null);
    }
}
