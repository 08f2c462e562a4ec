/*
 * Breaks into workers' jobs at awkward moments and checks that the work still gets done, with no
 * goods lost and no workplace left taken. The main test crosses each interruption with each kind
 * of worker and with two moments, on the way to the workplace and at it. SetJob prepares a job and
 * tells what should come of it, Employ brings in the worker, and the interruption is then looked
 * up by name and run. The remaining tests cover a knockout and furniture that is moved while a
 * worker is heading for it.
 */
using Quillmoor.Game.Production;
using Quillmoor.Game.Workers;
using static Quillmoor.Tests.Workers.StaffStage;

namespace Quillmoor.Tests.Workers;

public sealed class InterruptionTests
{
    /// <summary>
    /// The names travel as the test data and the actions are found by name in the test, so each
    /// case can be read in the results. A new entry here becomes new cases by itself.
    /// </summary>
    private static readonly Dictionary<string, Action<Stage, Workroom, WorkerNPC>> Interruptions = new()
    {
        ["a hit"] = (_, _, worker) => worker.Hit(),
        ["a knock"] = (_, _, worker) => worker.Knock(),
        ["a conversation"] = (stage, _, worker) => Talk(stage, worker, () => { }),
        ["a hit during a conversation"] = (stage, _, worker) => Talk(stage, worker, worker.Hit),
        ["curfew"] = (stage, _, _) => stage.RunClockTo(DayNightManager.CURFEW_START_TIME),
        ["firing"] = FireAndReplace,
        ["moved furniture"] = (stage, room, _) => MoveWhatIsFree(stage, room),
        ["save and load"] = (stage, _, _) => stage.QuitAndContinue(),
    };

