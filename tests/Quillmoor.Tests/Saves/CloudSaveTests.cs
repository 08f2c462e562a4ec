/*
 * Tests saving to a cloud account: signing in, settling a conflict with the local save, falling
 * back when a service call fails, starting a new game and reading damaged or handwritten records.
 * Each test puts games into the files or the cloud slot, launches the game through one SaveRun,
 * calls the save controller and then compares the money in the file, the slot and the running
 * game. The files and the account outlive a launch, so launching again shows what a later start
 * would find. A failure set on the account stays in force until it is changed, so where it is set
 * decides which steps it hits.
 */
using System.Text;
using Quillmoor.Engine.Storage;

namespace Quillmoor.Tests.Saves;

public sealed class CloudSaveTests : IDisposable
{
    /// <summary>
    /// Money of a game that has loaded nothing. It and the three amounts below must all differ, or
    /// the asserts could not tell which game was kept.
    /// </summary>
    private const float Fresh = 400;
    private const float Local = 1;
    private const float Cloud = 2;
    /// <summary>
    /// Given to the game while it runs, so a file or slot holding 3 was written after the load.
    /// </summary>
    private const float Played = 3;

    private readonly SaveRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Null in the last column means that no save exists on either side. With a save on one side
    /// that one ends up in the cloud, and with both the player's choice does: in the last row the
    /// local 1 replaces the cloud's 2.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, null)]
    [InlineData(true, false, false, Local)]
    [InlineData(false, true, false, Cloud)]
    [InlineData(true, true, false, Cloud)]
    [InlineData(true, true, true, Local)]
    public void Signing_in_uploads_adopts_or_asks(bool hasLocal, bool hasCloud, bool choosesLocal, float? offered)
    {
        Arrange(hasLocal, hasCloud);
        run.Launch();
        var conflicts = 0;
        // Launch builds the game anew, so a subscription made before it would not reach the game
        // under test.
        run.Saves.OnConflictOccured.Subscribe(() => conflicts++);

        run.Do(saves => saves.CloudLogin());
        // Two saves raise one conflict and leave cloud saving off until the player has chosen;
        // otherwise signing in turns it on at once, even with nothing to upload.
        Assert.Equal(hasLocal && hasCloud ? (1, false) : (0, true), (conflicts, run.Saves.UseCloudSave));
        if (conflicts > 0)
            run.Do(choosesLocal ? saves => saves.OverwriteCloudSaveFile() : saves => saves.LoadCloudSaveFile());

        Assert.Equal((offered, offered is not null), (run.CloudMoney, run.Saves.DoesSaveFileExist));
        // The second launch shows that the choice was stored and not just held in memory.
        run.Launch();
        run.Do(saves => saves.Load());
        Assert.Equal((true, offered ?? Fresh), (run.Saves.UseCloudSave, run.Saves.Progression.Money));
    }

    [Theory]
    [InlineData(CloudOperation.SignIn)]
    [InlineData(CloudOperation.List)]
    public void A_failed_sign_in_changes_nothing_and_a_second_try_still_finds_the_conflict(CloudOperation failing)
    {
        Arrange(hasLocal: true, hasCloud: true);
        run.Launch();
        var conflicts = 0;
        run.Saves.OnConflictOccured.Subscribe(() => conflicts++);

        run.Account.Failing = failing;
        run.Do(saves => saves.CloudLogin());
        run.Account.Failing = CloudOperation.None;
        run.Do(saves => saves.CloudLogin());

        // One conflict is expected over both tries. The slot still holding 2 shows that an account
        // that could not be listed was not taken for an empty one and filled with the local 1.
        Assert.Equal((1, false, Cloud), (conflicts, run.Saves.UseCloudSave, run.CloudMoney));
    }

    /// <summary>
    /// With no failure the cloud's 2 is loaded and 3 goes back to the cloud, leaving the local 1
    /// alone. If Open fails, the local 1 is loaded and 3 is written locally, leaving the cloud's 2.
    /// A failing Commit does not disturb reading, so 2 is loaded, yet 3 still ends up in the local
    /// file.
    /// </summary>
    [Theory]
    [InlineData(CloudOperation.None, Cloud, Local, Played)]
    [InlineData(CloudOperation.SignIn, Local, Played, Cloud)]
    [InlineData(CloudOperation.List, Local, Played, Cloud)]
    [InlineData(CloudOperation.Open, Local, Played, Cloud)]
    [InlineData(CloudOperation.Read, Local, Played, Cloud)]
    [InlineData(CloudOperation.Commit, Cloud, Played, Cloud)]
    public void When_the_cloud_fails_the_local_save_stands_in_even_at_quitting(
        CloudOperation failing, float loaded, float local, float cloud)
    {
        Arrange(hasLocal: true, hasCloud: true);
        run.PreferCloud();
        // Set before the launch and not cleared, so the same failure meets both the load and the
        // save at quitting.
        run.Account.Failing = failing;

        run.LaunchAndContinue();
        Assert.Equal(loaded, run.Saves.Progression.Money);
        run.Saves.Progression.Money = Played;
        run.Host.Quit();

        Assert.Equal((local, cloud), (run.LocalMoney, run.CloudMoney));
        Assert.Equal([("notificationUI.GameSaved", Color.Green)], run.Notices);
    }

