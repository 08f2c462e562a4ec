/*
 * Builds a worker of each kind from its uniform. All pairs each value of Worker with a template
 * whose factory calls Build, which assembles a Person and adds the matching NPC component to its
 * object. A botanist also passes through EquipBotanist, which hangs the tools in both hands and
 * gives the pouring ones a spout.
 */
using Quillmoor.Content.Items;
using Quillmoor.Content.Items.Models;
using Quillmoor.Content.People.Looks;
using Quillmoor.Game.Workers;

namespace Quillmoor.Content.People;

/// <summary>The three kinds of worker, and the botanist's tools.</summary>
internal static class WorkerTemplates
{
    /// <summary>
    /// Made once and shared by the botanists, since only its mesh is needed.
    /// </summary>
    private static readonly Mesh SeedPacket = ToolModels.SeedPacket(Palette.Leaf);

    public static IReadOnlyDictionary<Worker, Template<WorkerNPC>> All { get; } =
        Enum.GetValues<Worker>().ToDictionary(worker => worker, worker => new Template<WorkerNPC>(() => Build(worker)));

    /// <summary>
    /// A value without a case of its own gets the mover's look; Build falls back to a mover in the
    /// same way, so a new kind of worker needs a case in both.
    /// </summary>
    public static Look LookOf(Worker worker) => worker switch
    {
        Worker.Botanist => Uniforms.Botanist,
        Worker.Chemist => Uniforms.Chemist,
        _ => Uniforms.Mover,
    };

    private static WorkerNPC Build(Worker worker)
    {
        var person = Person.Build(worker.ToString(), LookOf(worker), Pose.Identity);
        return person.Object.Add<WorkerNPC>(worker switch
        {
            Worker.Botanist => EquipBotanist(person),
            Worker.Chemist => new ChemistNPC(person.Body),
            _ => new MoverNPC(person.Body),
        });
    }

    private static BotanistNPC EquipBotanist(Person person)
    {
        var (left, right) = (person.Figure.LeftHand, person.Figure.RightHand);
        // Four of the five tools hang in the right hand together, which works because AddTool
        // leaves them inactive until one is wanted.
        var bag = AddTool(right, ToolModels.SoilBag, grip: new(0.1f, 0.06f, 0), pitch: 65);
        var can = AddTool(right, ToolModels.WateringCan, grip: new(0, 0.28f, -0.12f), pitch: -10);
        var bottle = AddTool(right, ToolModels.Fertiliser, grip: new(0, 0.05f, 0), pitch: 60);
        return new BotanistNPC(person.Body)
        {
            SoilBag = new(bag, bag.AddSpout(Pouring.Soil.FromTheHand(), ToolModels.SoilBagMouth, pitch: -70)),
            WateringCan = new(can, can.AddSpout(Pouring.Water.FromTheHand(), ToolModels.WateringCanSpout, pitch: 0)),
            FertilizerBottle = new(bottle, bottle.AddSpout(Pouring.Pellets.FromTheHand(), ToolModels.FertiliserSpout, pitch: -90)),
            SeedBag = new(AddTool(left, SeedPacket, grip: new(0, 0.02f, 0), pitch: 0)),
            Cutter = new(AddTool(right, ToolModels.Cutter, grip: new(0, 0.04f, 0), pitch: 70)),
        };
    }

    /// <summary>A standing worker pours from higher up and farther off than the player's close-ups do.</summary>
    private static Pouring.Stream FromTheHand(this Pouring.Stream stream) =>
        stream with { Look = stream.Look with { Lifetime = 0.42f, Speed = 1.35f, Spread = 9 } };

    /// <summary>Hangs a hidden tool in a hand by one of its points, tipped forward.</summary>
    private static SceneObject AddTool(SceneObject hand, Mesh mesh, Vector3 grip, float pitch)
    {
        // The grip is turned by the same tilt before it is subtracted, so that this point of the
        // tool lands exactly on the origin of the hand at any pitch. With the plain -grip, a
        // tipped tool would sit beside the hand.
        var tilt = Maths.Euler(pitch, 0);
        var holder = hand.AddChild(new SceneObject("Holder") { LocalPose = new Pose(tilt.Rotate(-grip), tilt) });
        // The tool is a separate child so that it can be switched on and off while the holder
        // keeps the grip.
        var tool = holder.AddChild(new SceneObject("Tool") { Active = false });
        tool.Add(new MeshRenderer(mesh));
        return tool;
    }
}
