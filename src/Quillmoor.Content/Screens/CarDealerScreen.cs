/*
 * Builds the car dealer's dialog from the vehicles in the catalogue, one card for each, in a row
 * whose length sets the dialog's width. Each card has a rendered car, two figures and a purchase
 * component that receives its car, two labels and the button. The root's BaseStoreUI gets the
 * shop's number and the leave button.
 */
using Quillmoor.Content.Items;
using Quillmoor.Content.Town;
using Quillmoor.Content.Vehicles;
using Quillmoor.Game.Production.Vehicles;
using Quillmoor.Game.Town.Shops;

namespace Quillmoor.Content.Screens;

/// <summary>The cars for sale, side by side with their figures.</summary>
internal static class CarDealerScreen
{
    private const float CardWidth = 440;
    private const float CardHeight = 600;
    private const float Inset = 24;
    private const float NameTop = 294;

    public static void Build(Scene scene)
    {
        var cars = Catalogue.Shipped.Vehicles;
        // A gap is counted for each card and one is taken off, since none follows the last.
        var size = new Vector2(cars.Count * (CardWidth + Theme.Gap) - Theme.Gap, CardHeight - 40) + ShopFrame.Border;
        var (dialog, leave) = ShopFrame.Build(scene, ShopKind.CarDealer, size.X, size.Y, Glyphs.Car);
        dialog.WithoutButtons();
        dialog.Body.AddText("vehicleUI.Delivery", Theme.Small).Tinted(Theme.Muted).AcrossBottom(36);
        var row = dialog.Body.AddRow().AcrossTop(CardHeight);
        foreach (var car in cars)
            AddCard(row, car);
        dialog.Root.Add(new BaseStoreUI { StoreID = (int)ShopKind.CarDealer, LeaveButton = leave });
    }

    private static void AddCard(Widget row, VehicleSO car)
    {
        var card = row.AddCard().At(Anchor.Center).Sized(CardWidth, CardHeight);
        // The picture is square and the car lies in its middle: its empty lower edge is cut off above the name.
        var showcase = card.AddGroup("Showcase").AcrossTop(NameTop - Theme.Gap);
        showcase.Clips = true;
        // The picture is raised by 40, so its empty upper edge is clipped as well and the car sits
        // higher in the showcase.
        showcase.AddIcon(new ModelIcon(Cars.Showpiece(car.ID), yaw: 220, pitch: 16), 380).At(Anchor.Top, 0, 40);
        // The speed comes from the car's model data by ID, while the trunk's slots come from the
        // catalogue entry. Both figures fit between the name, which ends at 342, and the price,
        // which starts at 438.
        AddFigure(card, Glyphs.FastForward, 350).Localise("vehicleUI.TopSpeed", Cars.TopSpeedOf(car.ID));
        AddFigure(card, Glyphs.Parcel, 392).Localise("vehicleUI.TrunkSlots", car.storageSlots);
        card.Add(new VehiclePurchaseSingleUI(car)
        {
            VehicleNameText = card.AddLabel(Theme.Heading, Anchor.Left).InBold().AcrossTop(48, NameTop, Inset),
            UnitPriceCostText = card.AddLabel(Theme.Heading, Anchor.Left).InBold().Tinted(Theme.Good).AcrossTop(48, 438, Inset),
            PurchaseButton = card.AddButton("common.Buy", ButtonStyle.Primary).AcrossBottom(Theme.ControlHeight, Inset, Inset),
        });
    }

    /// <summary>
    /// Returns the empty label so that the caller can set its text and value.
    /// </summary>
    private static Label AddFigure(Widget card, Picture glyph, float top)
    {
        var line = card.AddGroup().AcrossTop(36, top, Inset);
        line.AddIcon(glyph, 26, Theme.Muted).At(Anchor.Left);
        return line.AddLabel(Theme.Small, Anchor.Left).Tinted(Theme.Muted).Fill(40, 0, 0, 0);
    }
}
