/*
 * Plays two scenes in one game at level 5: buying in, stocking and visiting a dealer at home, then
 * robbing a passer-by. The dealer's half comes first and has to close its screens before the
 * player is moved to the victim.
 */
using Quillmoor.Game.Town.Dealers;
using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Tools.Tour.Chapters;

/// <summary>Hiring and stocking a dealer, and picking a pocket.</summary>
public sealed class StreetTradeChapter : IChapter
{
    public void Show(Photographer tour)
    {
        using var game = Stage.InTown(saved => saved.Progression.PlayerLevel = 5);
        var dealer = DealerManager.Instance.GetDealerNPCList()[0];
        // Given before the visit, because 8 of these 12 are moved into the dealer's stock below.
        game.Give(IDManager.Instance.GetOutputIDFromPackagingStationRecipe(ItemIDs.Baggie, ItemIDs.BaseProduct), 12);
        game.Teleport(dealer.HouseEntrance.ToWorld(Vector3.UnitZ * 1.5f));
        game.Wait(5);
        game.Tap(game.Sites.DealerHomes[0].Door);
        game.Wait(2);
        game.Tap(dealer.Object);
        game.Wait(0.6f);
        tour.Take("dealer-buy-in");
        game.Press(Key.Enter);
        tour.Take("dealer");
        game.Press(Key.Enter);
        game.Wait(0.5f);
        tour.Take("dealer-nothing-sold");
        game.Press(Key.E);
        game.Wait(0.5f);
        game.MoveStack(game.Inventory, 0, DealerNPCInteraction.Instance, 0, quantity: 8);
        tour.Take("dealer-stock");
        game.Press(Key.Escape);
        game.Press(Key.Escape);

        // The victim must be out in the town and have something in the second storage; without
        // such a person First throws.
        var victim = NPCManager.Instance.GetNPCList().First(npc => npc.Object.Active && !npc.ItemStorageDataList[1].IsEmpty);
        // Places the player 1.3 behind the victim's back.
        game.Teleport(victim.Object.Position - victim.Object.Forward * 1.3f);
        game.LookAt(victim.Object);
        InteractionController.Instance.Force(victim.Belongings.Pocket.Get<NPCPocket>()!, InteractType.Tap);
        game.Wait(0.58f);
        game.Press(Key.Space);
        tour.Take("pickpocket");
    }
}
