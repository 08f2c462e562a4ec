using Quillmoor.Content.Items;
using Quillmoor.Content.Items.Models;
using Quillmoor.Content.Town;
using Quillmoor.Game;
using Quillmoor.Game.Production.Litter;

namespace Quillmoor.Content.Scenes;

/// <summary>Litter, the two ways of carrying it, and the bins that pay for it.</summary>
internal static class LitterSetup
{
    public static void Build(Scene scene, Sites sites)
    {
        PlayerController.Instance.Object.Add(new GarbageGenerator(LitterTemplates.All)
        {
            // A place without bins stays tidy.
            Enabled = sites.Bins.Count > 0,
            Indoors = [.. sites.Houses.Select(house => house.Interior), .. sites.Shops.Select(shop => shop.Interior)],
        });

        var bins = scene.Add("Bins");
        foreach (var pose in sites.Bins)
            AddBin(bins, pose);
        bins.Add(new StaticMeshCombiner());

        var grabbing = new GarbagePickerInteraction(raycastDistance: 4.5f, LayerMask.Of(Layers.Default, Layers.Litter));
        LitterScreen.Build(scene, InteractionSetup.AddPanel(new GarbageInteraction()));
        LitterScreen.Build(scene, InteractionSetup.AddPanel(grabbing));
    }

    private static void AddBin(SceneObject bins, Pose pose)
    {
        var size = FixtureModels.BinSize;
        var bin = bins.AddChild(new SceneObject("Bin") { Pose = pose, Layer = Layers.Interactable });
        bin.Add(new MeshRenderer(FixtureModels.Bin) { DrawDistance = 70 });
        bin.Add(BoxCollider.Standing(size));

        // A little wider and higher than the rim, so that a fair throw counts.
        var mouth = bin.AddChild("Mouth", Vector3.UnitY * size.Y);
        mouth.Layer = Layers.IgnoreRaycast;
        bin.Add(new TrashBin(mouth.Add(new BoxCollider(new Vector3(size.X + 0.2f, 0.4f, size.Z + 0.2f)) { IsTrigger = true })));
    }
}
