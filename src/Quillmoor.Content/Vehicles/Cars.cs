namespace Quillmoor.Content.Vehicles;

/// <summary>The cars of the catalogue, by id.</summary>
public static class Cars
{
    public const int RunaboutID = 1;
    public const int VanID = 2;
    public const int CoupeID = 3;

    private static readonly Lazy<CarDesign>[] Designs = [new(Runabout.Design), new(Van.Design), new(Coupe.Design)];

    public static Template TemplateOf(int vehicleID, string name) =>
        new(() => CarAssembly.Build(vehicleID, name, DesignOf(vehicleID)));

    /// <summary>The whole car on its wheels in one mesh, for a picture or a forecourt.</summary>
    public static Mesh Showpiece(int vehicleID) => MeshBuilder.Make(mesh =>
    {
        var design = DesignOf(vehicleID);
        mesh.Add(design.Body);
        foreach (var hub in design.Hubs)
        {
            using (mesh.At(hub))
            using (mesh.Scaled(Coachwork.WheelScaleAt(hub)))
                mesh.Add(design.Wheel);
        }
    });

    /// <summary>Width, height and length.</summary>
    public static Vector3 SizeOf(int vehicleID) => DesignOf(vehicleID).Size;

    /// <summary>In km/h.</summary>
    public static float TopSpeedOf(int vehicleID) => DesignOf(vehicleID).Handling.TopSpeed;

    private static CarDesign DesignOf(int vehicleID) => Designs[vehicleID - 1].Value;
}
