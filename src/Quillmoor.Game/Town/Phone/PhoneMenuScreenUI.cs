/*
 * Leads from the home screen to the apps: chats, maps and products open as screens inside the
 * phone, while banking opens a view of its own. The clock is followed only while this screen is
 * enabled, whereas the organization's name is followed from creation on.
 */
using Quillmoor.Game.Shell;

namespace Quillmoor.Game.Town.Phone;

/// <summary>The phone's home screen, with the clock, the organization's name and the four apps.</summary>
public sealed class PhoneMenuScreenUI : View
{
    /// <summary>
    /// Kept so that disabling can cancel it; otherwise each return to this screen would add one
    /// more follower of the clock.
    /// </summary>
    private Subscription? ticks;

    public required Button ChatsButton { get; init; }

    public required Button MapsButton { get; init; }

    public required Button ProductsButton { get; init; }

    public required Button BankingButton { get; init; }

    public required Label CurrentTimeText { get; init; }

    public required Label OrganizationText { get; init; }

    public required Button RenameButton { get; init; }

    public void UpdateTime() => CurrentTimeText.Text = DayNightManager.Instance.GetDisplayTime();

    protected override void OnCreated()
    {
        OnClick(ChatsButton, () => PhoneUI.Instance.OpenScreen(PhoneUI.Screen.Chats));
        OnClick(MapsButton, () => PhoneUI.Instance.OpenScreen(PhoneUI.Screen.Maps));
        OnClick(ProductsButton, () => PhoneUI.Instance.OpenScreen(PhoneUI.Screen.Products));
        OnClick(BankingButton, () => BankControllerUI.Instance.Show());
        OnClick(RenameButton, OrganizationNamingUI.Instance.Show);
        Follow(OrganizationName.Instance.OnNameChanged, UpdateName);
    }

    /// <summary>
    /// The signal tells only of changes, so the name already in use has to be read once here.
    /// </summary>
    protected override void OnFirstRun() => UpdateName();

    protected override void OnEnabled()
    {
        ticks = Follow(DayNightManager.Instance.OnTick, _ => UpdateTime());
        // Shows the time at once rather than leaving the old one up until the next tick.
        UpdateTime();
    }

    protected override void OnDisabled() => ticks?.Cancel();

    private void UpdateName() => OrganizationText.Text = OrganizationName.Instance.ShownName;
}
