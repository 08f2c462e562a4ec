/*
 * Fills one catalogue entry from its VehicleSO when created, and hands a click on the button to
 * StoreController, which handles the purchase.
 */
using Quillmoor.Game.Town.Shops;

namespace Quillmoor.Game.Production.Vehicles;

/// <summary>One car on the dealer's screen, bought outright with its button.</summary>
public sealed class VehiclePurchaseSingleUI(VehicleSO vehicle) : View
{
    public VehicleSO Vehicle => vehicle;

    public required Button PurchaseButton { get; init; }

    public required Label VehicleNameText { get; init; }

    public required Label UnitPriceCostText { get; init; }

    protected override void OnCreated()
    {
        Follow(PurchaseButton.Clicked, Purchase);
        // The price goes into a localised text, whereas the name below is shown just as the
        // catalogue has it.
        UnitPriceCostText.Localise("vehicleUI.Price", Dollars.Text(vehicle.price));
        VehicleNameText.Text = vehicle.vehicleName;
    }

    private void Purchase()
    {
        StoreController.PurchaseVehicle(vehicle);
        Feedback.Click();
        Feedback.Play(AudioName.Pop);
    }
}