    /// <summary>
    /// Eight interruptions, for each value of Worker, at both moments. A kind added to the enum
    /// joins by itself, but SetJob would give it the mover's job.
    /// </summary>
    public static TheoryData<string, Worker, bool> Cases()
    {
        var cases = new TheoryData<string, Worker, bool>();
        foreach (var name in Interruptions.Keys)
        {
            foreach (var kind in Enum.GetValues<Worker>())
            {
                cases.Add(name, kind, false);
                cases.Add(name, kind, true);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_job_gets_done_and_nothing_is_lost_or_left_reserved(string interruption, Worker kind, bool atWork)
    {
        using var stage = Create();
        var room = new Workroom(stage, Cottage);
        // The job is laid out before the worker arrives, so there is work to find from its first
        // search.
        var (output, expected) = SetJob(room, kind);
        var worker = Employ(room, kind);
        stage.FrameSeconds = 1 / 20f;
        // CurrentWorkplace may be null while the worker has no job. The comparison with true then
        // gives false, and the wait goes on.
        stage.WaitUntil(
            () => atWork ? worker.CurrentWorkplace?.IsOccupied == true : worker.CurrentState == WorkState.MoveToWorkplace, 60);

        Interruptions[interruption](stage, room, worker);

        stage.Wait(1);
        // After a firing or a load the first worker is no longer the one in the house, so the
        // current one is looked up.
        var successor = room.House.Workers[0];
        // Idle or Resting is one pattern, so the finished count is required with either state.
        stage.WaitUntil(() => Made() == expected && successor.CurrentState is WorkState.Idle or WorkState.Resting, 90);
        // Only a tent may keep its mark once the job is over. The blender and the packer must be
        // neither occupied nor marked.
        Assert.All(Workplaces(room), each => Assert.False(each.IsOccupied || (each.IsMarked && each is not GrowTent)));
        // This counts goods of all sorts. A mover turns 3 baggies and 3 products into 3 packed
        // ones, so a leftover ingredient would push the sum above 3.
        Assert.Equal(expected, room.Rack.Slots.Concat(successor.Slots).Sum(slot => slot.quantity));

        // Goods that a worker is interrupted in taking stay with it until it next has cause to unload.
        int Made() => room.Rack.Count(output) + successor.Count(output);
    }

    [Fact]
    public void Five_points_knock_a_worker_out_which_frees_the_tent_and_by_morning_the_worker_is_gone()
    {
        using var stage = Create();
        var room = new Workroom(stage, Cottage);
        SetJob(room, Worker.Botanist);
        var worker = Employ(room, Worker.Botanist);
        stage.WaitUntil(() => room.Tent.IsOccupied, 30);

        worker.Hit();
        worker.Hit();
        worker.Knock();
        worker.Knock();
        // The four blows so far must fall short of a knockout: the worker gets up and takes the
        // tent again. The next hit is the one that counts.
        stage.WaitUntil(worker.IsAvailable);
        stage.WaitUntil(() => room.Tent.IsOccupied);
        worker.Hit();

        Assert.Equal("interactionUI.TapToPickUp", worker.GetInteractionText());
        // Checked with no wait after the last hit, so the tent has to be released in that very
        // call.
        Assert.False(room.Tent.IsOccupied || room.Tent.IsMarked);
        stage.Wait(2);
        stage.Tap(worker.Object);
        Assert.IsType<NPCPickUpInteraction>(InteractionController.Instance.OpenPanel);
        // The pick-up panel is still open on the worker, so the new day has to close it as well as
        // remove the body.
        DayNightManager.Instance.StartNewDay();
        stage.Wait(2);
        Assert.False(worker.Object.InScene || InteractionController.Instance.InInteraction);
        Assert.Empty(room.House.HouseData.workerDataList);
    }

    [Fact]
    public void A_storage_that_is_picked_up_before_the_worker_gets_there_receives_nothing()
    {
        using var stage = Create();
        var room = new Workroom(stage, Cottage);
        SetJob(room, Worker.Botanist);
        var worker = Employ(room, Worker.Botanist);
        stage.WaitUntil(() => worker.CurrentState == WorkState.MoveToStorage, 30);

        MoveWhatIsFree(stage, room);

        stage.WaitUntil(() => worker.CurrentState == WorkState.Idle, 30);
        // The rack was moved while the worker walked towards it. The whole harvest must still be
        // in its hands, and the rack in its new place must be empty.
        Assert.Equal((GrowTent.MaxBudCountPossible, true), (worker.Count(ItemIDs.BaseProduct), room.Rack.IsEmpty()));
    }

    private static IWorkplace[] Workplaces(Workroom room) => [room.Tent, room.Blender, room.Packer];

    private static WorkerNPC Employ(Workroom room, Worker kind) => room.Employ(kind, ItemIDs.BaseProduct, Wares.Fizzroot);

    /// <summary>
    /// Gives each kind the last part of its work and returns the item and amount to expect. A
    /// botanist finds a ripe tent, a chemist a finished batch of 3 in the blender's output, and a
    /// mover 3 baggies with 3 products to pack.
    /// </summary>
    private static (int Output, int Quantity) SetJob(Workroom room, Worker kind)
    {
        switch (kind)
        {
            case Worker.Botanist:
                (room.Tent.Data.stage, room.Tent.Data.budCount) = (GrowthStage.Grown, GrowTent.MaxBudCountPossible);
                return (ItemIDs.BaseProduct, GrowTent.MaxBudCountPossible);
            case Worker.Chemist:
                room.Blender.AddItemToSlot(StationSlot.Output, new ItemStorageData(ItemIDs.BaseProduct + 2, 3));
                return (ItemIDs.BaseProduct + 2, 3);
            default:
                room.Stock((ItemIDs.Baggie, 3), (ItemIDs.BaseProduct, 3));
                return (Wares.MoorleafBaggie, 3);
        }
    }

    private static void Talk(Stage stage, WorkerNPC worker, Action meanwhile)
    {
        stage.TalkTo(worker);
        meanwhile();
        // Noted after the hit, if there is one. From then on the worker must not move at all until
        // the conversation is ended.
        var place = worker.Object.Position;
        stage.Wait(4);
        Assert.Equal(place, worker.Object.Position);
        stage.LeaveWorker();
    }

    private static void FireAndReplace(Stage stage, Workroom room, WorkerNPC worker)
    {
        stage.Fire(worker);
        // The old worker has to be out of the scene first, so that the new one is alone with the
        // job.
        stage.WaitUntil(() => !worker.Object.InScene, 60);
        Employ(room, worker.Worker);
    }

    /// <summary>Picks up every piece that allows it and stands the same pooled object up again elsewhere, crop and all.</summary>
    private static void MoveWhatIsFree(Stage stage, Workroom room)
    {
        // The crop is noted before the tent is picked up and written back after the loop, since it
        // is the job that the worker must still be able to finish.
        var (stageBefore, buds) = (room.Tent.Data.stage, room.Tent.Data.budCount);
        foreach (var piece in new Furniture[] { room.Tent, room.Blender, room.Packer, room.Rack })
        {
            var position = piece.Object.Position;
            // Furniture in use may refuse to be picked up. It is then still placed, and the loop
            // leaves it where it stands.
            piece.Interact(InteractType.Hold);
            if (!piece.IsPlaced)
                stage.Furnish<Furniture>(piece.FurnitureID, position - Vector3.UnitZ * 2);
        }

        (room.Tent.Data.stage, room.Tent.Data.budCount) = (stageBefore, buds);
    }
}
