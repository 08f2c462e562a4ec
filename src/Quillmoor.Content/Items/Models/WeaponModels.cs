/*
 * Builds the meshes of the weapons, their ammunition and a shot in flight, once, when the type is
 * initialised. WeaponTemplates wraps the bat, the gun and the bullet in scene objects and uses the
 * grip points to place them in the hand. Gun reads GunMuzzle while it is being built, so that
 * point must stay declared above it.
 */
namespace Quillmoor.Content.Items.Models;

/// <summary>The bat, the gun and what it fires.</summary>
public static class WeaponModels
{
    /// <summary>Where the hand holds the bat, which stands on its knob.</summary>
    public static Vector3 BatGrip { get; } = new(0, 0.11f, 0);

    /// <summary>Where the hand holds the gun, which points along +Z.</summary>
    public static Vector3 GunGrip { get; } = new(0, 0.055f, -0.008f);

    /// <summary>
    /// The barrel ends here, and WeaponTemplates hangs the flash here too, so the two move
    /// together.
    /// </summary>
    public static Vector3 GunMuzzle { get; } = new(0, 0.132f, 0.215f);

    public static Mesh Bat { get; } = MeshBuilder.Make(mesh =>
    {
        mesh.Lathe(
            default, Palette.Pine, 8,
            new(0.02f, 0), new(0.029f, 0.012f), new(0.017f, 0.03f), new(0.018f, 0.28f),
            new(0.038f, 0.55f), new(0.042f, 0.75f), new(0.026f, 0.78f));
        // Seven wraps, each 0.028 high, climb from 0.035 to 0.231. Each narrows towards its top,
        // which leaves a ridge at the next, and odd turns are lighter by 0.1.
        for (var turn = 0; turn < 7; turn++)
            mesh.Cone(new(0, 0.035f + turn * 0.028f, 0), 0.022f, 0.0195f, 0.028f, Palette.Navy.Lighter(turn % 2 * 0.1f));
        mesh.Cylinder(new(0, 0.6f, 0), 0.0415f, 0.04f, Palette.Signal);
        mesh.Cylinder(new(0, 0.655f, 0), 0.042f, 0.012f, Palette.Signal);
    });

    public static Mesh Gun { get; } = MeshBuilder.Make(mesh =>
    {
        // Tilted about the same point as GunGrip; the block ends the tilt before the level parts
        // are added.
        using (mesh.At(new(0, 0.055f, -0.008f), pitch: 16))
            mesh.BevelBox(default, new(0.03f, 0.102f, 0.042f), 0.008f, Palette.Oak);
        using var glossy = mesh.With(Finish.Glossy);
        mesh.BevelBox(new(0, 0.12f, 0.04f), new(0.024f, 0.054f, 0.1f), 0.005f, Palette.Slate);
        mesh.Disc(new(0, 0.121f, 0.028f), 0.024f, 0.048f, Palette.Steel, sides: 6);
        // The barrel starts at z 0.085, inside the frame that ends at 0.09, so no gap shows.
        mesh.Rod(GunMuzzle with { Z = 0.085f }, GunMuzzle, 0.012f, Palette.Steel, sides: 8);
        mesh.Disc(GunMuzzle, 0.007f, 0.001f, Palette.Ink, sides: 6);
        mesh.Rod(new(0, 0.114f, 0.085f), new(0, 0.114f, 0.165f), 0.007f, Palette.Slate);
        mesh.Box(new(0, 0.148f, 0.203f), new(0.004f, 0.012f, 0.014f), Palette.Brass);
        mesh.Rod(new(0, 0.135f, 0), new(0, 0.158f, -0.022f), 0.005f, Palette.Iron, sides: 4);
        mesh.Rod(new(0, 0.095f, 0.04f), new(0, 0.074f, 0.046f), 0.0035f, Palette.Iron, sides: 4);
        // The arc runs from 80 to 280 through 180, the lowest point, and so leaves the top open
        // under the frame.
        using (mesh.At(new(0, 0.09f, 0.045f), yaw: 90))
            mesh.Hoop(default, new(0.027f, 0.028f), 0.0035f, Palette.Brass, from: 80, to: 280, steps: 6);
    });

    public static Mesh Ammunition { get; } = MeshBuilder.Make(mesh =>
    {
        mesh.Block(default, new(0.11f, 0.045f, 0.075f), Palette.Fir);
        mesh.Box(new(0, 0.022f, 0), new(0.07f, 0.022f, 0.077f), Palette.Mustard);
        using var glossy = mesh.With(Finish.Glossy);
        // Two rows of three stand on the box's top at 0.045: round 4 gives x (4 % 3 - 1) * 0.033 =
        // 0 and z -0.017.
        for (var round = 0; round < 6; round++)
        {
            var foot = new Vector3((round % 3 - 1) * 0.033f, 0.045f, round < 3 ? 0.017f : -0.017f);
            mesh.Cylinder(foot, 0.011f, 0.028f, Palette.Brass, sides: 6);
            mesh.Lathe(foot, Palette.Terracotta, 6, new(0.01f, 0.028f), new(0.008f, 0.042f), new(0, 0.052f));
        }
    });

    /// <summary>A shot in flight along +Z: a bright streak that trails behind its origin.</summary>
    public static Mesh Bullet { get; } = MeshBuilder.Make(mesh =>
    {
        // Lathe turns about Y; the pitch lays that axis along +Z, so the profile's -0.5 becomes
        // the tail behind the origin.
        using (mesh.With(Finish.Glowing))
        using (mesh.At(default, pitch: 90))
            mesh.Lathe(default, Palette.Lamplight, 5, new(0, -0.5f), new(0.012f, -0.03f), new(0, 0));
    });
}
