/*
 * Models eight small ingredients out of lathed profiles and simple solids, each built once as a
 * static mesh with its base at or near Y 0. Repeated parts are placed by a loop whose index sets
 * their turn, size or shade, so the results are the same on each run. A finish or a transform
 * holds only until its using scope ends, so what is drawn inside or after that scope decides how a
 * part looks.
 */
namespace Quillmoor.Content.Items.Models;

/// <summary>The eight curiosities that product is blended with.</summary>
public static class IngredientModels
{
    public static Mesh Root { get; } = MeshBuilder.Make(mesh =>
    {
        var skin = Color.Hex(0xD9578A);
        mesh.Lathe(default, Palette.Chalk, 8, new(0, 0), new(0.008f, 0.022f), new(0.03f, 0.04f));
        mesh.Lathe(default, skin, 8, new(0.03f, 0.04f), new(0.047f, 0.065f), new(0.044f, 0.09f), new(0.016f, 0.11f));
        for (var leaf = 0; leaf < 6; leaf++)
        {
            using (mesh.At(new(0, 0.105f, 0), yaw: leaf * 60, pitch: leaf % 2 == 0 ? -72 : -48))
                mesh.Blade(0.085f, 0.036f, Palette.Grass);
        }
    });

    public static Mesh Cubes { get; } = MeshBuilder.Make(mesh =>
    {
        mesh.Lathe(default, Palette.Denim, 10, new(0.045f, 0), new(0.08f, 0.022f), new(0.072f, 0.022f), new(0.045f, 0.01f));
        ReadOnlySpan<Vector3> heap =
            [new(-0.027f, 0.032f, 0.016f), new(0.026f, 0.032f, 0.018f), new(0, 0.032f, -0.03f), new(0, 0.073f, 0)];
        // Three cubes lie in the dish and the fourth rests on them: its underside is at 0.073 -
        // 0.021 = 0.052, just below their tops at 0.053. The index turns each one differently.
        for (var i = 0; i < heap.Length; i++)
        {
            using (mesh.At(heap[i], yaw: i * 23 - 12))
                mesh.BevelBox(default, new(0.042f), 0.006f, ToolModels.WaterBlue.Lighter(0.9f - i % 3 * 0.15f));
        }
    });

    public static Mesh Mushroom { get; } = MeshBuilder.Make(mesh =>
    {
        mesh.Ellipsoid(new(0, 0.008f, 0), new(0.07f, 0.008f, 0.05f), Palette.Fir);
        Toadstool(mesh);
        // The scale sits inside the placement, so it shrinks the second toadstool about its own
        // foot and leaves the offset as written.
        using (mesh.At(new(0.035f, 0.004f, 0.022f), roll: -28))
        using (mesh.Scaled(0.55f))
            Toadstool(mesh);
    });

    public static Mesh Cordial { get; } = MeshBuilder.Make(mesh =>
    {
        using (mesh.With(Finish.Glossy))
            mesh.Lathe(
                default, Color.Hex(0x2E9B6B), 8, new(0.03f, 0), new(0.042f, 0.012f), new(0.042f, 0.1f),
                new(0.014f, 0.135f), new(0.014f, 0.17f), new(0.019f, 0.175f));
        mesh.Cone(new(0, 0.175f, 0), 0.011f, 0.014f, 0.02f, Palette.Pine, sides: 6);
        // The label's radius is 0.0015 more than the bottle's, and it spans 0.03 to 0.085, within
        // the straight part of the wall.
        mesh.Cylinder(new(0, 0.03f, 0), 0.0435f, 0.055f, Palette.Cream);
        mesh.DropEmblem(new(0, 0.056f, 0.041f), 0.04f, Palette.Fir);
    });

    public static Mesh Pepper { get; } = MeshBuilder.Make(mesh =>
    {
        ReadOnlySpan<Vector3> spine =
        [
            new(-0.06f, 0.002f, 0), new(-0.018f, 0.018f, 0), new(0.014f, 0.052f, 0),
            new(0.027f, 0.095f, 0), new(0.027f, 0.125f, 0),
        ];
        ReadOnlySpan<float> girth = [0.002f, 0.015f, 0.025f, 0.03f, 0.024f];
        using (mesh.With(Finish.Glossy))
        {
            // girth[i] is the radius at spine[i], so the two lists must keep the same length. Each
            // rod runs from the point before, hence the start at 1, and a sphere slightly thinner
            // than the rod fills the bend. The first rod swells from 0.002 to 0.015.
            for (var i = 1; i < spine.Length; i++)
            {
                mesh.Rod(spine[i - 1], spine[i], girth[i - 1], Palette.Signal, sides: 8, endRadius: girth[i]);
                mesh.Sphere(spine[i], girth[i] * 0.97f, Palette.Signal);
            }
        }

        mesh.Cone(new(0.027f, 0.135f, 0), 0.026f, 0.008f, 0.018f, Palette.Leaf, sides: 6);
        mesh.Pipe(
            0.005f, Palette.Mustard, new(0.027f, 0.15f, 0), new(0.04f, 0.168f, 0), new(0.02f, 0.172f, 0), new(0.034f, 0.195f, 0));
    });

