/*
 * Builds the bed and two states of one lamp as static meshes, and gives the sizes that go with
 * them. The sizes are written by hand, so they must be kept in step with the solids. BedEnd makes
 * both ends of the bed from a place and a height, and StandardLamp makes both lamps from a shade
 * colour and finish.
 */
namespace Quillmoor.Content.Items.Models;

/// <summary>The bed and the standard lamp.</summary>
public static class HomeModels
{
    /// <summary>The bed up to its blanket; the head is at -Z.</summary>
    public static Vector3 BedSize { get; } = new(0.98f, 0.56f, 1.98f);

    /// <summary>The head end, which rises above the blanket, up to the knobs on its posts.</summary>
    public static Bounds Headboard { get; } = Bounds.Around(new(0, 0.51f, -0.955f), new(0.98f, 1.02f, 0.08f));

    /// <summary>
    /// The height is the top of the shade, 1.265 + 0.335.
    /// </summary>
    public static Vector3 LampSize { get; } = new(0.44f, 1.6f, 0.44f);

    /// <summary>The middle of the shade, for a light.</summary>
    public static Vector3 LampBulb { get; } = new(0, 1.42f, 0);

    public static Mesh Bed { get; } = MeshBuilder.Make(mesh =>
    {
        mesh.Block(new(0, 0.2f, 0), new(0.94f, 0.12f, 1.88f), Palette.Oak);
        BedEnd(mesh, z: -0.955f, height: 0.95f);
        BedEnd(mesh, z: 0.955f, height: 0.62f);
        mesh.BevelBox(new(0, 0.41f, 0), new(0.88f, 0.2f, 1.84f), 0.04f, Palette.Chalk);
        // The blanket is wider than the mattress and stops at Z -0.38, which leaves room for the
        // pillow. The fold and the runner after it are slightly larger again, so that their faces
        // do not coincide with the blanket's.
        mesh.BevelBox(new(0, 0.42f, 0.27f), new(0.96f, 0.24f, 1.3f), 0.045f, Palette.Denim);
        mesh.BevelBox(new(0, 0.44f, -0.33f), new(0.975f, 0.23f, 0.22f), 0.045f, Palette.Mist);
        mesh.BevelBox(new(0, 0.42f, 0.62f), new(0.972f, 0.252f, 0.2f), 0.045f, Palette.Ochre);
        using (mesh.At(new(0, 0.56f, -0.7f), pitch: 12))
            mesh.BevelBox(default, new(0.6f, 0.13f, 0.36f), 0.05f, Palette.Cream.Lighter(0.4f));
    });

    /// <summary>The lamp while it is off.</summary>
    public static Mesh Lamp { get; } = StandardLamp(Palette.Cream, Finish.Matte);

    /// <summary>The same lamp with its shade aglow.</summary>
    public static Mesh LitLamp { get; } = StandardLamp(Palette.Lamplight, Finish.Glowing);

    private static void BedEnd(MeshBuilder mesh, float z, float height)
    {
        foreach (var x in (ReadOnlySpan<float>)[-0.455f, 0.455f])
        {
            mesh.Block(new(x, 0, z), new(0.07f, height, 0.07f), Palette.Walnut);
            mesh.Sphere(new(x, height + 0.03f, z), 0.04f, Palette.Walnut, sides: 6);
        }

        mesh.Block(new(0, height - 0.13f, z), new(0.86f, 0.09f, 0.045f), Palette.Oak);
        // The slats end 0.01 inside the rail: at a height of 0.95 they run from 0.22 to 0.83, and
        // the rail starts at 0.82. The height must stay above 0.34, or nothing is left of them.
        for (var slat = -2; slat <= 2; slat++)
            mesh.Block(new(slat * 0.16f, 0.22f, z), new(0.09f, height - 0.34f, 0.025f), Palette.Oak.Lighter(0.1f));
    }

    private static Mesh StandardLamp(Color shade, Finish shadeFinish) => MeshBuilder.Make(mesh =>
    {
        mesh.Lathe(default, Palette.Walnut, 10, new(0.17f, 0), new(0.17f, 0.03f), new(0.05f, 0.07f), new(0.025f, 0.14f));
        using (mesh.With(Finish.Glossy))
        {
            mesh.Cylinder(default, 0.016f, 1.35f, Palette.Brass, sides: 6);
            mesh.Sphere(new(0, 0.75f, 0), 0.035f, Palette.Brass, sides: 6);
            mesh.Rod(new(0.08f, 1.28f, 0.05f), new(0.08f, 1.1f, 0.05f), 0.003f, Palette.Brass, sides: 4);
            mesh.Sphere(new(0.08f, 1.09f, 0.05f), 0.014f, Palette.Brass, sides: 5);
        }

        // The trim is a little wider than the shade it circles, and stays outside the shade's
        // finish, so it does not glow on the lit lamp.
        mesh.Cone(new(0, 1.27f, 0), 0.225f, 0.217f, 0.03f, Palette.Wine, sides: 10);
        using (mesh.With(shadeFinish))
            mesh.Cone(new(0, 1.265f, 0), 0.215f, 0.125f, 0.335f, shade, sides: 10);
    });
}
