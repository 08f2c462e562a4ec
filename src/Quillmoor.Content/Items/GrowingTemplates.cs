/*
 * Assembles the grow tent, the soil and water machines and the sink from models, cameras, spouts
 * and the components that run them. The tent and the machines start with FurnitureFrame.Build,
 * while the sink is put straight into a scene at a given pose and has neither ghost nor item id. A
 * machine's boom may reach over a tent, and the tent is built to be set down under one, so the two
 * settings belong together. AddCrop, AddBud and AddBar make the parts of the tent that change as a
 * plant grows, and GrowTent receives them as one CropLook.
 */
using Quillmoor.Content.Items.Models;
using Quillmoor.Game;

namespace Quillmoor.Content.Items;

/// <summary>The tent, the two machines that serve it, and the sink.</summary>
internal static class GrowingTemplates
{
    /// <summary>A good deal wider than a bud, so that it is easy to hit.</summary>
    private const float BudReach = 0.095f;

    /// <summary>
    /// Shared by the tent's close-up and its soil and water shots, so a change moves all three. It
    /// looks down 0.6 over a distance of 1.2, about 27 degrees.
    /// </summary>
    private static readonly Pose OverThePot = Pose.Looking(new(0, 1.2f, 1.2f), new(0, 0.6f, 0));

    public static SceneObject GrowTent(int itemID)
    {
        // With underBooms, the ghost ignores the Barrier layer. Otherwise a tent could not be set
        // down where a machine's boom already reaches.
        var (tent, parts) = FurnitureFrame.Build(itemID, "Grow tent", GrowTentModel.Body, GrowTentModel.Size, underBooms: true);
        var lamp = tent.AddChild("Lamp", GrowTentModel.LampPosition);
        tent.Add(new GrowTent(parts, AddCrop(tent))
        {
            CloseUp = tent.AddCloseUp(OverThePot),
            PositionTransform = tent.AddWorkerPlace(GrowTentModel.Size),
            GrowLight = lamp.Add(new PointLight(Palette.Lamplight.Lighter(0.5f), range: 3.6f) { Intensity = 1.1f }),
            SoilShot = new(OverThePot, new Pose(-0.27f, 0.66f, 0.14f, yaw: 105)),
            WaterShot = new(OverThePot, new Pose(-0.36f, 0.72f, 0.5f, yaw: 125)),
            SeedShot = new(
                Pose.Looking(new(0, 1.2f, 1.25f), new(0, 0.7f, 0)),
                new Pose(new Vector3(0, 1.18f, 0), Maths.Euler(0, 0, 180))),
            CuttingCamera = Pose.Looking(new(0, 1.2f, 1.38f), new(0, 0.98f, 0)),
        });
        return tent;
    }

    public static SceneObject SoilMachine(int itemID)
    {
        // The boom is passed apart from the size so that Build puts it on the Barrier layer. As
        // part of the size it would block the very space where the tent has to stand.
        var (machine, parts) = FurnitureFrame.Build(itemID, "Soil machine", MachineModels.SoilMachine, MachineModels.Size, MachineModels.SoilBoom);
        // CheckPosition and Spout use the same point, so the place that is checked stays under the
        // stream if the model's spout moves.
        machine.Add(new AutomaticSoilMachine(parts, machine.AddModel("Load", MachineModels.SoilLoad).Object)
        {
            CheckPosition = machine.AddChild("Check", MachineModels.SoilSpout),
            Spout = machine.AddSpout(Pouring.Soil, MachineModels.SoilSpout),
        });
        return machine;
    }

    public static SceneObject WaterMachine(int itemID)
    {
        var (machine, parts) = FurnitureFrame.Build(itemID, "Water machine", MachineModels.WaterMachine, MachineModels.Size, MachineModels.WaterBoom);
        machine.Add(new AutomaticWaterMachine(parts)
        {
            CheckPosition = machine.AddChild("Check", MachineModels.WaterSpout),
            Spout = machine.AddSpout(Pouring.Water, MachineModels.WaterSpout),
        });
        return machine;
    }

