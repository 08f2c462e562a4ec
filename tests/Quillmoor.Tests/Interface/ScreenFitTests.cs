/*
 * Lays out the game's screens at several window shapes and languages and lets InterfaceCheck
 * describe whatever does not fit. A test or one of the stage helpers brings a running game to the
 * moment in question, and AssertClean then changes the size and language on that live host and
 * checks it. Since nothing is rebuilt for a check, waits and key presses must first bring notices
 * and panels to where they are to be seen. The Moments table holds such set-ups by name, and
 * MomentsInShapes crosses them with the shapes.
 */
using Quillmoor.Content.Interface;
using Quillmoor.Content.Scenes;
using Quillmoor.Content.Town;
using Quillmoor.Desktop.Interface;
using Quillmoor.Desktop.Text;
using Quillmoor.Game.Shell;
using Quillmoor.Game.Town.Deals;
using Quillmoor.Game.Town.Phone;
using Quillmoor.Game.Workers;
using Quillmoor.Tests.Townsfolk;
using Quillmoor.Tests.Trade;
using Quillmoor.Tests.Workers;
using static Quillmoor.Tests.Trade.Market;

namespace Quillmoor.Tests.Interface;

/// <summary>
/// The menu, the HUD and a screen of each kind, laid out at the window shapes and in the scripts that strain them most:
/// no text spills out of its box, and nothing is drawn over what it should leave clear.
/// </summary>
public sealed class ScreenFitTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each case, so each has its own
    /// typesetter and disposes of it at the end.
    /// </summary>
    private readonly Typesetter typesetter = new();

    public void Dispose() => typesetter.Dispose();

    /// <summary>
    /// Each row ties one language to one window size, which keeps the cases few. MomentsInShapes
    /// reads the rows by position, so the order of language, width and height must stay.
    /// </summary>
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
        // The menu needs a frame to come up before it can be measured.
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
        // Long enough for the notice to have dropped in, so it is checked where it rests.
        stage.Wait(0.4f);
        AssertClean(stage.Host, language, width, height, "HUD with a notice");
        // The phone is to be checked without a notice, so this one must have left first.
        stage.WaitUntil(() => !stage.Sees("notificationUI.OrderOnPallet"), timeout: 10, "the notice to go");

        stage.OpenPhone();
        AssertClean(stage.Host, language, width, height, "phone");
        stage.PutPhoneAway();

        NotificationController.Instance.DisplayMessage("notificationUI.OrderOnPallet", Color.Green);
        // Gives the notice a frame on the screen before the settings open over it; the counters
        // react to both.
        stage.Frames();
        stage.Press(Key.Escape);
        // The counters that came back with the notice slide away again; the settings are seen once they have gone.
        stage.Wait(CountersSlide);
        AssertClean(stage.Host, language, width, height, "settings just after a notice");
        stage.Press(Key.Escape);

        stage.OpenShop(ShopKind.Hardware);
        AssertClean(stage.Host, language, width, height, "shop");
        // The veil dims what is drawn before it, so the list of things to buy has to be drawn
        // after the shop to stay readable.
        Assert.True(DrawnAbove(stage.Host, "objective.BuyFirstSupplies.Info", "storeUI.Checkout"), "the shop's veil dims the list");
        // Putting goods in the cart raises the notice that the next check needs.
        stage.AddToCart(ShopKind.Hardware, ItemIDs.Soil);
        stage.Wait(0.4f);
        AssertClean(stage.Host, language, width, height, "shop with a notice");
        stage.LeaveConversation();

        stage.Teleport(new Vector3(0, 0, -4), yaw: 180);
        stage.Tap(StoragePalletManager.Instance.Pallets[0].Object);
        // Guards the set-up: had the tap missed the pallet, the check below would pass on the bare
        // HUD.
        Assert.True(InteractionController.Instance.InInteraction);
        // The notice from the shop drops in again beside the storage; it is seen where it comes to rest.
        stage.Wait(0.4f);
        AssertClean(stage.Host, language, width, height, "storage");
    }

    /// <summary>Seconds for the HUD's counters to slide off the screen, with some to spare.</summary>
    private const float CountersSlide = 0.5f;

    private static bool DrawnAbove(Host host, string upperKey, string lowerKey)
    {
        // The draw list runs from back to front, so a later index lies on top. A label that is not
        // drawn gives -1: with the upper at 40 and the lower at 12 the answer is true, while a
        // missing upper gives -1 > 12, which is false.
        var keys = host.Interface.BuildDrawList().ToArray().Select(each => (each.Widget as Label)?.Key).ToList();
        // The lower label is tested for presence separately, because with it missing any upper
        // label would count as above it.
        return keys.IndexOf(upperKey) > keys.IndexOf(lowerKey) && keys.IndexOf(lowerKey) >= 0;
    }

    /// <summary>Screens where something came to lie over something else, set up as a player meets them.</summary>
    private static readonly Dictionary<string, Func<Stage>> Moments = new()
    {
        ["curfew warnings with a notice"] = () =>
        {
            // Starts the clock at the stop time, so that both curfew warnings are up together.
            var stage = new Stage(_ => new Sites(), saved => saved.Progression.CurrentTime = DayNightManager.STOP_TIME);
            stage.Wait(1);
            // Fails here if the warnings are not up, so that the moment cannot pass without the
            // thing it is about.
            Assert.True(stage.Sees("curfewUI.Curfew") && stage.Sees("curfewUI.Night"));
            NotificationController.Instance.DisplayMessage("notificationUI.TooEarlyToSleep", Color.Red);
            stage.Wait(0.5f);
            return stage;
        },
        ["the handcuff bar with the first hint"] = () => Cuffed(),
        ["the handcuff bar over the phone"] = () =>
        {
            var stage = Cuffed();
            // The phone is opened by its key while the cuffs are closing, so the bar is already on
            // the screen.
            stage.Press(Key.Tab);
            stage.Wait(0.6f);
            return stage;
        },
        ["the packaging panel with an item's name tip"] = () => WithTip(ItemIDs.PackagingStation),
        ["the blending panel with an item's name tip"] = () => WithTip(Wares.BlendingStation),
        ["money and experience changes while the counters are put away"] = () =>
        {
            var stage = WithShops();
            stage.Teleport(new Vector3(0, 0, -4), yaw: 180);
            stage.Tap(StoragePalletManager.Instance.Pallets[0].Object);
            // Waits until the counters have slid away behind the open storage before anything
            // changes.
            stage.Wait(1);
            MoneyController.Instance.UpdateMoney(-25);
            PlayerLevelController.Instance.UpdatePlayerExperience(15);
            // Kept short, so that the change labels are still on the screen when they are checked.
            stage.Wait(0.3f);
            return stage;
        },
        ["the map of the town with its legend"] = () =>
        {
            var stage = Stage.InTown();
            stage.OpenPhone(PhoneUI.Screen.Maps);
            return stage;
        },
        ["a notice raised just before the phone opens"] = () =>
        {
            var stage = Stage.InTown();
            NotificationController.Instance.DisplayMessage("notificationUI.OrderOnPallet", Color.Green);
            // One frame puts the notice up before the phone opens, so it has to move aside and not
            // merely be placed.
            stage.Frames();
            stage.OpenPhone(PhoneUI.Screen.Chats);
            stage.Wait(0.4f);
            return stage;
        },
        ["the whole town's map, with meetings close by the places"] = () =>
        {
            // The buyers' meeting places lie between a house and the shops, whose pins crowd together zoomed out.
            var stage = Stage.InTown(saved => saved.Progression.OnlineDealDataList =
                [Meeting(customerID: 1, at: 360), Meeting(customerID: 2, at: 1080)]);
            stage.OpenPhone(PhoneUI.Screen.Maps);
            var map = stage.Find<MapWindow>();
            // Pressed twice to zoom out, where the pins stand closest together.
            stage.Press(map.ZoomOutButton);
            stage.Press(map.ZoomOutButton);
            return stage;
        },
        ["a worker's card with a notice from before"] = () => TalkingToAWorker(instructing: false),
        ["a worker's instructions with a notice from before"] = () => TalkingToAWorker(instructing: true),
        ["a dealer's card, taller by a row, telling that nothing has been sold"] = () =>
        {
            var stage = new Stage(DealerTests.Doorstep, game => (game.Progression.PlayerLevel, game.Progression.Money) = (3, 500));
            DealerTests.Talk(stage);
            stage.Press(Key.Enter);
            stage.Press(Key.Enter);
            stage.Wait(0.5f);
            return stage;
        },
        ["the narrowest shop with no room for a purchase"] = () => InTheNarrowestShop("notificationUI.NoEmptySlotsAvailable"),
        ["the narrowest shop with an order in a dead drop"] = () => InTheNarrowestShop("notificationUI.PackagesDropped"),
        ["the narrowest shop with a failed save"] = () => InTheNarrowestShop("notificationUI.SaveFailed"),
        ["a pocket's locked slots over the picking bar"] = () =>
        {
            var stage = new Stage(Street.WithCustomers());
            PickpocketTests.Reach(stage);
            stage.Wait(0.5f);
            return stage;
        },
        ["the pawn shop's counter, with the counters beside it"] = () =>
        {
            var stage = WithShops();
            stage.OpenShop(ShopKind.Pawn);
            stage.Wait(0.5f);
            return stage;
        },
    };

    public static TheoryData<string, string, int, int> MomentsInShapes()
    {
        // Crosses every moment with every shape: 17 moments and 5 shapes make 85 cases. Names are
        // passed rather than functions, so a case reads well in a report and its stage is built
        // only when it runs.
        var cases = new TheoryData<string, string, int, int>();
        foreach (var moment in Moments.Keys)
        {
            foreach (var shape in Shapes)
                cases.Add(moment, (string)shape[0], (int)shape[1], (int)shape[2]);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(MomentsInShapes))]
    public void The_screens_where_things_came_to_lie_over_each_other_fit(string moment, string language, int width, int height)
    {
        // The functions in Moments hand over a running stage without disposing of it, so the test
        // that calls one owns it.
        using var stage = Moments[moment]();
        AssertClean(stage.Host, language, width, height, moment);
    }

    /// <summary>A new player out after the curfew, whose first hint is still on the screen when the cuffs close.</summary>
    private static Stage Cuffed()
    {
        // Both values are set in the save: a time 30 past the start of the curfew makes the player
        // fair game for the officer, and the tutorial step brings up the hint.
        var stage = Police.Beat.WithOfficerAt(6, saved =>
            (saved.Progression.CurrentTime, saved.Tutorial.Step) = (DayNightManager.CURFEW_START_TIME + 30, TutorialStep.LookAround));
        // The officer has to reach the player first, so this waits for the cuffing itself and not
        // for a fixed time.
        stage.WaitUntil(() => Police.Beat.Law.IsCuffing, timeout: 30);
        stage.Wait(1);
        return stage;
    }

    /// <summary>The longest of the notices is still on the screen when the conversation opens.</summary>
    private static Stage TalkingToAWorker(bool instructing)
    {
        var stage = StaffStage.Create();
        // The cottage has to be among the houses of the staff stage, or there is no house to add a
        // worker to.
        var worker = HouseManager.Instance.GetHouseFromID(StaffStage.Cottage)!.AddWorker(Worker.Botanist);
        NotificationController.Instance.DisplayMessage("notificationUI.OrderOnPallet", Color.Green);
        // Follows the notice at once, so that the notice is still up when the card opens.
        stage.TalkTo(worker);
        // Without this press the stage stays on the worker's card, which is the other moment
        // checked.
        if (instructing)
            stage.Press("workerInteractionUI.Instruct");
        stage.Wait(0.5f);
        return stage;
    }

    /// <summary>
    /// A deal already accepted, so that it has a meeting to show on the map. Callers vary just the
    /// customer and the time.
    /// </summary>
    private static OnlineDealData Meeting(int customerID, int at) => new()
    {
        customerID = customerID,
        itemID = ItemIDs.BaseProduct,
        quantity = 1,
        dealAmount = 35,
        dealAccepted = true,
        dealTime = at,
    };

    private static Stage InTheNarrowestShop(string notice)
    {
        // The stage has this one shop and nothing else, with its keeper facing the player.
        var stage = new Stage(_ => new Sites
        {
            Shops = [new() { Kind = ShopKind.Ingredients, Keeper = new Pose(0, 0, 4, yaw: 180), KeeperHome = new Pose(0, 0, 9) }],
        });
        stage.OpenShop(ShopKind.Ingredients);
        // Raised after the shop is open, so the notice has to find room beside it.
        NotificationController.Instance.DisplayMessage(notice, Color.Red);
        stage.Wait(0.5f);
        return stage;
    }

    private static Stage WithTip(int stationID)
    {
        var stage = new Stage();
        // The cast demands a piece of furniture that is also a station; any other item ID would
        // fail here.
        var station = (IStation)stage.Furnish<Furniture>(stationID, new(0, 0, 2), yaw: 180);
        // The first slot needs an item, since the tip shows the name of what lies in the slot
        // under the mouse.
        station.AddItemToSlot(0, new ItemStorageData(ItemIDs.Baggie, 5));
        var panel = stage.OpenStation(station);
        stage.Input.MoveMouse(stage.SlotWidget(panel, 0).ScreenRect.Center);
        stage.Host.Interface.BuildDrawList();
        stage.Frames();
        return stage;
    }

    /// <summary>
    /// Leaves the size and language set on the host, so later steps of the same test run with them
    /// too.
    /// </summary>
    private void AssertClean(Host host, string language, int width, int height, string screen)
    {
        host.Display.ScreenSize = new Vector2(width, height);
        // The code must be among Languages.All: FindIndex gives -1 for an unknown one, which is no
        // language to select.
        host.Localiser.Select(Languages.All.ToList().FindIndex(each => each.Code == language));
        // Frames of zero length let the new size and language take effect while time stands still,
        // so a notice neither moves nor runs out during the check.
        host.RunFrame(0);
        host.RunFrame(0);

        var faults = new InterfaceCheck(typesetter).Describe(host);
        // Lists all the faults at once along with the screen, language and size, so that one
        // failing run is enough to see them.
        Assert.True(faults.Count == 0, $"The {screen} in {language} at {width}x{height}:\n{string.Join('\n', faults)}");
    }
}
