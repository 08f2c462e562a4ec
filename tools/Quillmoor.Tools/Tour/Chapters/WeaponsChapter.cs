/*
 * Plays through the weapons, the grabber and a knocked-out customer in one game, with all the
 * wares bought at the start. The local Take waits a given time and then photographs, so its delays
 * pick the moment of an animation and add up from one picture to the next.
 */
using Quillmoor.Game.Production.Litter;
using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Tools.Tour.Chapters;

/// <summary>Both weapons in use, litter in the hand and before the grabber, and a body being dragged.</summary>
public sealed class WeaponsChapter : IChapter
{
    public void Show(Photographer tour)
    {
        using var game = Stage.InTown();
        game.Inventory.AddPurchaseItems([new(Wares.Bat, 1), new(Wares.Revolver, 1), new(Wares.Grabber, 1), new(Wares.Rounds, 2)]);
        game.Wait(5);

        game.Select(Wares.Bat);
        Take("bat", after: 0.6f);
        game.Press(Key.RightButton, seconds: 0.9f);
        // Counted from the end of the press: the swing is caught at 0.07 and the follow-through at
        // 0.17.
        Take("swing", after: 0.07f);
        Take("follow-through", after: 0.1f);
        game.Select(Wares.Revolver);
        Take("gun", after: 0.6f);
        game.Press(Key.RightButton);
        Take("shot", after: 0);
        game.Wait(0.5f);
        Take("reload", after: 0.4f);

        var piece = GarbageGenerator.Instance.SpawnGarbage(
            new Pose(game.Position + Camera.Instance.Object.Forward * 2 + Vector3.UnitY * 0.1f));
        game.Select(Wares.Grabber);
        game.LookAt(piece.Object);
        game.Wait(1);
        // Aimed again because the piece may have moved during the wait.
        game.LookAt(piece.Object);
        Take("grabber", after: 0.3f);
        game.Deselect();
        game.Tap(piece.Object);
        Take("litter", after: 0.6f);
        game.Press(Key.E);

        var victim = NPCManager.Instance.GetNPCList().OfType<CustomerNPC>().First(npc => npc.IsAvailable());
        game.Teleport(victim.Object.Position + victim.Object.Forward * 1.2f);
        game.LookAt(victim.Object);
        // The number of blows is left to the victim's own state.
        while (!victim.IsKnockedOut)
            victim.Hit();
        game.Wait(5);
        game.Tap(victim.Object);
        game.Press(Key.S, seconds: 1.2f);
        // Follows the body that is dragged, which may no longer be where the victim stood.
        game.LookAt(victim.PickUpRigidbody.Position);
        Take("dragging", after: 0);

        void Take(string name, float after)
        {
            game.Wait(after);
            tour.Take(name);
        }
    }
}
