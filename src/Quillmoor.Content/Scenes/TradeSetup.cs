/*
 * Sets up talking to townsfolk and the trade that follows from it. One conversation interaction is
 * shared by its screen, its camera and the CounterKeeper, which also receives the pawn shop's
 * manager. The shop screens are built into the scene one by one, each for its own kind.
 */
using Quillmoor.Content.Town;
using Quillmoor.Game.Town.Deals;
using Quillmoor.Game.Town.Pickpocketing;
using Quillmoor.Game.Town.Shops;

namespace Quillmoor.Content.Scenes;

/// <summary>Conversations with townsfolk, and the shops that open from them.</summary>
internal static class TradeSetup
{
    public static void Build(Scene scene)
    {
        var conversation = InteractionSetup.AddPanel(new NPCInteraction());
        ConversationScreen.Build(scene, conversation);
        AddCamera(scene, conversation);

        PickpocketScreen.Build(scene, InteractionSetup.AddPanel(new PickpocketInteraction()));

        var shops = scene.Add("Shops");
        shops.Add(new StoreController());
        StoreScreen.Build(scene, ShopKind.Hardware, Glyphs.Leaf);
        StoreScreen.Build(scene, ShopKind.Ingredients, Glyphs.Flask);
        StoreScreen.Build(scene, ShopKind.Furniture, Glyphs.House);
        StoreScreen.Build(scene, ShopKind.Weapons, Glyphs.Target);
        CarDealerScreen.Build(scene);
        // Kept in a variable because both the pawn shop's screen and the CounterKeeper need this
        // same instance.
        var pawnShop = shops.Add(new PawnShopManager());
        PawnShopScreen.Build(scene, pawnShop);
        shops.Add(new CounterKeeper(conversation, pawnShop));
    }

    /// <summary>
    /// Workers' conversations use this too, each call adding a separate view with its own lens. The
    /// lens starts disabled, and ConversationCamera is given it along with the conversation.
    /// </summary>
    public static void AddCamera(Scene scene, Interaction conversation)
    {
        var view = scene.Add("Conversation view");
        var lens = view.Add(new VirtualCamera { Priority = 10, BlendTime = 0.4f, Enabled = false });
        view.Add(new ConversationCamera(conversation, lens)
        {
            AimHeight = 1.35f,
            FramedHeight = 1.6f,
            Aside = 0.28f,
            WidestView = 66,
        });
    }
}
