/*
 * Fits a room with lamps and a fan in two stages. The constructor draws cords, shades and unlit
 * bulbs into the plan and remembers in world coordinates where the live parts belong, because the
 * plan's origin moves on afterwards. HangLights and HangFans later create those parts under a
 * given root, and can do so again for another root.
 */
namespace Quillmoor.Content.Town.Kit;

/// <summary>The lamps and the fan of one room.</summary>
internal sealed class Ceiling
{
    private const float LampSpacing = 6.5f, LampRange = 9;
    private const float DrawDistance = 24;

    private static readonly Mesh Bulb = MeshBuilder.Make(mesh =>
    {
        // The lamp object hangs 0.22 below the shade's foot, so this sphere lands on the chalk
        // bulb drawn there and, being 0.03 larger, hides it when lit.
        using (mesh.With(Finish.Glowing))
            mesh.Sphere(new(0, 0.2f, 0), 0.13f, Palette.Lamplight.Lighter(0.5f), 6);
    });

    private static readonly Mesh Blades = MeshBuilder.Make(mesh =>
    {
        mesh.Cylinder(new(0, -0.06f, 0), 0.13f, 0.14f, Palette.Brass);
        foreach (var yaw in Spread.FourWays)
        {
            // The roll pitches each blade. The blades start 0.12 from the axis, just inside the
            // hub's 0.13.
            using (mesh.At(Vector3.Zero, yaw, roll: 12))
                mesh.Box(new(0, 0, 0.48f), new(0.18f, 0.02f, 0.72f), Palette.Walnut);
        }
    });

    private readonly List<Vector3> lamps = [];
    private readonly Vector3 fan;
    private readonly Bounds lit;

    /// <summary>Draws the parts that never move or shine.</summary>
    public Ceiling(Plan plan, Building building, Bounds room)
    {
        // Reaches 0.1 past the room on each side. The blueprint uses these bounds directly under
        // the town's root, so the room must come in world coordinates, unlike the lamp positions
        // below.
        lit = Bounds.Around(room.Center, room.Size + new Vector3(0.2f));
        plan.Survey.Rooms.Add(lit);
        // At least two columns, since a single lamp would hang at the middle of the building,
        // exactly where the fan goes.
        foreach (var x in Spread.Across(building.Width, Math.Max(2, Spread.Fitting(building.Width, LampSpacing))))
        {
            foreach (var z in Spread.Across(building.Depth, Spread.Fitting(building.Depth, LampSpacing)))
            {
                var shade = new Vector3(x, Rooms.Height - 0.65f, z - building.Depth / 2);
                plan.Detail.Cylinder(shade, 0.012f, 0.62f, Palette.Ink, 4);
                plan.Detail.Lathe(shade, building.Accent, 10, new(0.32f, 0), new(0.24f, 0.14f), new(0.05f, 0.24f));
                plan.Detail.Sphere(shade - new Vector3(0, 0.02f, 0), 0.1f, Palette.Chalk, 6);
                lamps.Add(plan.Origin.ToWorld(shade - new Vector3(0, 0.22f, 0)));
            }
        }

        var hub = new Vector3(0, Rooms.Height - 0.45f, -building.Depth / 2);
        plan.Detail.Cylinder(hub, 0.025f, 0.42f, Palette.Brass, 5);
        fan = plan.Origin.ToWorld(hub);
    }

    public CeilingLightSite[] HangLights(SceneObject root) => [.. lamps.Select(position =>
    {
        var lamp = root.AddChild("Ceiling light", position);
        // Starts switched off: light and glowing bulb share this object, so setting it active
        // turns on both.
        var source = lamp.AddChild(new SceneObject("Source") { Active = false });
        source.Add(new PointLight(Palette.Lamplight.Lighter(0.35f), LampRange) { Room = lit });
        source.Add(new MeshRenderer(Bulb) { DrawDistance = DrawDistance });
        return new CeilingLightSite(lamp, source);
    })];

    public FanSite[] HangFans(SceneObject root)
    {
        var hub = root.AddChild("Ceiling fan", fan);
        var blades = hub.AddChild("Blades");
        blades.Add(new MeshRenderer(Blades) { DrawDistance = DrawDistance });
        return [new FanSite(hub, blades)];
    }
}
