/*
 * Sets up the organization name, the tutorial and the list of objectives, with an arrow that
 * points at the first house and the hardware shop during the early steps. The objective manager is
 * given the door component of the first house, so PropertySetup, which attaches that component,
 * must run before this. The tutorial screen is built last, on top of the objective display in the
 * overlay.
 */
using Quillmoor.Content.Items;
using Quillmoor.Content.Items.Models;
using Quillmoor.Content.Town;

namespace Quillmoor.Content.Scenes;

/// <summary>The tutorial, the objectives and the arrow that shows the way through the first of them.</summary>
internal static class ObjectivesSetup
{
    /// <summary>
    /// Added to a standing position, this lifts the arrow to 2.15 above the ground there, clear of
    /// a person's head.
    /// </summary>
    private static readonly Vector3 Overhead = new(0, 2.15f, 0);

    private static readonly ObjectiveSO[] Objectives =
    [
        Objective("RentFirstHouse", 5), Objective("OpenHouseDoor", 2), Objective("EnterHardwareShop", 2),
        Objective("BuyFirstSupplies", 5), Objective("ReturnHome", 2), Objective("PourSoil", 5),
        Objective("OpenPhone", 2), Objective("OrderSupplies", 5), Objective("AwaitDelivery", 2),
        Objective("EmptyDeadDrop", 5), Objective("SowSeed", 5), Objective("WaterPlant", 5),
        Objective("BuyHarvestSupplies", 5), Objective("Harvest", 10), Objective("BlendOrPack", 10),
        Objective("TalkToTownsperson", 2), Objective("MakeDeal", 10), Objective("BuyAnotherTent", 10),
        Objective("GiveFreeSample", 10), Objective("PayDebt", 10), Objective("ReachLevel5", 20),
        Objective("BuyLargerHouse", 25), Objective("ReachLevel25", 50), Objective("BuyLargestHouse", 50),
        Objective("BuyVehicle", 30), Objective("HireWorker", 30), Objective("BuyMachine", 50),
    ];

    /// <summary>
    /// Given as a function, so that the arrow is described here without being put into a scene. The
    /// material is a changed copy, which leaves the shared default as it was.
    /// </summary>
    private static readonly Template Arrow = new(() =>
    {
        var arrow = new SceneObject("Instruction arrow");
        arrow.Add(new MeshRenderer(MarkerModels.ObjectiveArrow) { Material = Material.Default with { InFront = true } });
        arrow.Add(new SeenFromAfar());
        arrow.Add(new InstructionArrow());
        arrow.Add(new CompassBarIndicator(Glyphs.Flag, Theme.Accent));
        return arrow;
    });

    public static void Build(Scene scene, Sites sites)
    {
        // Null in a place without houses; the targets are then empty and the door is null, while
        // the objectives themselves are still added.
        var firstHouse = sites.Houses.FirstOrDefault();
        var managers = scene.Add("Objectives");
        managers.Add(new OrganizationName());
        managers.Add(new TutorialManager());
        managers.Add(new ObjectiveManager(Objectives)
        {
            InstructionArrowPrefab = Arrow,
            ArrowTargets = ArrowTargets(firstHouse, sites.Shops.FirstOrDefault(shop => shop.Kind == ShopKind.Hardware)),
            Door = firstHouse?.Door?.Get<IDoor>(),
        });
        TutorialScreen.Build(scene, ObjectiveScreen.Add(OverlayUI.Instance));
    }

    /// <summary>
    /// Derives both text keys from the name: "PourSoil" gives "objective.PourSoil" and
    /// "objective.PourSoil.Info". Renaming an objective therefore means renaming its texts too.
    /// </summary>
    private static ObjectiveSO Objective(string name, int energy) => new($"objective.{name}", $"objective.{name}.Info", energy);

    /// <summary>
    /// All or nothing: if either the house or the shop is missing, no step has a target, even one
    /// that needs only the other. The points are worked out once and do not follow a keeper or
    /// seller who moves.
    /// </summary>
    private static Dictionary<int, Vector3> ArrowTargets(HouseSite? firstHouse, ShopSite? hardwareShop) =>
        firstHouse is null || hardwareShop is null ? [] : new()
        {
            [ObjectiveStep.RentFirstHouse] = firstHouse.Seller.Position + Overhead,
            [ObjectiveStep.OpenHouseDoor] = firstHouse.Entrance.Position + Overhead,
            [ObjectiveStep.EnterHardwareShop] = hardwareShop.Entrance.Position + Overhead,
            [ObjectiveStep.BuyFirstSupplies] = hardwareShop.Keeper.Position + Overhead,
        };
}