    /// <summary>
    /// Keeping the local save must end with 1 in the slot, and a new game with 400, though the step
    /// that should have replaced the cloud's 2 failed.
    /// </summary>
    [Theory]
    [InlineData(CloudOperation.Open, true, Local)]
    [InlineData(CloudOperation.Commit, true, Local)]
    [InlineData(CloudOperation.Open, false, Fresh)]
    public void A_failed_upload_or_delete_does_not_bring_back_the_cloud_game_that_was_given_up(
        CloudOperation failing, bool keepsLocal, float played)
    {
        Arrange(hasLocal: true, hasCloud: true);
        run.Launch();
        run.Do(saves => saves.CloudLogin());

        run.Account.Failing = failing;
        run.Do(keepsLocal ? saves => saves.OverwriteCloudSaveFile() : saves => saves.LoadCloudSaveFile());
        run.Do(keepsLocal ? saves => saves.Load() : saves => saves.TryDeleteSaveFile());
        // The service recovers before quitting, so this last save can reach the slot and has to
        // replace the game given up.
        run.Account.Failing = CloudOperation.None;
        run.Host.Quit();

        Assert.Equal((played, played), (run.Saves.Progression.Money, run.CloudMoney));
    }

    [Fact]
    public void With_an_empty_account_Continue_loads_the_local_save_and_the_next_save_fills_the_slot()
    {
        Arrange(hasLocal: true, hasCloud: false);
        run.PreferCloud();

        // The asserts inside this call already show that the local save is enough to offer
        // Continue while the slot is empty.
        run.LaunchAndContinue();
        run.Host.Quit();

        Assert.Equal(Local, run.CloudMoney);
    }

    [Fact]
    public void A_new_game_after_an_upload_deletes_the_slot_and_starts_afresh()
    {
        Arrange(hasLocal: true, hasCloud: false);
        run.Launch();
        // The account is empty, so signing in uploads the local save and gives the next step a
        // slot to delete.
        run.Do(saves => saves.CloudLogin());

        run.Do(saves => saves.TryDeleteSaveFile());

        Assert.Equal((null, Fresh), (run.CloudSlot, run.Saves.Progression.Money));
    }

    [Theory]
    [InlineData(CloudOperation.None, CloudOperation.None)]
    [InlineData(CloudOperation.None, CloudOperation.SignIn)]
    [InlineData(CloudOperation.SignIn, CloudOperation.None)]
    [InlineData(CloudOperation.SignIn, CloudOperation.SignIn)]
    [InlineData(CloudOperation.List, CloudOperation.None)]
    [InlineData(CloudOperation.Open, CloudOperation.None)]
    public void After_a_new_game_no_later_start_offers_the_game_given_up(CloudOperation atNewGame, CloudOperation later)
    {
        Arrange(hasLocal: true, hasCloud: true);
        // The old game now lies in the save file, its backup and the slot, and none of the three
        // may bring it back.
        run.PutLocal(Local, SaveStore.BackupName);
        run.PreferCloud();
        run.Account.Failing = atNewGame;
        run.Launch();

        run.Do(saves => saves.TryDeleteSaveFile());
        run.Saves.Progression.Money = Played;
        run.Host.Quit();

        // The second start runs with every service working, so an old game that the first start
        // missed only because of a failure would show up here.
        foreach (var failing in new[] { later, CloudOperation.None })
        {
            run.Account.Failing = failing;
            run.Launch();
            if (run.Saves.DoesSaveFileExist)
                run.Do(saves => saves.Load());
            // InitialLoad tells whether a save was loaded. A loaded game must be the new one with
            // 3, and otherwise the money is still 400; 1 or 2 fails in both cases.
            Assert.Equal(run.Saves.InitialLoad ? Played : Fresh, run.Saves.Progression.Money);
        }

        // The slot may be empty or hold the new game, depending on which call failed, so just the
        // two old amounts are ruled out.
        Assert.DoesNotContain(run.CloudMoney, new float?[] { Local, Cloud });
    }

