using Quillmoor.Game.Town.Deals;

namespace Quillmoor.Game.Town.Shops;

/// <summary>
/// A screen that a shopkeeper opens, and that closes with the conversation. Showing it takes the dialog and HUD away.
/// </summary>
public class BaseStoreUI : View
{
    public required int StoreID { get; init; }

    public required Button LeaveButton { get; init; }

    public override void Show()
    {
        NPCInteraction.Instance.CloseDialog();
        OverlayUI.Instance.MoveOutOverlay();
        base.Show();
    }

    protected override void OnCreated()
    {
        Object.Active = false;
        Follow(LeaveButton.Clicked, () => NPCInteraction.Instance.LeaveInteraction(showAd: true));
        FollowOwn(StoreController.Instance.OnStoreOpened, OnStoreOpened);
        Follow(NPCInteraction.Instance.OnInteractionEnd, Hide);
    }

    /// <summary>The player has asked this screen's shopkeeper to open it.</summary>
    protected virtual void OnStoreOpened() => Show();

    /// <summary>Hears a signal of the <see cref="StoreController"/> when it names this store.</summary>
    protected void FollowOwn(Signal<int> signal, Action listener) => Follow(signal, StoreSignals.For(StoreID, listener));
}
