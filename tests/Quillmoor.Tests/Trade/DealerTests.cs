/*
 * Tests a dealer from the knock on his door to the buy-in, the stocking, the sales and the
 * collecting of money, and also what happens when he is struck down. Doorstep builds the scene, a
 * door with the dealer's home behind the same site. Knock taps the door and waits for him to come
 * out, and Talk goes on from there to open the conversation, so neither needs a call before it.
 * Dealer state is read through the managers.
 */
using Quillmoor.Content.Town;
using Quillmoor.Game;
using Quillmoor.Game.Town.Dealers;
using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Tests.Trade;

public sealed class DealerTests
{
    /// <summary>
    /// Looked up anew at each use, so a test that quits and continues does not hold on to a dealer
    /// from before the load.
    /// </summary>
    private static DealerNPC Dealer => DealerManager.Instance.GetDealerNPCList()[0];

    private static int Packed => IDManager.Instance.GetOutputIDFromPackagingStationRecipe(ItemIDs.Baggie, ItemIDs.BaseProduct);

    [Fact]
    public void A_dealer_is_bought_in_stocked_and_collected_from_across_a_load()
    {
        using var stage = new Stage(Doorstep, game => (game.Progression.PlayerLevel, game.Progression.Money) = (3, 500));
        stage.Give(Packed, 10);
        stage.Give(ItemIDs.Soil);
        Talk(stage);
        stage.Press(Key.Enter);
        stage.Press(Key.E);
        stage.Wait(0.5f);
        stage.MoveStack(stage.Inventory, 0, DealerNPCInteraction.Instance, 2);
        // Soil is not something he sells, so this move must fail and leave it with the player. The
        // buy-in has taken 400 of the 500 dollars.
        stage.MoveStack(stage.Inventory, 1, DealerNPCInteraction.Instance, 0);
        Assert.Equal((100, 0, 1), (MoneyController.Instance.Money, stage.Carried(Packed), stage.Carried(ItemIDs.Soil)));

        stage.QuitAndContinue();
        // Longer frames get through the long wait for a first sale in fewer steps.
        stage.FrameSeconds = 0.05f;
        stage.WaitUntil(() => Dealer.DealerData.revenue > 0, timeout: 200);
        // Between one and four of the ten units are gone from slot 2, the slot they were put in
        // before the load.
        Assert.InRange(Dealer.DealerData.itemStorageDataList[2].quantity, 6, 9);
        Assert.Equal(0, Allocated.By(DealerManager.Instance.CheckForDealerDeal));

        Talk(stage);
        // The player gets three quarters, so a revenue of 100 would pay 75. This has to be worked
        // out before Enter, which sets the revenue back to 0.
        var share = Dealer.DealerData.revenue * 0.75f;
        stage.Press(Key.Enter);
        Assert.Equal(
            (100 + share, share, 0),
            (MoneyController.Instance.Money, DailyStatisticsManager.Instance.DealerRevenues, Dealer.DealerData.revenue));

        stage.Press(Key.Escape);
        stage.WaitUntil(() => !Dealer.Object.Active);
    }

    /// <summary>
    /// Each case misses one condition by the smallest step: level 2 with ample money, then level 3
    /// with 399 of the 400 dollars.
    /// </summary>
    [Theory]
    [InlineData(2, 5000, "notHighEnoughLevelToInteract")]
    [InlineData(3, 399, "notificationUI.NotEnoughCash")]
    public void The_buy_in_needs_the_level_and_the_money(int level, float money, string refusal)
    {
        using var stage = new Stage(Doorstep, game => (game.Progression.PlayerLevel, game.Progression.Money) = (level, money));
        Talk(stage);
        stage.Press(Key.Enter);
        stage.Wait(0.3f);

        Assert.True(stage.Sees(refusal));
        Assert.Equal((money, false), (MoneyController.Instance.Money, Dealer.DealerData.isUnlocked));
    }

    [Fact]
    public void A_dealer_who_is_knocked_out_lies_there_until_the_morning_and_then_goes_in()
    {
        using var stage = new Stage(Doorstep);
        Knock(stage);
        // Unlike the helper above, which taps the door, this acts on the dealer himself. Together
        // with the two hits it brings the count to 3.
        Dealer.Knock();
        Dealer.Hit();
        stage.WaitUntil(() => Dealer.CurrentHitState == DealerNPC.HitState.Normal);
        Dealer.Hit();
        Assert.Equal((3, DealerNPC.HitState.Stare), (Dealer.HitCount, Dealer.CurrentHitState));

        Dealer.Knock();
        // Neither the check for being at home nor 15 seconds of waiting may take him away; only
        // the new day does, and it clears the count.
        DealerManager.Instance.CheckIfDealerAtHome(Dealer.ID);
        stage.Wait(15);
        Assert.Equal("interactionUI.TapToPickUp", Dealer.GetInteractionText());

        DayNightManager.Instance.StartNewDay();
        stage.WaitUntil(() => !Dealer.Object.Active);
        Assert.Equal(0, Dealer.HitCount);
    }

    internal static Sites Doorstep(Scene scene)
    {
        var door = scene.Add("Door", new Vector3(0, 0, 2.5f));
        door.Layer = Layers.Interactable;
        door.Add(BoxCollider.Standing(new Vector3(1.2f, 2.2f, 0.1f)));
        // He stands 0.7 in front of the door and is turned by 180 degrees, away from it.
        return new Sites { DealerHomes = [new HomeSite(door, new Pose(0, 0, 1.8f, yaw: 180), NPCPlace.Town)] };
    }

    private static void Knock(Stage stage)
    {
        stage.LookAt(stage.Sites.DealerHomes[0].Door);
        stage.Tap();
        stage.WaitUntil(() => Dealer.Object.Active);
    }

    internal static void Talk(Stage stage)
    {
        Knock(stage);
        stage.Tap(Dealer.Object);
        stage.Wait(0.5f);
    }
}
