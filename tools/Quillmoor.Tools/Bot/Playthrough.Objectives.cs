/*
 * Turns the current objective into one move of the bot and makes it. A single call need not
 * complete the objective: while money is short early in the game, a purchase gives way to a step
 * of earning, and only a later call buys. From the level 5 objective on, missing money is granted
 * instead, as experience is for the level objectives, and each grant is noted.
 */
using Quillmoor.Content.Town;
using Quillmoor.Game.Town.Phone;
using Quillmoor.Game.Workers;

namespace Quillmoor.Tools.Bot;

// What each objective asks for.
public sealed partial class Playthrough
{
    private const int RentedRoom = 1;
    private const int Cottage = 2;
    private const int Loft = 4;
    /// <summary>
    /// A vehicle's ID, looked up among the cars, so it may share its number with the rented room.
    /// </summary>
    private const int Runabout = 1;

    /// <summary>Covers the fee and the first wages of any worker.</summary>
    private const float HiringBudget = 2000;

    private void WorkOnObjective()
    {
        // Arms are tried from the top, and the range from PourSoil to BlendOrPack goes by the
        // order of the enum's values, so a step added between them is met with Produce unless an
        // arm above names it.
        Action move = Objective switch
        {
            ObjectiveStep.RentFirstHouse => () => Acquire(RentedRoom),
            ObjectiveStep.OpenHouseDoor or ObjectiveStep.ReturnHome => () => TryTheDoor(PremisesOf(RentedRoom)),
            ObjectiveStep.EnterHardwareShop => () => TryTheDoor(PremisesAt(ShopSite(ShopKind.Hardware).Counter.Position)!),
            ObjectiveStep.BuyFirstSupplies => () => Shop((ItemIDs.GrowTent, 1), (ItemIDs.Soil, 1), (ItemIDs.WateringCan, 1)),
            ObjectiveStep.OpenPhone => LookAtPhone,
            ObjectiveStep.BuyHarvestSupplies => () =>
                Shop((ItemIDs.PlantCutter, 1), (ItemIDs.PackagingStation, 1), (ItemIDs.Baggie, GrowTent.MaxBudCountPossible)),
            >= ObjectiveStep.PourSoil and <= ObjectiveStep.BlendOrPack => Produce,
            ObjectiveStep.TalkToTownsperson or ObjectiveStep.MakeDeal => Earn,
            ObjectiveStep.BuyAnotherTent => () => Shop((ItemIDs.GrowTent, 1)),
            ObjectiveStep.GiveFreeSample => HandOutSample,
            ObjectiveStep.PayDebt => PhoneController.Instance.Debt > 0 ? SettleDebt : OrderSeed,
            ObjectiveStep.ReachLevel5 => () => GrantLevel(5),
            ObjectiveStep.BuyLargerHouse => () => Acquire(Cottage),
            ObjectiveStep.ReachLevel25 => () => GrantLevel(25),
            ObjectiveStep.BuyLargestHouse => () => Acquire(Loft),
            ObjectiveStep.BuyVehicle => BuyFirstCar,
            ObjectiveStep.HireWorker => HireBotanist,
            ObjectiveStep.BuyMachine => () => Shop((ItemIDs.AutomaticWaterMachine, 1)),
            _ => throw Stuck("The bot does not know this objective."),
        };
        move();
    }

    /// <summary>
    /// The place must have a door.
    /// </summary>
    private void TryTheDoor(Premises place)
    {
        Begin($"trying the door of {place.Name}");
        Go(place.Entrance.Position);
        UseDoor(place.Door!);
    }

    private void LookAtPhone()
    {
        OpenPhone();
        PutPhoneAway();
    }

    private void Acquire(int houseID)
    {
        var seller = SellerOf(houseID);
        // False means that this call went into earning instead, so the purchase is left for
        // another call.
        if (!CanAfford(seller.HouseCost))
            return;

        Begin($"buying the {seller.House.houseName}");
        // If the visit does not succeed, the move ends quietly without buying; only a refusal
        // after a successful visit is an error.
        if (Visit(seller) && !BuyHouse(houseID))
            throw new InvalidOperationException("The seller would not sell.");
    }

    private void BuyFirstCar()
    {
        var model = Content.Items.Catalogue.Shipped.Vehicles.First(car => car.ID == Runabout);
        if (!CanAfford(model.price))
            return;

        Begin("buying a car");
        if (VisitKeeper(ShopKind.CarDealer) && BuyCar(Runabout) is null)
            throw new InvalidOperationException("The dealer would not sell.");
    }

    private void HireBotanist()
    {
        // A fixed sum is asked for here, not the worker's actual cost.
        if (!CanAfford(HiringBudget))
            return;

        Begin("hiring a botanist");
        if (VisitKeeper(ShopKind.Agency) && Hire(Worker.Botanist, Loft) is null)
            throw new InvalidOperationException("The agency sent nobody.");
    }

    /// <summary>Whether the money is there. If not, it is granted late in the game, and a step is taken to earn it before.</summary>
    private bool CanAfford(float price)
    {
        if (Money >= price)
            return true;

        // Goes by the order of the enum's values too: every step placed before ReachLevel5 has to
        // earn its money.
        if (Objective < ObjectiveStep.ReachLevel5)
        {
            Earn();
            return false;
        }

        // Rounded up to whole dollars, so the grant never falls short: with 87.70 in hand and a
        // price of 100, 13 is granted.
        var lacking = MathF.Ceiling(price - Money);
        MoneyController.Instance.UpdateMoney(lacking);
        Note($"granted: ${lacking}");
        return true;
    }

    private void GrantLevel(int level)
    {
        var (levels, granted) = (PlayerLevelController.Instance, 0);
        // Goes up a level at a time, because the threshold is read afresh on each pass: at 30 of
        // 100 experience, 70 is given. If the level is already reached, nothing is given and the
        // note says 0.
        while (levels.PlayerLevel < level)
        {
            var lacking = levels.PlayerLevelExperienceThreshold - levels.PlayerExperience;
            levels.UpdatePlayerExperience(lacking);
            granted += lacking;
        }

        Note($"granted: {granted} experience");
    }
}
