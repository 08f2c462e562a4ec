/*
 * Checks litter from its appearance to its end in a bin, in the grabber or out of reach.
 * GarbageGenerator keeps the list of pieces that the tests count; some let it bring litter by
 * itself, others place pieces with Lay and then pick them up, carry or throw them. Memory is
 * measured as well, since pieces turn up and come into view during play. Waiting is part of the
 * set-up, because a new piece needs time to come to rest.
 */
using Quillmoor.Content.Town;
using Quillmoor.Game.Production.Litter;

namespace Quillmoor.Tests.Property;

public sealed class LitterTests
{
    /// <summary>
    /// Less than building a piece, which takes more than 1.7 KB. One from the stock makes nothing of its own as it turns up,
    /// so what there is comes from lists of the scene's that grow at first.
    /// </summary>
    private const long MostBytesOfAPiece = 1024;

    /// <summary>
    /// Read through the instance each time, so it follows the game that is running, also after a
    /// reload.
    /// </summary>
    private static GarbageGenerator Litter => GarbageGenerator.Instance;

    [Fact]
    public void Litter_gathers_up_to_a_dozen_pieces_built_ahead_and_goes_when_it_is_left_behind()
    {
        using var stage = new Stage(_ => new Sites { Bins = [new Pose(40, 0, 40)] }) { FrameSeconds = 0.05f };
        var arrivals = new List<long>();
        for (var waited = 0f; waited < 40; waited += stage.FrameSeconds)
        {
            // Both values are taken right before the frame, so the difference belongs to that
            // frame alone, and only frames that bring a piece are kept.
            var (before, pieces) = (GC.GetAllocatedBytesForCurrentThread(), Litter.Pieces.Count);
            stage.Frames();
            if (Litter.Pieces.Count > pieces)
                arrivals.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(12, Litter.Pieces.Count);
        Assert.All(arrivals, bytes => Assert.InRange(bytes, 0, MostBytesOfAPiece));

        stage.Teleport(new Vector3(0, 0, -20));
        Assert.Empty(Litter.Pieces);
    }

    [Fact]
    public void No_litter_turns_up_in_the_rented_room()
    {
        using var stage = Stage.InTown();
        var room = stage.Sites.Houses[0];
        stage.FrameSeconds = 0.1f;
        stage.Teleport(room.Spawn.Position, room.Spawn.Forward.Yaw);
        stage.Wait(30);

        // Without this the next check would pass on an empty list.
        Assert.NotEmpty(Litter.Pieces);
        // Pieces lie on the ground, at the very edge of the room's bounds; raising the point by
        // 0.2 keeps a piece on the floor from counting as outside.
        Assert.DoesNotContain(Litter.Pieces, piece => room.Interior.Contains(piece.Object.Position + Vector3.UnitY * 0.2f));
    }

    [Fact]
    public void A_piece_that_goes_out_of_view_and_comes_back_makes_nothing_and_lies_where_it_was()
    {
        using var stage = new Stage();
        var piece = Lay(stage, 5);
        var lying = piece.Object.Position;
        // Starts true and is only ever narrowed by &=, so a single run of the action in which the
        // piece was still drawn makes the test fail.
        var wasHidden = true;

        Assert.Equal(0, Allocated.By(() =>
        {
            stage.Player.SetPositionAndRotation(stage.Position, 0, 180);
            stage.Frames(10);
            wasHidden &= !piece.GarbageRenderer.Enabled;
            stage.Player.SetPositionAndRotation(stage.Position, 0, 0);
            stage.Frames(30);
        }));

        Assert.True(wasHidden);
        Assert.True(piece.GarbageRenderer.Enabled);
        // Coming back into view may not let the piece drop or roll again.
        Assert.InRange(piece.Object.Position.DistanceTo(lying), 0, 0.005f);
    }

    [Theory]
    [InlineData("drop")]
    [InlineData("throw")]
    [InlineData("water")]
    [InlineData("bust")]
    public void What_the_hand_put_away_for_a_piece_comes_back_however_the_piece_is_let_go(string letGo)
    {
        // The player faces +X at x = 95, and the water starts at x = 100, so holding W is enough
        // to walk in. The same pose is the spawn to which the water returns the player.
        var edge = new Pose(95, 0, 0, yaw: 90);
        using var stage = new Stage(_ => new Sites { InitialSpawn = edge, Water = [new(new(100, -9, -50), new(150, -1, 50))] });
        stage.Give(ItemIDs.Baggie);
        stage.Select(ItemIDs.Baggie);
        stage.Tap(Lay(stage, edge.Position + edge.Forward * 1.2f).Object);
        // Taking up the piece puts the selected baggie away, which is what has to be undone.
        Assert.Null(stage.Inventory.HeldObject);

        switch (letGo)
        {
            case "drop":
                stage.Press(Key.E);
                break;
            case "throw":
                stage.Press(Key.R);
                break;
            case "water":
                stage.Press(Key.W, seconds: 1.5f);
                stage.WaitUntil(() => stage.Position.Y < -2);
                stage.Wait(1.1f);
                Assert.InRange(stage.Position.DistanceTo(edge.Position), 0, 0.02f);
                break;
            default:
                PoliceSystemManager.Instance.Busted();
                stage.Wait(2.1f);
                break;
        }

        Assert.False(InteractionController.Instance.OpenPanel is GarbageInteraction);
        Assert.NotNull(stage.Inventory.HeldObject);
        // The inventory and the hold controller each refer to the held object and must agree, or
        // the hand would show something other than the selected item.
        Assert.Same(stage.Inventory.HeldObject, HoldController.Instance.HeldTransform);
    }

    [Fact]
    public void A_carried_piece_pays_only_once_it_is_let_go_over_a_bin()
    {
        using var stage = new Stage(_ => new Sites { Bins = [new Pose(0, 0, 5)] });
        // With the generator off, the list holds just the two pieces laid here, so the last check
        // can compare it exactly.
        Litter.Enabled = false;
        var (piece, other) = (Lay(stage, 1.2f), Lay(stage, 2.5f));

        stage.Tap(piece.Object);
        stage.WalkTo(new Vector3(-0.25f, 0, 4.3f), within: 0.1f);
        stage.LookAt(new Vector3(-0.25f, 0.9f, 5.6f));
        stage.Wait(0.5f);
        // Holding the piece over the bin pays nothing yet; the money is still the 400 of the
        // start.
        Assert.Equal(400, MoneyController.Instance.Money);

        stage.Press(Key.E);
        stage.Wait(1);
        Assert.InRange(MoneyController.Instance.Money, 401, 403);
        Assert.Equal(10, PlayerLevelController.Instance.PlayerExperience);
        Assert.Equal([other], Litter.Pieces);
    }

    [Fact]
    public void The_grabber_takes_each_piece_once_holds_ten_and_throws_them_out_again()
    {
        using var stage = new Stage();
        // A fill of 0.8 stands for eight of ten pieces, so two more fit, and the third is refused
        // with a notice.
        stage.Give(Wares.Grabber, fill: 0.8f);
        stage.Select(Wares.Grabber);
        foreach (var shown in new[] { "90%", "100%", "notificationUI.GarbageBinFull" })
        {
            stage.LookAt(Lay(stage, 1.5f).Object);
            stage.Frames();
            stage.Press(Key.E);
            // The second press comes before the first piece is fully taken; counting it twice
            // would show 100% a round too early.
            stage.Press(Key.E);
            stage.Wait(0.6f);
            Assert.True(stage.Sees(shown), shown);
        }

        stage.Press(Key.R);
        // One refused piece was still lying there, and a press of R throws out one more, which
        // leaves nine in the grabber, or 90%.
        Assert.Equal(2, Litter.Pieces.Count);
        stage.QuitAndContinue();
        Assert.True(stage.Sees("90%"));
    }

    private static Garbage Lay(Stage stage, float distance) => Lay(stage, new Vector3(0, 0, distance));

    /// <summary>
    /// Drops the piece from 0.15 above the ground, turns the player to it so that a tap or key
    /// press will reach it, and waits half a second for it to settle.
    /// </summary>
    private static Garbage Lay(Stage stage, Vector3 ground)
    {
        var piece = Litter.SpawnGarbage(new Pose(ground + Vector3.UnitY * 0.15f));
        stage.LookAt(piece.Object.Position);
        stage.Wait(0.5f);
        return piece;
    }
}
