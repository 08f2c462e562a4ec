/*
 * Plays the whole game with a seeded bot and judges it by what is left behind: the diary, the
 * count of mishaps, the save and the message of a failure. PlayUntil carries a run up to an
 * objective, after which a test asserts, or meddles with the world and plays on. The diary serves
 * as the message of some assertions, so a failure there prints the story of the run.
 */
using Quillmoor.Game.Production.Vehicles;
using Quillmoor.Game.Town.Npc;
using Quillmoor.Tools.Bot;

namespace Quillmoor.Tests.Bot;

[Trait("Category", "Slow")]
public sealed class PlaythroughTests
{
    [Fact]
    public void A_new_game_is_played_to_its_end_and_the_first_twenty_objectives_need_no_help()
    {
        var diary = new StringWriter();
        using var bot = new Playthrough(seed: 1, diary);

        bot.PlayUntil(ObjectiveStep.ReachLevel5);
        // Looked for before the game is played on, so that help is ruled out up to this objective
        // and not after it.
        Assert.DoesNotContain("granted", diary.ToString());
        Assert.DoesNotContain(AdKind.Rewarded, bot.Platform.Advertising.Shown);

        bot.PlayUntil(ObjectiveStep.AllDone);
        Assert.Contains("quitting and continuing", diary.ToString());
        Assert.True(bot.Mishaps == 0, diary.ToString());

        // The car was bought in the City, and has been driven over the bridge into the old town.
        Assert.InRange(VehicleManager.Instance.Vehicles.Single().Object.Position.X, -80, 80);
    }

    [Fact]
    public void The_same_seed_gives_the_same_save_byte_for_byte()
    {
        var save = SaveAtTheEnd(seed: 2);

        Assert.Equal(save, SaveAtTheEnd(seed: 2));
        // Without another seed to differ from, a save that took no notice of its seed would pass
        // too.
        Assert.NotEqual(save, SaveAtTheEnd(seed: 3));
    }

    [Fact]
    public void A_player_who_is_busted_with_the_whole_first_harvest_can_still_go_on()
    {
        var diary = new StringWriter();
        using var bot = new Playthrough(seed: 4, diary);
        bot.PlayUntil(ObjectiveStep.TalkToTownsperson);

        PoliceSystemManager.Instance.Busted();
        // Makes sure that the bust took the goods, or the run that follows would prove nothing.
        Assert.DoesNotContain(bot.Inventory.Slots, slot => slot.IsIllegal);
        bot.PlayUntil(ObjectiveStep.ReachLevel5);

        Assert.DoesNotContain("granted", diary.ToString());
    }

    [Fact]
    public void Every_counter_container_and_fitting_can_be_walked_up_to_and_aimed_at()
    {
        var diary = new StringWriter();
        using var bot = new Playthrough(seed: 5, diary);
        bot.PlayUntil(ObjectiveStep.AllDone);
        // Single demands that just one house is still unowned at the end of the objectives.
        var warehouse = HouseManager.Instance.Houses.Single(house => !house.IsOwned).HouseSO;
        // The price is added first, so the purchase does not hang on what the bot has earned.
        MoneyController.Instance.UpdateMoney(warehouse.cost);
        HouseManager.Instance.PurchaseHouse(warehouse);

        var things = bot.Scene.Objects.SelectMany(each => each.Components)
            .Where(part => part is StoreNPC or FixedStorage or Bed or LightSwitch or SaveGameSwitch or NPCDoor).ToList();
        // The nearest is sought afresh from wherever the bot now stands. MinBy gives null for an
        // empty list, which ends the loop.
        while (things.MinBy(thing => thing.Object.Position.DistanceTo(bot.Position)) is { } nearest)
        {
            bot.GoAndAimAt(nearest);
            things.Remove(nearest);
        }

        Assert.True(bot.Mishaps == 0, diary.ToString());
    }

    [Fact]
    public void A_bot_that_is_walled_in_says_where_and_why()
    {
        using var bot = new Playthrough(seed: 1, TextWriter.Null);
        bot.PlayUntil(ObjectiveStep.EnterHardwareShop);
        foreach (var yaw in (float[])[0, 90, 180, 270])
        {
            // The walls stand 1.5 off on four sides. With 1.9 as the full width, each comes within
            // 1.5 - 0.95 = 0.55 of the bot and reaches 0.95 to either side, so they overlap at the
            // corners and leave no gap.
            var foot = new Pose(bot.Position, yaw).ToWorld(Vector3.UnitZ * 1.5f);
            bot.Scene.Add("Wall", foot).Add(BoxCollider.Standing(new Vector3(1.9f)));
        }

        var stuck = Assert.Throws<StuckException>(() => bot.PlayUntil(ObjectiveStep.AllDone));

        Assert.Matches(@"objective 3 .* \(out of doors\), while trying the door of .*: The way to .* is blocked", stuck.Message);
    }

    private static byte[] SaveAtTheEnd(int seed)
    {
        using var bot = new Playthrough(seed, TextWriter.Null);
        bot.PlayUntil(ObjectiveStep.AllDone);
        // Quitting comes before the read, so the bytes compared are those of the save as quitting
        // leaves it.
        bot.Host.Quit();
        return bot.Platform.Files.Contents["save.json"];
    }
}
