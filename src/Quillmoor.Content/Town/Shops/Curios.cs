/*
 * Builds five decorative meshes out of simple solids, once, when the class is first initialised;
 * later readers share the same objects. The clock, gramophone, globe and telescope are modelled
 * upwards from y 0, so they can be put down by their foot. The wheel is centred on its hub instead
 * and stands upright in the x-y plane.
 */
using Quillmoor.Content.Town.Kit;

namespace Quillmoor.Content.Town.Shops;

/// <summary>The pawnbroker's larger pledges.</summary>
internal static class Curios
{
    public static Mesh LongcaseClock { get; } = MeshBuilder.Make(mesh =>
    {
        mesh.Block(Vector3.Zero, new(0.6f, 0.5f, 0.4f), Palette.Walnut);
        mesh.Block(new(0, 0.5f, 0), new(0.44f, 1.1f, 0.32f), Palette.Oak);
        mesh.Block(new(0, 1.6f, 0), new(0.6f, 0.58f, 0.4f), Palette.Walnut);
        mesh.Taper(new(0, 2.18f, 0), new(0.7f, 0.46f), new(0, 0.46f), 0.22f, Palette.Oak);
        // The details are layered outwards to stay visible: the case's face is at 0.16, then come
        // panel, pendulum and bob at 0.165 to 0.175. Likewise the hood's face is at 0.2, the dial
        // at 0.205 and the hands at 0.21.
        mesh.Panel(new(0, 0.6f, 0.165f), 0.28f, 0.9f, Palette.Ink);
        mesh.Panel(new(0, 0.8f, 0.17f), 0.02f, 0.7f, Palette.Brass);
        mesh.Disc(new(0, 0.8f, 0.175f), 0.09f, Palette.Brass);
        mesh.Disc(new(0, 1.89f, 0.205f), 0.23f, Palette.Cream);
        mesh.Rod(new(0, 1.89f, 0.21f), new(0.1f, 2.04f, 0.21f), 0.01f, Palette.Ink, 3);
        mesh.Rod(new(0, 1.89f, 0.21f), new(-0.12f, 1.87f, 0.21f), 0.012f, Palette.Ink, 3);
    });

    public static Mesh Gramophone { get; } = MeshBuilder.Make(mesh =>
    {
        mesh.Block(Vector3.Zero, new(0.42f, 0.16f, 0.42f), Palette.Walnut);
        mesh.Cylinder(new(0, 0.16f, 0), 0.17f, 0.015f, Palette.Ink, 10);
        // The finish lasts until the lambda ends, so the box and record above, drawn earlier, stay
        // without it.
        using var gloss = mesh.With(Finish.Glossy);
        mesh.Rod(new(0, 0.16f, -0.18f), new(0, 0.42f, -0.2f), 0.025f, Palette.Brass);
        using var horn = mesh.At(new(0, 0.4f, -0.21f), pitch: 60);
        // The profile's last point goes back from height 0.48 to 0.32 at a small radius, which
        // gives the horn its hollow inside.
        mesh.Lathe(Vector3.Zero, Palette.Brass, 8, new(0.03f, 0), new(0.08f, 0.28f), new(0.28f, 0.48f), new(0.04f, 0.32f));
    });

    public static Mesh Globe { get; } = MeshBuilder.Make(mesh =>
    {
        mesh.Lathe(Vector3.Zero, Palette.Walnut, 6, new(0.28f, 0), new(0.05f, 0.12f), new(0.08f, 0.4f), new(0.04f, 0.7f));
        mesh.Sphere(new(0, 1, 0), 0.32f, Palette.Teal, 10);
        mesh.Cylinder(new(0, 0.98f, 0), 0.37f, 0.03f, Palette.Brass, 12);
        // Each patch is a ball sunk into the globe. The first lies 0.16 from the centre, so with
        // its radius of 0.19 it reaches 0.35 and stands about 0.03 out of the 0.32 sphere; below
        // 0.13 it would vanish.
        foreach (var land in (ReadOnlySpan<Vector3>)[new(0.1f, 1.1f, 0.08f), new(-0.12f, 1.08f, -0.07f), new(-0.05f, 0.92f, 0.13f)])
            mesh.Sphere(land, 0.19f, Palette.Sand, 6);
    });

    public static Mesh Telescope { get; } = MeshBuilder.Make(mesh =>
    {
        foreach (var angle in Spread.From(0, 240, 3))
            mesh.Rod(new(0.35f * Maths.Sin(angle), 0, 0.35f * Maths.Cos(angle)), new(0, 1.25f, 0), 0.022f, Palette.Oak, 4);
        using var gloss = mesh.With(Finish.Glossy);
        // At z 0 the tube's axis is at 1.31 and its radius about 0.055, so it rests on the legs'
        // meeting point at 1.25.
        mesh.Rod(new(0, 1.15f, -0.4f), new(0, 1.5f, 0.5f), 0.035f, Palette.Brass, 8, endRadius: 0.08f);
    });

    public static Mesh ShipsWheel { get; } = MeshBuilder.Make(mesh =>
    {
        static Vector3 Round(float angle, float radius) => new(radius * Maths.Sin(angle), radius * Maths.Cos(angle), 0.04f);
        for (var angle = 0; angle < 360; angle += 45)
        {
            mesh.Rod(Round(angle, 0), Round(angle, 0.58f), 0.025f, Palette.Oak, 4);
            // Each rim piece runs to the next spoke, the last from 315 to 360, which closes the
            // ring. The spokes go on 0.16 past it as handles.
            mesh.Rod(Round(angle, 0.42f), Round(angle + 45, 0.42f), 0.04f, Palette.Walnut, 4);
        }

        mesh.Rod(Vector3.Zero, new(0, 0, 0.1f), 0.09f, Palette.Brass, 8);
    });
}
