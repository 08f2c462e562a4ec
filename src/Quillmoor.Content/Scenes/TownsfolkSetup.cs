/*
 * Pairs each member of the cast with a site, builds a person there and puts the matching NPC
 * component on that person's object. Build gathers customers, shopkeepers and sellers in one list,
 * hands it to the manager, and then gives each NPC its pocket and adds its object to the scene.
 * Last, it tells the customers' doors who lives behind them. The three builder methods share
 * Belongings, which hangs the pocket, the smoke and the phone on a person.
 */
using Quillmoor.Content.Items;
using Quillmoor.Content.People;
using Quillmoor.Content.People.Bodies;
using Quillmoor.Content.Town;
using Quillmoor.Game;
using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Content.Scenes;

/// <summary>Moves the cast into the homes, shops and houses that a place offers.</summary>
public static class TownsfolkSetup
{
    /// <summary>The pocket juts out of the body's capsule at the back only, so it cannot be reached from the front.</summary>
    private static readonly Vector3 PocketPosition = new(0, 0.9f, -0.24f);

    private static readonly Vector3 PocketSize = new(0.4f, 0.4f, 0.2f);

    public static void Build(Scene scene, Sites sites)
    {
        var cast = Cast.Town;
        // Zip pairs by position and stops at the shorter list, so with 20 customers and 18 sites
        // the last two customers are left out. Shopkeepers are matched by shop kind instead, and
        // First throws if a shop has no keeper of its kind.
        List<NPC> townsfolk =
        [
            .. cast.Customers.Zip(sites.Customers, Customer),
            .. sites.Shops.Select(shop => Shopkeeper(cast.Shopkeepers.First(keeper => keeper.Shop == shop.Kind), shop)),
            .. cast.Sellers.Zip(sites.Houses, Seller),
        ];

        var register = scene.Add("Townsfolk");
        register.Add(new CustomerMessageGenerator(SpeechBubble.Template));
        register.Add(new NPCManager(townsfolk, PoolOf(sites.IdleSpots), PoolOf(sites.PoliceChecks)));
        foreach (var npc in townsfolk)
        {
            // The pocket's component needs the finished NPC, while the NPC's constructor needs the
            // belongings that hold the pocket. So the pocket object is made first, and its
            // component is added only here.
            npc.Belongings.Pocket.Add(new NPCPocket(npc));
            scene.Add(npc.Object);
        }

        // Customers who share a door get one NPCDoor with all their Ids: two customers at the same
        // door give one component with two Ids. The lists are zipped in the same order as above,
        // so each Id meets the same home.
        foreach (var door in cast.Customers.Zip(sites.Customers).GroupBy(pair => pair.Second.Home.Door, pair => pair.First.Id))
            door.Key.Add(new NPCDoor([.. door]));
    }

    /// <summary>
    /// A lookup gives an empty sequence for a district without spots, where a dictionary would
    /// throw.
    /// </summary>
    private static SpotPool PoolOf(IReadOnlyList<Spot> spots) => new(spots.ToLookup(spot => spot.District, spot => spot.Pose));

    public static CustomerNPC Customer(Cast.Customer who, CustomerSite site)
    {
        var person = Person.Build(who.Name, who.Look, site.Home.Entrance);
        return person.Object.Add(new CustomerNPC(person.Body, who.Level, Belongings(person))
        {
            ID = who.Id,
            HouseEntrance = site.Home.Entrance,
            Place = site.Home.District,
            DealPlace = site.DealPlace.Pose,
            DealPlaceName = site.DealPlace.Name,
            IsCustomerAlready = who.IsCustomer,
            ChanceToBecomeCustomer = who.Chance,
            MinIdleTimer = who.MinIdle,
            MaxIdleTimer = who.MaxIdle,
            StayLate = who.StayLate,
            StayIndoor = who.StayIndoor,
            AvailableAtHomeStartTime = who.HomeFrom,
            AvailableAtHomeEndTime = who.HomeUntil,
            ChanceToOpenDoorAtNight = who.NightChance,
        });
    }

    private static StoreNPC Shopkeeper(Cast.Shopkeeper who, ShopSite shop)
    {
        var person = Person.Build(who.Name, who.Look, shop.KeeperHome);
        // The text keys come from the shop's kind, so a Hardware shop uses shopGreetingHardware
        // and shopOptionHardware. Renaming a ShopKind value changes the keys.
        return person.Object.Add(new StoreNPC(person.Body, Belongings(person))
        {
            ID = who.Id,
            HouseEntrance = shop.KeeperHome,
            Place = shop.District,
            Post = shop.Keeper,
            Lines = ($"shopGreeting{shop.Kind}", $"shopOption{shop.Kind}"),
            StoreID = (int)shop.Kind,
            AvailableAllTime = who.AllNight,
        });
    }

    private static HouseRentNPC Seller(Cast.Member who, HouseSite house)
    {
        var person = Person.Build(who.Name, who.Look, house.SellerHome);
        // Sellers have keys by their own Id, not by the house, so a seller moved to another house
        // keeps the same lines.
        return person.Object.Add(new HouseRentNPC(person.Body, Belongings(person))
        {
            ID = who.Id,
            HouseEntrance = house.SellerHome,
            Place = house.District,
            Post = house.Seller,
            Lines = ($"sellerGreeting{who.Id}", $"sellerOption{who.Id}"),
            House = Catalogue.Shipped.House(house.Id),
        });
    }

    private static Belongings Belongings(Person person)
    {
        var pocket = person.Object.AddChild("Pocket", PocketPosition);
        pocket.Layer = Layers.Interactable;
        pocket.Add(new BoxCollider(PocketSize) { IsTrigger = true });
        return new Belongings(pocket, Props.AddSmoke(person.Figure), Props.AddPhone(person.Figure));
    }
}
