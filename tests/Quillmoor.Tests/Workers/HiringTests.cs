/*
 * Checks what hiring, paying, instructing and losing workers does to the money, the house and the
 * save. The tests run in the StaffStage cottage, which has room for two workers. Some hire through
 * the agency's conversation, which charges the fee, and others place workers directly through
 * Workroom or House. Wages fall due when the clock reaches curfew or the player goes to bed, so
 * the clock has to be moved in the order shown.
 */
using Quillmoor.Content.Town;
using Quillmoor.Game.Workers;
using static Quillmoor.Tests.Workers.StaffStage;

namespace Quillmoor.Tests.Workers;

public sealed class HiringTests
{
    /// <summary>
    /// Looked up at each use, so that checks after a load see the house as loaded.
    /// </summary>
    private static House Home => HouseManager.Instance.GetHouseFromID(Cottage)!;

    [Theory]
    [InlineData(Worker.Mover, 1000, 100)]
    [InlineData(Worker.Botanist, 1500, 200)]
    [InlineData(Worker.Chemist, 2000, 300)]
    public void A_hire_costs_the_fee_and_then_the_wage_once_a_day_even_across_a_save(Worker kind, int fee, int wage)
    {
        using var stage = Create(money: fee + 2 * wage);
        stage.Saved.Objective.Step = ObjectiveStep.HireWorker;
        stage.Wait(2);
        Assert.Equal(kind, stage.Hire(kind, Cottage)!.Worker);
        Assert.Equal(ObjectiveStep.HireWorker + 1, ObjectiveManager.Instance.Step);

        // Two wages exactly. For a mover that is 200: curfew leaves 100, the load and the run to
        // midnight take nothing more, and the two nights below take only the last 100 between
        // them.
        stage.Saved.Progression.Money = 2 * wage;
        stage.RunClockTo(DayNightManager.CURFEW_START_TIME);
        stage.QuitAndContinue();
        stage.RunClockTo(0);
        Assert.Equal((wage, WorkState.Resting), (stage.Saved.Progression.Money, Home.Workers[0].CurrentState));

        // An early night pays too, down to the last coin.
        stage.Sleep();
        stage.Sleep();
        Assert.Equal((0, WorkState.Idle), (stage.Saved.Progression.Money, Home.Workers[0].CurrentState));
    }

    [Fact]
    public void Nobody_is_hired_for_less_than_the_fee_or_into_a_full_house()
    {
        // One short of a mover's fee of 1000.
        using var stage = Create(money: 999);
        stage.Wait(2);
        Assert.Null(stage.Hire(Worker.Mover, Cottage));

        stage.Saved.Progression.Money = 1000;
        stage.OpenShop(ShopKind.Agency);
        stage.Press(stage.WorkerCard(Worker.Mover).SelectButton);
        // The worker was chosen with the fee in hand, and now one coin is missing. The fee must be
        // checked again when the house is picked, or the balance would fall below zero.
        MoneyController.Instance.UpdateMoney(-1);
        stage.Press(stage.HouseRow(Cottage).SelectButton);
        stage.LeaveConversation();
        Assert.Equal((999, 0), (stage.Saved.Progression.Money, Home.CurrentWorkerCount));

        stage.Saved.Progression.Money = 3000;
        // Two hires fill the house and leave 1000, which would still pay for a third. The one
        // refusal is therefore due to the full house and not to the money.
        Assert.Equal(1, Enumerable.Range(0, 3).Count(_ => stage.Hire(Worker.Mover, Cottage) is null));
        Assert.Equal(1000, stage.Saved.Progression.Money);
    }

    [Fact]
    public void A_hire_after_a_firing_takes_the_free_spot_and_nothing_else_of_the_one_before()
    {
        using var stage = Create();
        var room = new Workroom(stage, Cottage);
        var first = room.Employ(Worker.Mover, ItemIDs.BaseProduct);
        room.Employ(Worker.Chemist);
        // The hit and the product given above are traces of the first worker that the second must
        // not inherit.
        first.Hit();
        stage.Fire(first);
        // The chemist keeps the other spot, so once the first worker has gone, spot 0 is the only
        // one free.
        stage.WaitUntil(() => !first.Object.InScene, 30);

        var second = room.Employ(Worker.Mover);

        Assert.Equal(stage.Sites.Houses[0].WorkerSpots[0].Position, second.Object.Position);
        Assert.Equal((false, 0, 0), (second.IsFired, second.HitCount, second.WorkerData.drugList.Count));
        stage.TalkTo(second);
    }

    [Fact]
    public void Instructions_belong_to_one_worker_and_a_product_is_offered_once_it_is_discovered()
    {
        const int blended = Wares.AmberDrift;
        using var stage = Create();
        var (chemist, mover) = (Home.AddWorker(Worker.Chemist), Home.AddWorker(Worker.Mover));
        // The blend is not discovered yet, so it cannot be picked. The failed attempt leaves its
        // panels open, and the next two lines close them.
        Assert.Throws<InvalidOperationException>(() => stage.Instruct(mover, blended));
        stage.Press(Key.Escape);
        stage.LeaveWorker();

        BlendManager.Instance.AddDiscoveredProduct(blended);
        stage.Instruct(chemist, Wares.Fizzroot, ItemIDs.BaseProduct, blended);
        stage.Instruct(mover, blended);
        // This round leaves the blend out, which must take it off the chemist's list and leave the
        // mover's alone.
        stage.Instruct(chemist, Wares.Fizzroot, ItemIDs.BaseProduct);
        stage.QuitAndContinue();

        Assert.Equal([Wares.Fizzroot], Home.Workers[0].WorkerData.blendList);
        Assert.Equal([ItemIDs.BaseProduct], Home.Workers[0].WorkerData.drugList);
        Assert.Equal([blended], Home.Workers[1].WorkerData.drugList);
    }

    [Fact]
    public void An_unpaid_worker_shelves_its_goods_and_leaves()
    {
        // One coin short of a mover's wage of 100. The balance must still be 99 at the end, so no
        // part of a wage is taken.
        using var stage = Create(money: 99);
        var room = new Workroom(stage, Cottage);
        var mover = room.Employ(Worker.Mover);
        mover.AddItemToSimilarItemSlot(new ItemStorageData(ItemIDs.BaseProduct, 4));

        stage.RunClockTo(DayNightManager.CURFEW_START_TIME);
        stage.Wait(0.3f);
        Assert.True(stage.Sees("notificationUI.WorkerLeftDueToNoWage"));
        // The worker leaves the saved list at once, though its body is still in the house and has
        // goods to shelve.
        Assert.Empty(Home.HouseData.workerDataList);

        stage.WaitUntil(() => !mover.Object.InScene, 40);
        Assert.Equal((99, 4), (stage.Saved.Progression.Money, room.Rack.Count(ItemIDs.BaseProduct)));
        Assert.InRange(mover.Object.Position.DistanceTo(Street), 0, 0.5f);
    }
}