    public static Sink AddSink(Scene scene, Pose pose)
    {
        // The close-up, the can's place and the worker's place below are children of the sink, so
        // their poses are relative to it and follow the pose given here.
        var sink = scene.Add(new SceneObject("Sink") { Pose = pose });

        // Up to the top of the tap, which is what a player aims at.
        var outline = sink.MakeUsable(FixtureModels.Sink, FixtureModels.SinkSize with { Y = 1.3f });
        return sink.Add(new Sink(outline, sink.AddSpout(Pouring.Tap, FixtureModels.SinkTap))
        {
            CloseUp = sink.AddCloseUp(Pose.Looking(new(-0.2f, 1.5f, 0.85f), new(0, 0.98f, 0))),
            WateringCanPositionTransform = sink.AddChild(new SceneObject("Can's place") { LocalPose = FixtureModels.SinkCanPose }),
            PositionTransform = sink.AddWorkerPlace(FixtureModels.SinkSize),
        });
    }

    private static CropLook AddCrop(SceneObject tent)
    {
        // The heap's origin lies at 0.1, below the surface, and the soil model is shifted back up
        // by the difference. Scaling the heap in height therefore raises or sinks the soil from
        // 0.1 instead of from the floor: with a surface at 0.5, half the height would put it at
        // 0.3.
        var soil = GrowTentModel.SoilSurface;
        var heap = tent.AddChild("Heap", soil with { Y = 0.1f });
        heap.AddModel("Soil", GrowTentModel.Dirt, soil - heap.LocalPosition).Tint = ColorUtility.DrySoilColor;
        // This parent stands on the soil's surface, so the bud positions are measured from there
        // and not from the tent's origin.
        var grownPlant = tent.AddChild("Buds", soil);
        return new CropLook
        {
            Heap = heap,
            Dirt = tent.AddModel("Dirt", GrowTentModel.Dirt, soil),
            Plant = tent.AddModel("Plant", PlantModel.Plant, soil).Object,
            Fertiliser = tent.AddModel("Fertiliser", GrowTentModel.Fertiliser, soil).Object,
            GrownPlant = grownPlant,
            GrowTentBudList = [.. PlantModel.BudPositions.Select(position => AddBud(grownPlant, position))],
            WaterBar = AddBar(tent, GrowTentModel.WaterTrack, GrowTentModel.WaterBar, GrowTentModel.WaterBarPosition),
            GrowthBar = AddBar(tent, GrowTentModel.GrowthTrack, GrowTentModel.GrowthBar, GrowTentModel.GrowthBarPosition),
            WaterEmptySign = tent.AddModel("No water", GrowTentModel.WaterEmptySign, GrowTentModel.WaterEmptySignPosition).Object,
        };
    }

    private static GrowTentBud AddBud(SceneObject plant, Vector3 position)
    {
        var look = plant.AddModel("Bud", PlantModel.Bud, position);
        var bud = look.Object;
        (bud.Layer, bud.Tag) = (Layers.Tool, Tags.Weed);
        // The capsule is centred on the middle of the bud, so the extra BudReach in its height is
        // shared by both ends, 0.0475 each.
        var reach = new CapsuleCollider(BudReach, PlantModel.BudHeight + BudReach, Vector3.UnitY * PlantModel.BudHeight / 2);
        // As a trigger it can be detected without pushing other bodies away, which matters because
        // the wide capsules of neighbouring buds may overlap.
        reach.IsTrigger = true;
        return bud.Add(new GrowTentBud(look, bud.Add(reach), position));
    }

    /// <summary>
    /// The bar is a child of its track, so moving or hiding the track takes the bar along.
    /// </summary>
    private static LevelBar AddBar(SceneObject tent, Mesh trackMesh, Mesh barMesh, Vector3 position)
    {
        var track = tent.AddModel("Track", trackMesh, position).Object;
        return new LevelBar(track, track.AddModel("Bar", barMesh).Object);
    }
}
