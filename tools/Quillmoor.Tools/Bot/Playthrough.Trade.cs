using Quillmoor.Content.Town;
using Quillmoor.Game;
using Quillmoor.Game.Shell;
using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Tools.Bot;

// Buying from shops and selling in the street.
public sealed partial class Playthrough
{
    private const float TalkingDistance = 2;
    private const int BagsInADeal = 4;

    /// <summary>Customers farther off than this are not worth the walk.</summary>
    private const float LongestErrand = 150;

    /// <summary>Set while growing for the sake of money, so that lacking the money for that too does not go round in circles.</summary>
    private bool isEarning;

    private ItemStorageData? Stock =>
        Inventory.Slots.FirstOrDefault(slot => !slot.IsEmpty && slot.GetItemType() == ItemType.DrugContainer);

    private ShopSite ShopSite(ShopKind kind) => town.Shops.First(shop => shop.Kind == kind);

    /// <summary>Whether an item is carried. If not, a step is taken to buy so many.</summary>
    private bool Has(int itemID, int quantity = 1)
    {
        if (Carried(itemID) > 0)
            return true;

        Shop((itemID, quantity));
        return false;
    }

    /// <summary>Takes a step towards buying goods at the hardware shop.</summary>
    private void Shop(params (int ItemID, int Quantity)[] goods)
    {
        var items = goods.Select(line => (Item: IDManager.Instance.GetItemFromID(line.ItemID), line.Quantity)).ToList();
        if (!CanAfford(items.Sum(line => line.Item.price * line.Quantity)))
            return;

        Begin($"buying {string.Join(", ", items.Select(line => $"{line.Quantity} {line.Item.itemName}"))}");
        if (VisitKeeper(ShopKind.Hardware) && !Buy(ShopKind.Hardware, goods))
            throw new InvalidOperationException("The purchase was refused.");
    }

    private bool VisitKeeper(ShopKind shop) => Visit(KeeperOf(shop));

    /// <returns>Whether they are at their post; if not, the bot has waited a little.</returns>
    private bool Visit(PostedNPC person)
    {
        Go(StandingPlaceAt(person));
        if (person is { Object.Active: true, CurrentState: NPC.State.Idle })
            return true;

        PassTime($"waiting for {person.Object.Name}");
        return false;
    }

    /// <summary>Takes a step towards more money: a sale, more product or, if growing costs too much, the bank's video.</summary>
    private void Earn()
    {
        if (Stock is { } stock && (stock.quantity > 1 || Objective != ObjectiveStep.BuyAnotherTent))
        {
            SellSome(stock);
        }
        else if (isEarning)
        {
            WatchVideo();
        }
        else
        {
            isEarning = true;
            try
            {
                Produce();
            }
            finally
            {
                isEarning = false;
            }
        }
    }

    private void SellSome(ItemStorageData stock)
    {
        if (Meet(person => person.NPCData.isCustomer, "looking for a customer") is not { } customer)
            return;

        // One bag is kept back for the free sample.
        var quantity = Math.Clamp(stock.quantity - 1, 1, BagsInADeal);
        Note($"  {customer.Object.Name} {(Sell(customer, stock.itemID, quantity) ? "bought" : "did not buy")} {quantity}");
    }

    private void HandOutSample()
    {
        if (Stock is not { } stock)
            Produce();
        else if (Meet(person => !person.NPCData.isCustomer, "looking for a stranger") is { } stranger)
            GiveSample(stranger, stock.itemID);
    }

    /// <summary>Goes some way towards the nearest such person who is free to deal.</summary>
    /// <returns>The person, once they are near enough to talk to.</returns>
    private CustomerNPC? Meet(Func<CustomerNPC, bool> isWanted, string errand)
    {
        const float stride = 6;

        var nearest = Townsfolk.OfType<CustomerNPC>()
            .Where(person => person is { Object.Active: true, CurrentDealState: NPC.DealState.Free })
            .Where(person => person.CurrentState is NPC.State.Idle or NPC.State.Walking)
            .Where(person => isWanted(person) && person.RequiredLevelToInteract <= PlayerLevelController.Instance.PlayerLevel)
            .MinBy(person => person.Object.Position.DistanceTo(Position));
        if (nearest is null || nearest.Object.Position.DistanceTo(Position) > LongestErrand)
        {
            PassTime("waiting for somebody to be free");
            return null;
        }

        Begin(errand);
        Go(nearest.Object.Position, TalkingDistance, stride);
        return nearest.Object.Position.DistanceTo(Position) < 2 * TalkingDistance && IsInSight(nearest.Object) ? nearest : null;
    }

    private bool IsInSight(SceneObject person)
    {
        var line = (person.Position - Position).Flat;
        var gaze = new Ray(Position + Vector3.UnitY, line.Normalized);
        return !Scene.Physics.Raycast(gaze, out _, line.Length(), LayerMask.Of(Layers.Default, Layers.Interactable), triggers: false);
    }

    private void WatchVideo()
    {
        Begin("watching the bank's videos, for want of money to grow with");
        var bank = BankControllerUI.Instance;
        Press(OverlayUI.Instance.BankButton);
        Press("bankUI.FreeTab");
        Wait(1);
        Press(bank.FreeCashAdButton);
        Wait(1);
        Press(bank.LeaveButton);
    }
}