    public static Mesh Starfish { get; } = MeshBuilder.Make(mesh =>
    {
        for (var arm = 0; arm < 5; arm++)
        {
            // The centre is at 0.066 so that the two lower arms, 36 degrees off straight down, end
            // near the ground: 0.08 * cos 36° is about 0.065.
            using var turned = mesh.At(new(0, 0.066f, 0), roll: arm * 72);
            using (mesh.Scaled(new Vector3(1, 1, 0.65f)))
                mesh.Lathe(
                    default, Color.Hex(0xF08A5D), 6, new(0.032f, 0), new(0.022f, 0.035f), new(0.009f, 0.074f), new(0, 0.08f));
            // The dots are outside the flattening scope and so stay round. Their Z falls from
            // 0.015 to 0.008 to follow the arm as it thins.
            for (var dot = 0; dot < 3; dot++)
                mesh.Sphere(new(0, 0.018f + dot * 0.019f, 0.015f - dot * 0.0035f), 0.005f, Palette.Chalk, sides: 4);
        }
    });

    public static Mesh Honey { get; } = MeshBuilder.Make(mesh =>
    {
        using (mesh.With(Finish.Glossy))
        {
            mesh.Lathe(default, Palette.Plum, 10, new(0.035f, 0), new(0.06f, 0.035f), new(0.06f, 0.065f), new(0.042f, 0.09f));
            mesh.Lathe(default, Palette.Mustard, 10, new(0.052f, 0.078f), new(0.052f, 0.098f), new(0.04f, 0.104f));
            for (var drip = 0; drip < 5; drip++)
            {
                // The extra 10 degrees turn the whole ring of drips, and the odd ones hang 0.008
                // longer.
                using (mesh.At(default, yaw: drip * 72 + 10))
                    mesh.Ellipsoid(new(0, 0.07f, 0.052f), new(0.011f, 0.02f + drip % 2 * 0.008f, 0.01f), Palette.Mustard, sides: 6);
            }
        }

        mesh.Rod(new(0, 0.09f, 0), new(0.04f, 0.165f, 0), 0.005f, Palette.Pine);
        mesh.Sphere(new(0.04f, 0.165f, 0), 0.011f, Palette.Pine, sides: 6);
    });

    public static Mesh Crystal { get; } = MeshBuilder.Make(mesh =>
    {
        var salt = Color.Hex(0x8E9CF2);
        mesh.Lathe(default, Palette.Slate, 7, new(0.062f, 0), new(0.055f, 0.022f), new(0.03f, 0.035f));
        using var glossy = mesh.With(Finish.Glossy);
        for (var i = 0; i < 6; i++)
        {
            // The first crystal stands almost upright at full size. The other five lean out at 38
            // degrees, 72 degrees apart, at 0.75 of the size for odd indices and 0.6 for even
            // ones.
            using (mesh.At(new(0, 0.012f, 0), yaw: i * 72, pitch: i == 0 ? 4 : 38))
            using (mesh.Scaled(i == 0 ? 1 : 0.6f + i % 2 * 0.15f))
                mesh.Lathe(default, salt.Lighter(i % 3 * 0.2f), 5, new(0.016f, 0), new(0.026f, 0.11f), new(0, 0.15f));
        }
    });

    private static void Toadstool(MeshBuilder mesh)
    {
        mesh.Lathe(default, Palette.Cream, 7, new(0.02f, 0), new(0.013f, 0.04f), new(0.016f, 0.09f));
        mesh.Lathe(
            default, Color.Hex(0xF2962E), 9,
            new(0.016f, 0.085f), new(0.058f, 0.078f), new(0.048f, 0.108f), new(0.024f, 0.13f), new(0, 0.136f));
        using var glowing = mesh.With(Finish.Glowing);
        // Seven steps of 51 degrees make 357, close to a full circle. Even spots sit low on the
        // cap and odd ones higher and nearer the middle, so both places must follow the cap's
        // profile if it changes.
        for (var spot = 0; spot < 7; spot++)
        {
            using (mesh.At(default, yaw: spot * 51))
                mesh.Sphere(spot % 2 == 0 ? new(0, 0.098f, 0.046f) : new(0, 0.118f, 0.03f), 0.008f, Palette.Lamplight, sides: 5);
        }
    }
}
