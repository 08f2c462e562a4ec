using Quillmoor.Content.Items;
using Quillmoor.Content.People;

namespace Quillmoor.Content.Scenes;

/// <summary>The definitions that every slot and saved piece is looked up in, and the spawner of items.</summary>
internal static class CatalogueSetup
{
    public static void Build(Scene scene)
    {
        var holder = scene.Add("Catalogue");
        holder.Add(Catalogue.Shipped.CreateIDManager(Cast.Town.Definitions()));
        holder.Add(new ItemGenerator());
    }
}
