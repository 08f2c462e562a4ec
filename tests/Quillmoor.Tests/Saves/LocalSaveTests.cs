/*
 * Tests the local save file, its backup and the copies kept of damaged files. The tests put bytes
 * into a run's in-memory files, launch the game on them, let it save and read the money back; one
 * works on a real temporary folder instead. Failures are injected through a predicate that
 * receives the number of each file operation, and that count runs on across launches, so a test
 * aims relative to the current count. The last test writes in the background and uses the same
 * predicate to hold up or slow down the disk.
 */
using System.Text;
using Quillmoor.Desktop.Services;
using Quillmoor.Engine.Storage;

namespace Quillmoor.Tests.Saves;

public sealed class LocalSaveTests : IDisposable
{
    private const string Empty = """{"itemID":-1}""";
    /// <summary>
    /// Five slots alone are one of the damaged cases. A bad entry is put sixth, after these, so
    /// that the entry and not the length of the list is what is tested.
    /// </summary>
    private const string FiveEmpty = $"{Empty},{Empty},{Empty},{Empty},{Empty}";
    /// <summary>
    /// A placed object without a rotation is a damaged case of its own, so the other cases carry
    /// this one to be refused for their own fault.
    /// </summary>
    private const string Upright = """ "rot":{"w":1} """;

    /// <summary>Milliseconds that each file operation of a slow disk takes.</summary>
    private const int SlowOperation = 30;

    private readonly SaveRun run = new();

    /// <summary>
    /// The inner list holds single members of Progression, which Select wraps: "Energy":1.5 becomes
    /// {"Progression":{ "Energy":1.5 }}. Missing keys keep their defaults, so such a short save is
    /// refused for the member it holds and not for what it leaves out.
    /// </summary>
    public static TheoryData<string> DamagedSaves =>
    [
        "", "\0\0\0\0", "not a save", "null", "[]", """{"Progression":{"Money":12""", "{} trailing",
        """{"Progression":null}""", """{"Settings":[]}""", """{"Settings":{"LanguageIndex":14}}""", """{"Objective":{"Step":-1}}""",
        """{"Price":{"PlayerProductPriceList":[null]}}""",
        .. new[]
        {
            """ "Money":"much" """, """ "Money":1e99 """, """ "Energy":1.5 """, """ "CurrentTime":1440 """, """ "PlayerLevel":0 """,
            """ "InventoryList":null """, $""" "InventoryList":[{FiveEmpty}] """, $""" "InventoryList":[{FiveEmpty},null] """,
            $$""" "InventoryList":[{{FiveEmpty}},{"itemID":999,"quantity":1}] """,
            $$""" "InventoryList":[{{FiveEmpty}},{"itemID":-1,"quantity":3}] """,
            """ "HouseOwnedList":[99] """, """ "LastHouseSavedIn":0 """, """ "HouseDataList":[{"houseID":2,"workerDataList":[{}]}] """,
            $$""" "VehicleDataList":[{"itemID":99,{{Upright}}}] """, $$""" "VehicleDataList":[{"itemID":1,{{Upright}}}] """,
            $$""" "FurnitureDataList":[{"itemID":2,{{Upright}}}] """, """ "FurnitureDataList":[{"itemID":9}] """,
            $$""" "FurnitureDataList":[{"itemID":9,"pos":{"x":1e99},{{Upright}}}] """,
            $$""" "FurnitureDataList":[{"itemID":9,"pos":{"x":"here"},{{Upright}}}] """,
            $$""" "GrowTentDataList":[{"itemID":1,"stage":7,{{Upright}}}] """, """ "DeliveryOrders":[{"quantity":1}] """,
            """ "OnlineDealDataList":[{"customerID":9999,"itemID":20}] """, """ "DealerDataList":[{"ID":1}] """,
        }.Select(member => """{"Progression":{""" + member + "}}"),
    ];

    public void Dispose() => run.Dispose();

    [Theory]
    [MemberData(nameof(DamagedSaves))]
    public void A_damaged_save_is_moved_aside_for_the_backup_and_the_player_is_told(string text)
    {
        var damaged = run.Files[SaveStore.FileName] = Encoding.UTF8.GetBytes(text);
        run.PutLocal(7, SaveStore.BackupName);

        run.LaunchAndContinue();
        // Quitting saves the restored game, so the main file holds the backup's 7 again.
        run.Host.Quit();

        Assert.Equal(7, run.LocalMoney);
        Assert.Equal(damaged, run.Files["save.damaged-1.json"]);
        // Taking the warning clears it, so the second call gives null and the player is told once.
        Assert.Equal(("saveWarningUI.BackupRestored", null), (run.Saves.TakeWarning(), run.Saves.TakeWarning()));
    }

