/*
 * Runs the tutorial and the chain of objectives in a staged game and checks the step, energy and
 * experience that come out. A test seeds the saved game through the callback given to Stage, acts
 * by keys, given goods or a direct controller call, and then reads the manager singletons. The
 * seeding has to happen in that callback, because the step a test starts from is part of the save
 * the stage is built on.
 */
namespace Quillmoor.Tests.Foundation;

public sealed class ObjectiveTests
{
    /// <summary>
    /// Read anew at each use, so a test gets the manager that is current at that moment and not one
    /// held from an earlier stage.
    /// </summary>
    private static ObjectiveManager Objectives => ObjectiveManager.Instance;

    [Fact]
    public void The_tutorial_takes_a_name_a_look_and_a_walk_and_resumes_after_a_load()
    {
        // Holds a tag, a format placeholder and an ampersand, so the name passes only if it is
        // drawn and saved as plain text.
        const string name = "<b>{0} & Co";
        using var stage = new Stage(saved: game => game.Tutorial.Step = TutorialStep.Welcome);
        stage.Press(Key.Enter);
        stage.Wait(0.5f);
        stage.Type(name);
        Assert.True(stage.Sees(name));
        stage.Press(Key.Enter);

        // Leaving and loading proves that both the name and the next tutorial step came from the
        // save.
        stage.QuitAndContinue();
        Assert.Equal(name, OrganizationName.Instance.Name);
        Assert.True(stage.Sees("tutorialUI.LookAround") && stage.Sees("followOnScreenInstruction"));

        // The target's x flips between 0 and 1 from frame to frame, so the view keeps turning;
        // staring at one point would not count as looking around.
        for (var frame = 0; frame < 70; frame++)
            stage.LookAt(new Vector3(frame % 2, 1.6f, 5));
        stage.Press(Key.W, seconds: 1.1f);

        Assert.True(stage.Sees("tutorialUI.FollowInstructions") && stage.Sees("objective.RentFirstHouse.Info"));
    }

    [Theory]
    [InlineData(ObjectiveStep.BuyFirstSupplies, new[] { 1, 2 }, false)]
    [InlineData(ObjectiveStep.BuyFirstSupplies, new[] { 1, 2, 3 }, true)]
    [InlineData(ObjectiveStep.BuyHarvestSupplies, new[] { 4, 6 }, false)]
    [InlineData(ObjectiveStep.BuyHarvestSupplies, new[] { 4, 5, 6 }, true)]
    [InlineData(ObjectiveStep.BuyAnotherTent, new[] { 1 }, true)]
    [InlineData(ObjectiveStep.BuyMachine, new[] { 67 }, true)]
    [InlineData(ObjectiveStep.PourSoil, new[] { 1, 2, 3 }, false)]
    public void A_purchase_finishes_the_objective_whose_goods_are_all_owned(int step, int[] goods, bool finished)
    {
        using var stage = new Stage(saved: game => game.Objective.Step = step);
        // Taken before the check, since finishing the objective moves the manager on to the next
        // one with its own reward.
        var reward = Objectives.Objective.energy;
        foreach (var itemID in goods)
            stage.Give(itemID);

        Objectives.CheckForPurchaseObjective();

        var progression = stage.Saved.Progression;
        // The game starts with 50 energy and no experience. A finished objective adds its energy
        // and 15 experience and moves on one step; an unfinished one changes none of the three.
        Assert.Equal(
            finished ? (step + 1, 50 + reward, 15) : (step, 50, 0),
            (Objectives.Step, progression.Energy, progression.PlayerExperience));
    }

    [Theory]
    [InlineData(false, ObjectiveStep.BuyLargerHouse)]
    [InlineData(true, ObjectiveStep.ReachLevel25)]
    public void Two_levels_at_once_finish_one_objective_and_a_house_already_owned_the_next(bool ownsHouse, int step)
    {
        using var stage = new Stage(saved: game =>
        {
            (game.Objective.Step, game.Progression.PlayerLevel) = (ObjectiveStep.ReachLevel5, 4);
            game.Progression.HouseOwnedList.AddRange(ownsHouse ? [2] : []);
        });

        // One grant lifts the player from level 4 to 6, which finishes ReachLevel5. BuyLargerHouse
        // follows, and with house 2 already owned it finishes at once too, leaving ReachLevel25.
        PlayerLevelController.Instance.UpdatePlayerExperience(9500);

        Assert.Equal((6, step), (PlayerLevelController.Instance.PlayerLevel, Objectives.Step));
    }
}
