/*
 * Builds the hand-held growing tools and the baggie, each a root object whose component holds the
 * offsets for carrying it. Touchable makes a tagged root with a wide trigger sphere, which the
 * seed packet uses directly. Pourer adds to it a pivot, an outline and a spout for the soil bag,
 * the watering can and the fertiliser. The cutter and the baggie are plain objects without a
 * collider of their own here.
 */
using Quillmoor.Content.Items.Models;
using Quillmoor.Game;

namespace Quillmoor.Content.Items;

/// <summary>The five growing tools and the baggie, with the way each is held.</summary>
internal static class GrowingToolTemplates
{
    /// <summary>So wide that a click anywhere near the tool finds it.</summary>
    private const float TouchRadius = 0.38f;

    /// <summary>At life size, packet and seed would be lost in the close-up.</summary>
    private const float PacketScale = 1.5f;

    public static SceneObject Soil()
    {
        // The spout turns with the pivot, so the tilt has to exceed the spout's upward pitch
        // before the stream points below level: 112 against 90 leaves 22 degrees.
        var (bag, parts) = Pourer(
            Tags.Soil, ToolModels.SoilBag, modelYaw: 90, tilt: 112, Pouring.Soil, ToolModels.SoilBagMouth, spoutPitch: -90);
        return bag.Add(new Soil(parts) { PositionOffset = new(0.24f, -0.24f, 0.38f), RotationOffset = new(0, 120, 0) }).Object;
    }

    public static SceneObject WateringCan()
    {
        // The can's spout already leans forward, so a tilt of 42 against a pitch of 35 is enough,
        // 7 degrees past level.
        var (can, parts) = Pourer(
            Tags.WateringCan, ToolModels.WateringCan, modelYaw: 0, tilt: 42,
            Pouring.Water, ToolModels.WateringCanSpout, spoutPitch: -35);
        return can.Add(
            new WateringCan(parts) { PositionOffset = new(0.2f, -0.15f, 0.24f), RotationOffset = new(0, -28, 0) }).Object;
    }

    public static SceneObject Fertiliser()
    {
        var (bottle, parts) = Pourer(
            Tags.PlantGrowth, ToolModels.Fertiliser, modelYaw: 90, tilt: 108,
            Pouring.Pellets, ToolModels.FertiliserSpout, spoutPitch: -90);
        bottle.Add(new PlantGrowth(parts) { PositionOffset = new(0.12f, -0.11f, 0.14f), RotationOffset = new(0, 118, 0) });
        return bottle;
    }

    public static SceneObject Seed(int itemID, Mesh mesh)
    {
        var packet = Touchable(Tags.PlantSeed, mesh);
        // The scale is set on the two models and not on the root, which would enlarge the touch
        // sphere as well.
        packet.AddModel("Packet", mesh).Object.LocalScale = new Vector3(PacketScale);
        // The seed is a model apart from the packet, and PlantSeed receives it so that it can be
        // handled separately.
        var seed = packet.AddModel("Seed", ToolModels.Seed).Object;
        seed.LocalScale = new Vector3(PacketScale);
        packet.Add(new PlantSeed(itemID, seed) { PositionOffset = new(0.1f, -0.06f, 0.14f), RotationOffset = new(8, 205, 0) });
        return packet;
    }

    public static SceneObject Cutter()
    {
        var cutter = new SceneObject("Cutter");
        var blades = cutter.AddChild("Blades");
        // Shifts the model so that the point 85% of the way to the tip lies on the origin of
        // Blades, which makes the blades turn about that point. With a tip 0.2 away, 0.17 is taken
        // off and the tip stands out by 0.03.
        blades.AddModel("Model", ToolModels.Cutter, -ToolModels.CutterTip * 0.85f);
        return cutter.Add(
            new PlantCutter(blades) { PositionOffset = new(0.03f, 0.15f, 0.14f), RotationOffset = new(22, 10, 20) }).Object;
    }

    public static SceneObject Baggie(Mesh mesh)
    {
        var bag = new SceneObject("Baggie");
        bag.AddModel("Model", mesh);
        return bag.Add(new PlasticBaggie { PositionOffset = new(-0.02f, 0, -0.1f), RotationOffset = new(8, 205, 0) }).Object;
    }

    private static SceneObject Touchable(string tag, Mesh mesh)
    {
        var tool = new SceneObject(tag) { Tag = tag, Layer = Layers.Tool };
        // Centred on the middle of the mesh, because the tool's origin is at its foot.
        tool.Add(new SphereCollider(TouchRadius, mesh.Bounds.Center) { IsTrigger = true });
        return tool;
    }

    /// <summary>A tool that stands on its origin and tips towards +Z about its middle.</summary>
    private static (SceneObject Tool, PouringParts Parts) Pourer(
        string tag, Mesh mesh, float modelYaw, float tilt, Pouring.Stream stream, Vector3 mouth, float spoutPitch)
    {
        var tool = Touchable(tag, mesh);
        // The pivot sits at half height so that the tool tips about its middle. Model and mouth
        // are given from the tool's origin, so both have the middle subtracted: with a middle of
        // 0.2, a mouth at 0.4 lies 0.2 above the pivot.
        var middle = Vector3.UnitY * mesh.Bounds.Center.Y;
        var pivot = tool.AddChild("Pivot", middle);
        pivot.AddModel("Model", mesh, -middle, modelYaw);
        // The spout hangs on the pivot and not on the model, so modelYaw does not turn it; the
        // mouth must be given as it lies after that turn.
        return (tool, new PouringParts(tool.Add(new Outline()), pivot.AddSpout(stream, mouth - middle, spoutPitch), pivot, tilt));
    }
}
