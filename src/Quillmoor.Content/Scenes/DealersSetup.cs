/*
 * Pairs a fixed table of dealer terms with the dealer homes of the place, builds a person for each
 * pair and gives them all to one DealerManager. The conversation panel then gets its screen and
 * camera. The panel goes on the InteractionController's object, so InteractionSetup must have run
 * before.
 */
using Quillmoor.Content.People;
using Quillmoor.Content.People.Looks;
using Quillmoor.Content.Town;
using Quillmoor.Game.Town.Dealers;
using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Content.Scenes;

/// <summary>The street dealers, each behind a door of their own.</summary>
internal static class DealersSetup
{
    /// <summary>A dearer dealer keeps a smaller share.</summary>
    private static readonly Terms[] Dealers =
    [
        new(301, "Sly Corrigan", BuyIn: 400, Share: 0.25f, Level: 3),
        new(302, "Wren Maddock", BuyIn: 1200, Share: 0.2f, Level: 8),
        new(303, "Big Osric", BuyIn: 3000, Share: 0.15f, Level: 14),
    ];

    public static void Build(Scene scene, Sites sites)
    {
        // Zip stops at the shorter list, so a place with two homes gets only the first two
        // dealers. The query is lazy: people are built once, when the next line spreads it.
        var dealers = Dealers.Zip(sites.DealerHomes).Select((pair, index) => AddDealer(scene, pair.First, pair.Second, index));
        scene.Add("Dealers").Add(new DealerManager([.. dealers]));

        var conversation = InteractionSetup.AddPanel(new DealerNPCInteraction());
        DealerScreen.Build(scene, conversation);
        TradeSetup.AddCamera(scene, conversation);
    }

    private static DealerNPC AddDealer(Scene scene, Terms terms, HomeSite home, int index)
    {
        var person = Person.Build(terms.Name, Uniforms.Dealers[index], home.Entrance);
        var dealer = person.Object.Add(new DealerNPC(person.Body, terms.Id)
        {
            HouseEntrance = home.Entrance,
            BuyInPrice = terms.BuyIn,
            RevenueSharePercentage = terms.Share,
            RequiredLevelToInteract = terms.Level,
            InteractionDialog = $"dealerGreeting{terms.Id}",
        });
        scene.Add(person.Object);
        // The door carries the dealer's own ID, which is what ties the two together.
        home.Door.Add(new NPCDoor(terms.Id));
        return dealer;
    }

    private sealed record Terms(int Id, string Name, float BuyIn, float Share, int Level);
}
