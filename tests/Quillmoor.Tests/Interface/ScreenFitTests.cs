using Quillmoor.Content.Interface;
using Quillmoor.Content.Scenes;
using Quillmoor.Content.Town;
using Quillmoor.Desktop.Interface;
using Quillmoor.Desktop.Text;
using Quillmoor.Game.Shell;
using static Quillmoor.Tests.Trade.Market;

namespace Quillmoor.Tests.Interface;

/// <summary>
/// The menu, the HUD and a screen of each kind, laid out at the window shapes and in the scripts that strain them most:
/// no text spills out of its box, and nothing is drawn over what it should leave clear.
/// </summary>
public sealed class ScreenFitTests : IDisposable
{
    private readonly Typesetter typesetter = new();

    public void Dispose() => typesetter.Dispose();

    public static TheoryData<string, int, int> Shapes => new()
    {
        { "en", 1280, 720 },
        { "de", 1920, 1200 },
        { "ar", 1024, 768 },
        { "th", 2560, 1080 },
        { "ru", 3840, 2160 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_menu_fits(string language, int width, int height)
    {
        using var host = new Host(seed: 1);
        GameStart.AtMenu(host, new ScriptedPlatform().Start());
        var player = new Driver(host);
        player.Frames();

        AssertClean(host, language, width, height, "menu");
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_hud_and_the_screens_over_it_fit(string language, int width, int height)
    {
        // The objective lists what to buy in the shop, beside which it must stay readable.
        using var stage = WithShops(game => game.Objective.Step = ObjectiveStep.BuyFirstSupplies);
        AssertClean(stage.Host, language, width, height, "HUD");

        // The longest of the notices.
        NotificationController.Instance.DisplayMessage("notificationUI.OrderOnPallet", Color.Green);
        stage.Wait(0.4f);
        AssertClean(stage.Host, language, width, height, "HUD with a notice");
        stage.WaitUntil(() => !stage.Sees("notificationUI.OrderOnPallet"), timeout: 10, "the notice to go");

        stage.OpenPhone();
        AssertClean(stage.Host, language, width, height, "phone");
        stage.PutPhoneAway();

        NotificationController.Instance.DisplayMessage("notificationUI.OrderOnPallet", Color.Green);
        stage.Frames();
        stage.Press(Key.Escape);
        AssertClean(stage.Host, language, width, height, "settings just after a notice");
        stage.Press(Key.Escape);

        stage.OpenShop(ShopKind.Hardware);
        AssertClean(stage.Host, language, width, height, "shop");
        Assert.True(DrawnAbove(stage.Host, "objective.BuyFirstSupplies.Info", "storeUI.Checkout"), "the shop's veil dims the list");
        stage.AddToCart(ShopKind.Hardware, ItemIDs.Soil);
        stage.Wait(0.4f);
        AssertClean(stage.Host, language, width, height, "shop with a notice");
        stage.LeaveConversation();

        stage.Teleport(new Vector3(0, 0, -4), yaw: 180);
        stage.Tap(StoragePalletManager.Instance.Pallets[0].Object);
        Assert.True(InteractionController.Instance.InInteraction);
        AssertClean(stage.Host, language, width, height, "storage");
    }

    private static bool DrawnAbove(Host host, string upperKey, string lowerKey)
    {
        var keys = host.Interface.BuildDrawList().ToArray().Select(each => (each.Widget as Label)?.Key).ToList();
        return keys.IndexOf(upperKey) > keys.IndexOf(lowerKey) && keys.IndexOf(lowerKey) >= 0;
    }

    private void AssertClean(Host host, string language, int width, int height, string screen)
    {
        host.Display.ScreenSize = new Vector2(width, height);
        host.Localiser.Select(Languages.All.ToList().FindIndex(each => each.Code == language));
        host.RunFrame(0);
        host.RunFrame(0);

        var faults = new InterfaceCheck(typesetter).Describe(host);
        Assert.True(faults.Count == 0, $"The {screen} in {language} at {width}x{height}:\n{string.Join('\n', faults)}");
    }
}
