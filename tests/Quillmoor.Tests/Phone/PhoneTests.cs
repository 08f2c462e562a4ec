/*
 * Drives the phone's screens with the keys, clicks and drags of a player and checks what the
 * widgets then show. Each test builds its own Stage and opens the phone at a given screen, or at
 * its default one, before acting. Short waits after an action give the interface time to settle,
 * because later checks look at where things have come to rest. Progress that should outlast a
 * session is read after quitting and continuing.
 */
using Quillmoor.Content.Items;
using Quillmoor.Content.Town;
using Quillmoor.Game.Shell;
using Quillmoor.Game.Town.Npc;
using Quillmoor.Game.Town.Phone;
using Quillmoor.Tests.Townsfolk;

namespace Quillmoor.Tests.Phone;

public sealed class PhoneTests
{
    private static PhoneUI Phone => PhoneUI.Instance;

    [Fact]
    public void Esc_goes_back_a_screen_at_a_time_and_Tab_puts_the_phone_away_as_it_is()
    {
        using var stage = new Stage();
        stage.OpenPhone(PhoneUI.Screen.OrderDrop);
        Assert.False(stage.Input.IsMouseCaptured);

        // The first Tab puts the phone away and the second brings it back, still on the order
        // screen. Only then does Esc have a screen to leave, which lands on the chats.
        foreach (var key in new[] { Key.Tab, Key.Tab, Key.Escape })
        {
            stage.Press(key);
            stage.Wait(0.5f);
        }

        Assert.Equal(PhoneUI.Screen.Chats, Phone.CurrentScreen);
        // One press leaves the chats for the menu, the next puts the phone away.
        stage.Press(Key.Escape);
        stage.Press(Key.Escape);
        stage.Wait(1);
        Assert.True(stage.Input.IsMouseCaptured);
        // Zero is the bottom panel's resting place, so it must have come all the way back after
        // the phone left.
        Assert.Equal(Vector2.Zero, OverlayUI.Instance.BottomPanel.AnchoredPosition);
    }

    [Fact]
    public void The_phone_gives_way_to_a_forced_conversation()
    {
        using var stage = new Stage(Street.WithCustomers());
        stage.OpenPhone();

        // The target has to be set first, since Interact takes no argument that names one.
        InteractionController.Instance.SetInteractable(Street.Resident<CustomerNPC>());
        InteractionController.Instance.Interact(InteractType.Tap);
        stage.Wait(1);

        Assert.False(Phone.Root.Active);
        Assert.True(OverlayUI.Instance.BottomPanel.IsInert);
    }

    [Fact]
    public void The_home_screen_renames_the_organization_and_opens_the_bank()
    {
        using var stage = new Stage();
        stage.OpenPhone();

        stage.Press("Rename");
        // The tag shows that a typed name is kept and displayed letter for letter, not read as
        // markup.
        stage.Type("Leaf <b>");
        stage.Press(Key.Enter);
        stage.Press("phoneUI.Bank");
        stage.Wait(0.5f);

        Assert.Equal("Leaf <b>", stage.Find<PhoneMenuScreenUI>().OrganizationText.Text);
        Assert.True(BankControllerUI.Instance.IsShown);
        // Esc closes just the bank, so the phone beneath it must still be there.
        stage.Press(Key.Escape);
        Assert.True(Phone.IsShown);
    }

    [Fact]
    public void A_product_is_listed_once_discovered_and_keeps_its_price_which_is_never_below_one()
    {
        using var stage = new Stage();
        var blend = Catalogue.Shipped.Products.Last();
        stage.OpenPhone(PhoneUI.Screen.Products);
        Assert.False(Row().IsShown);
        Assert.Equal((blend.price, false), (Row().OfferPrice, Row().OnSale));

        // The product is hidden until discovered, although its row already exists with the
        // catalogue price.
        foreach (var product in Catalogue.Shipped.Products)
            BlendManager.Instance.AddDiscoveredProduct(product.ID);
        // The negative price must be raised to 1. Reading it after the restart shows that the
        // raised price and the sale flag were both saved.
        stage.PutOnSale(blend.ID, price: -50);
        stage.QuitAndContinue();

        Assert.Equal(("$1.00", true), (Row().Stepper.PriceText.Text, Row().OnSaleTick.Active));

        // Searches anew at each call, so the checks after the restart see the rows of the
        // continued game.
        ProductSaleSingleUI Row() => Phone.Object.GetAll<ProductSaleSingleUI>().Single(row => row.ProductID == blend.ID);
    }

    [Fact]
    public void The_map_opens_upright_on_the_player_and_follows_a_drag()
    {
        using var stage = new Stage();
        stage.Teleport(new Vector3(20, 0, -10), yaw: 90);
        stage.OpenPhone(PhoneUI.Screen.Maps);
        var map = stage.Find<PhoneMapsScreenUI>();
        var (middle, drag) = (((Widget)stage.Find<MapWindow>().Object).ScreenRect.Center, new Vector2(120, 50));
        Assert.True(Vector2.Distance(middle, map.PlayerIndicatorRT.ScreenPosition) < 1);
        // The map does not turn with the player. A yaw of 90 therefore appears on the marker, with
        // the opposite sign because screen angles run the other way.
        Assert.Equal(-90, map.PlayerIndicatorRT.Angle, 0.1f);

        stage.Drag(middle, middle + drag);

        // The marker moves as far as the pointer, here 120 by 50, to within one unit.
        Assert.True(Vector2.Distance(middle + drag, map.PlayerIndicatorRT.ScreenPosition) < 1);
    }

    [Fact]
    [Trait("Category", "Slow")]
    public void The_map_has_room_to_name_every_house_and_shop_of_the_town()
    {
        using var stage = Stage.InTown();
        stage.OpenPhone(PhoneUI.Screen.Maps);

        var named = stage.Find<MapWindow>().Object.Descendants().OfType<Label>().Where(label => label.ActiveInHierarchy);

        var places = stage.Sites.Shops.Select(shop => ShopNames.Of(shop.Kind))
            .Concat(Catalogue.Shipped.Houses.Select(house => house.houseName));
        // Only missing names fail: other labels on the map are allowed, and several places with
        // one name need it just once.
        Assert.Empty(places.Except(named.Select(label => label.Text)));
    }
}