    [Fact]
    public void With_nothing_usable_there_is_no_Continue_and_a_new_game_spares_every_damaged_file()
    {
        (run.Files["save.damaged-1.json"], run.Files[SaveStore.FileName], run.Files[SaveStore.BackupName]) = ([1], [2], [3]);

        // Number 1 is already taken, so the damaged save has to become number 2 and the damaged
        // backup number 3, without overwriting an earlier copy.
        run.Launch();
        Assert.False(run.Saves.DoesSaveFileExist);
        Assert.Equal("saveWarningUI.SaveDamaged", run.Saves.TakeWarning());
        run.Saves.TryDeleteSaveFile();
        run.Host.Quit();

        Assert.Equal([[1], [2], [3]], Enumerable.Range(1, 3).Select(number => run.Files[$"save.damaged-{number}.json"]));
        Assert.Equal(400, run.LocalMoney);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Whichever_file_operation_fails_the_save_is_wholly_old_or_wholly_new_and_says_which(bool andAllAfterIt)
    {
        // Each round lets a later file operation of the same save fail. The loop has no upper
        // bound and ends with the first round in which the save finishes before the failing
        // operation is reached.
        for (var failing = 0; ; failing++)
        {
            run.Files.Clear();
            run.PutLocal(1);
            run.LaunchAndContinue();
            run.Saves.Progression.Money = 2;

            // The count includes the operations of earlier rounds and launches, hence the offset
            // from its present value.
            var first = run.Platform.Files.Operations + failing;
            run.Platform.Files.Fails = number => number == first || (andAllAfterIt && number > first);
            run.Saves.Save();
            // A save that takes n operations raises the count by n, so this turns true once
            // failing reaches n. It must be read before the relaunch, which adds operations of its
            // own.
            var nothingFailed = run.Platform.Files.Operations <= first;
            run.Platform.Files.Fails = _ => false;

            run.LaunchAndContinue();
            // What a fresh start loads decides which notice was right: 2 means the save took hold
            // and must have been reported as saved, 1 that it must have been reported as failed.
            var expected = run.Saves.Progression.Money == 2
                ? ("notificationUI.GameSaved", Color.Green)
                : ("notificationUI.SaveFailed", Color.Red);
            Assert.Equal(expected, run.Notices[^1]);
            Assert.InRange(run.Saves.Progression.Money, 1, 2);
            if (nothingFailed)
                break;
        }

        Assert.Equal((2, 1), (run.LocalMoney, run.MoneyIn(SaveStore.BackupName)));
        // Guards the sweep itself: at least one round must have led to a failed save.
        Assert.Contains(run.Notices, notice => notice.Color == Color.Red);
    }

    [Fact]
    public void A_damaged_save_that_cannot_be_moved_aside_is_not_overwritten()
    {
        run.Launch();
        run.Saves.TryDeleteSaveFile();
        // Damaged after the game has started, so it is the save and not the launch that finds the
        // file and must move it aside.
        run.Files[SaveStore.FileName] = [1];
        // The offset has to land on the move. If the store's file operations change in number or
        // order, this must change too.
        var move = run.Platform.Files.Operations + 2;
        run.Platform.Files.Fails = number => number == move;

        run.Saves.Save();

        Assert.Equal([1], run.Files[SaveStore.FileName]);
        Assert.Equal([("notificationUI.SaveFailed", Color.Red)], run.Notices);
    }

    [Fact]
    public void A_missing_key_keeps_its_defaults()
    {
        // The text also begins with a byte order mark and has an unknown key, and neither may
        // count as damage.
        run.Files[SaveStore.FileName] = [.. Encoding.UTF8.Preamble, .. """{"Objective":{"Step":5},"Unheard":1}"""u8];

        run.LaunchAndContinue();

        Assert.Equal((5, 400, 0.25f), (run.Saves.Objective.Step, run.Saves.Progression.Money, run.Saves.Settings.Sensitivity));
        Assert.Null(run.Saves.TakeWarning());
    }

    [Fact]
    public void Nothing_is_saved_from_the_menu_and_a_new_game_leaves_no_old_game_to_come_back()
    {
        run.PutLocal(1);
        run.PutLocal(2, SaveStore.BackupName);
        run.Launch();
        // Neither losing focus nor quitting may write here, or the untouched game in the menu
        // would replace the saved 1.
        run.Host.SetFocus(false);
        run.Host.Quit();
        Assert.Equal(1, run.LocalMoney);

        run.Launch();
        // The backup with 2 must go as well, or the next launch would restore it. No quit follows,
        // so the new game has not been saved either.
        run.Saves.TryDeleteSaveFile();
        run.Launch();
        Assert.False(run.Saves.DoesSaveFileExist);
    }

    [Fact]
    public void A_change_of_focus_saves_despite_the_cooldown_which_ends_thirty_seconds_after_the_first_save()
    {
        run.Launch();
        run.Saves.TryDeleteSaveFile();
        var player = new Driver(run.Host) { FrameSeconds = 0.1f };
        // The first save starts the cooldown at second 0 and the second comes at second 20. At
        // 29.5 the cooldown still holds and at 30.5 it is over; had the second save restarted it,
        // it would last until 50.
        run.Host.SetFocus(false);
        player.Wait(20);
        run.Saves.Progression.Money = 9;
        run.Host.SetFocus(true);

        player.Wait(9.5f);
        Assert.Equal((9, true), (run.LocalMoney, run.Saves.SaveOnCooldown));
        player.Wait(1);
        Assert.False(run.Saves.SaveOnCooldown);
    }

    [Fact]
    public void On_a_real_disk_a_save_survives_and_a_folder_that_cannot_be_used_is_a_failure_not_a_crash()
    {
        var folder = Directory.CreateTempSubdirectory("quillmoor-").FullName;
        // The data folder does not exist yet, so the first write also has to create it.
        var store = new SaveStore(new DiskFileSystem(Path.Combine(folder, "data")));
        Assert.True(store.TryWrite(SaveFormat.WriteLocal(SaveRun.GameWith(1)), SaveFormat.ReadLocal));
        // A folder now has the name of the save file plus .tmp, which makes the next write fail.
        // It must return false, and the first save must still be readable.
        Directory.CreateDirectory(Path.Combine(folder, "data", SaveStore.FileName + ".tmp"));

        Assert.False(store.TryWrite(SaveFormat.WriteLocal(SaveRun.GameWith(2)), SaveFormat.ReadLocal));
        Assert.Equal(1, store.Read(SaveFormat.ReadLocal).Value?.Progression.Money);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_slow_disk_holds_up_no_frame_the_save_is_told_once_stored_and_quitting_waits_for_it()
    {
        // Declared before the run and so disposed after it, which keeps the writer alive as long
        // as the game that uses it.
        using var saving = new BackgroundSaveWriting();
        using var slowRun = new SaveRun(saving);
        slowRun.PutLocal(1);
        slowRun.LaunchAndContinue();
        var player = new Driver(slowRun.Host);
        using var flushed = new ManualResetEventSlim();
        // The predicate blocks the file operation that calls it. Once the event is set, Wait
        // returns true and the operation succeeds; after ten seconds it returns false and the
        // operation fails, so a hang does not last for ever.
        slowRun.Platform.Files.Fails = _ => !flushed.Wait(TimeSpan.FromSeconds(10));

        slowRun.Saves.Progression.Money = 2;
        slowRun.Saves.Save();
        player.Wait(0.5f);
        Assert.Equal(1, slowRun.LocalMoney);
        Assert.DoesNotContain(slowRun.Notices, notice => notice.Key == "notificationUI.GameSaved");

        flushed.Set();
        // Waits for the write to end. The frames after it let the game pick up the result and show
        // the notice.
        saving.Finish();
        player.Frames();
        Assert.Equal(("notificationUI.GameSaved", Color.Green), slowRun.Notices[^1]);
        Assert.Equal((2, 1), (slowRun.LocalMoney, slowRun.MoneyIn(SaveStore.BackupName)));

        slowRun.Platform.Files.Fails = _ =>
        {
            Thread.Sleep(SlowOperation);
            return false;
        };
        slowRun.Saves.Progression.Money = 3;
        slowRun.Host.Quit();
        // Read straight after Quit without calling Finish, so quitting itself must have waited for
        // the slow write.
        Assert.Equal((3, 2), (slowRun.LocalMoney, slowRun.MoneyIn(SaveStore.BackupName)));
    }
}
