/*
 * Connects the bank's buttons to BankController, which grants a reward only through the callback
 * of its ad. The view opens on two signals: the overlay's bank button, and OnShowBank, raised when
 * a player cannot pay.
 */
namespace Quillmoor.Game.Shell;

/// <summary>The bank, where a video earns a little cash or energy.</summary>
public sealed class BankControllerUI : View, ISingleInstance
{
    public required Button FreeCashAdButton { get; init; }

    public required Button FreeEnergyAdButton { get; init; }

    public required Button LeaveButton { get; init; }

    protected override void OnCreated()
    {
        OnClick(FreeCashAdButton, BankController.Instance.FreeCashAd);
        OnClick(FreeEnergyAdButton, BankController.Instance.FreeEnergyAd);
        OnClick(LeaveButton, Hide);
        Follow(BankController.Instance.OnShowBank, Show);
        Follow(OverlayUI.Instance.OnBankPressed, Show);
    }
}