    /// <summary>
    /// The second record is sound JSON but lacks the other sections. A local save fills such gaps
    /// with defaults, whereas a cloud record is refused.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"progression":{"Money":5}}""")]
    [InlineData("""{"progression":{"HouseOwnedList":[99]},"tutorial":{},"objective":{},"price":{},"settings":{},"permissions":{}}""")]
    public void A_damaged_record_is_kept_and_the_local_save_loaded(string text)
    {
        Arrange(hasLocal: true, hasCloud: false);
        run.PreferCloud();
        var damaged = run.CloudSlot = Encoding.ASCII.GetBytes(text);

        run.LaunchAndContinue();

        Assert.Equal((Local, "saveWarningUI.CloudDamaged"), (run.Saves.Progression.Money, run.Saves.TakeWarning()));
        Assert.Equal(damaged, run.Files["save.damaged-1.json"]);
    }

    [Fact]
    public void A_record_written_by_hand_loads_and_is_written_back_in_the_same_form()
    {
        const string slot = """{"itemID":-1,"quantity":0,"fillPercentage":0}""";
        const string place = """ "pos":{"x":1,"y":2.5,"z":-3},"rot":{"x":0,"y":1,"z":0,"w":0} """;
        // Three dollar signs make triple braces the placeholder, so the single and double braces
        // of the JSON stay literal. Where four braces close, the fourth ends the JSON object.
        const string record = $$$"""
            {"progression":{"IsNew":false,"OrganizationName":"Gulls","Money":12.5,"Energy":40,"LastHouseSavedIn":2,
            "HouseOwnedList":[1,2],"HouseDataList":[{"houseID":2,"isLightsOn":true,"workerDataList":[]}],
            "DeliveryOrders":[{"itemID":2,"quantity":3}],"DeliveryTime":20,"FurnitureDataList":[{"itemID":9,{{{place}}}}],
            "StorageDataList":[],"DeadDropStorageDataList":[],"StoragePalletDataList":[],"VehicleDataList":[],
            "GrowTentDataList":[{"itemID":1,{{{place}}},"stage":2,"soilPercentage":1,"waterPercentage":0.5,"growthPercentage":0.25,
            "plantGrowthPercentage":0,"budCount":0,"productID":20}],
            "PackagingStationDataList":[{"itemID":5,{{{place}}},"itemStorageDataList":[{{{slot}}},{{{slot}}},{{{slot}}}]}],
            "BlendingStationDataList":[],"AutomaticSoilMachineDataList":[{"itemID":66,{{{place}}},"hasSoil":true}],
            "DiscoveredProductList":[20],"InventoryList":[],"NPCDataList":[{"ID":1,"isCustomer":true}],
            "OnlineDealDataList":[{"customerID":1,"itemID":20,"quantity":2,"dealTime":720,"dealAmount":80,"dealAccepted":true}],
            "DealerDataList":[],"CurrentDay":3,"CurrentTime":600,"PlayerLevel":2,"PlayerExperience":30,"Debt":15},
            "tutorial":{"Step":4},"objective":{"Step":16},"price":{"PlayerProductPriceList":[{"ID":20,"price":40,"onSale":true}]},
            "settings":{"Music":false,"Sound":true,"Sensitivity":0.5,"GraphicQuality":1,"TargetFrameRate":0,"ScreenResolution":3,
            "LanguageIndex":0},"permissions":{"AllowAnalytics":true,"HasRated":false,"HasSelectedLanguage":true}}
            """;
        run.PreferCloud();
        run.CloudSlot = Encoding.ASCII.GetBytes(record);

        run.LaunchAndContinue();
        run.Host.Quit();

        Assert.Equal(new Vector3(1, 2.5f, -3), run.Saves.Progression.GrowTentDataList[0].pos);
        // Split without arguments cuts at white space, so joining the pieces removes the layout
        // and leaves key order, number format and values to compare. No text inside the record may
        // contain a space, or the two sides would differ.
        Assert.Equal(string.Concat(record.Split()), Encoding.ASCII.GetString(run.CloudSlot));
    }

    [Fact]
    public void A_name_in_Thai_with_an_emoji_survives_both_saves()
    {
        const string name = "นกนางนวล \"🌱\"";
        run.Launch();
        // Starts a new game, because nothing is saved from the menu.
        run.Saves.TryDeleteSaveFile();
        run.Saves.Progression.OrganizationName = name;
        run.Host.Quit();

        run.Launch();
        run.Do(saves => saves.CloudLogin());
        // Replaces the local save with a game without the name, so the name read below can only
        // have come from the cloud.
        run.PutLocal(Local);
        run.LaunchAndContinue();

        Assert.Equal(name, run.Saves.Progression.OrganizationName);
        // The record must be pure ASCII, so the Thai letters and the emoji have to be stored as
        // escapes.
        Assert.True(Ascii.IsValid(run.CloudSlot));
    }

    private void Arrange(bool hasLocal, bool hasCloud)
    {
        if (hasLocal)
            run.PutLocal(Local);
        if (hasCloud)
            run.PutCloud(Cloud);
    }
}
