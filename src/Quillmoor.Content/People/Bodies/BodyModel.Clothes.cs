/*
 * Dresses the trunk in thin pieces of cloth that follow its surface. Girth gives the trunk's size
 * at a height, Front and Band turn that into places just outside it, and Patch and Band cut their
 * cloth wherever the trunk bends. Trunk calls Tailoring, Workwear and Neckwear with the chest
 * joint as origin, while ToolBelt is called from Seat and counts from the hips. Overlapping pieces
 * are kept apart by their layer number, not by the order in which they are drawn.
 */
using Quillmoor.Content.People.Looks;

namespace Quillmoor.Content.People.Bodies;

// What the body wears.
internal sealed partial class BodyModel
{
    /// <summary>
    /// The distance between one layer of cloth and the next; less would risk flicker where pieces
    /// overlap.
    /// </summary>
    private const float Layer = 0.005f;

    /// <summary>
    /// The heights of the rings in Trunk, lowest first. Both must change together, or cloth will
    /// sink into the body or stand off it.
    /// </summary>
    private static readonly float[] Seams = [-0.04f, Belly, Breast, Yoke, Collar];

    /// <summary>The width and depth of the trunk at a height.</summary>
    private Vector2 Girth(float y)
    {
        var (waist, shoulders) = (skeleton.Waist, skeleton.Shoulders);
        // Repeats the straight runs between Trunk's rings, and the arms are tried from the bottom
        // up. At 0.195, midway between Belly and Breast, the result is the mean of waist and
        // shoulders.
        return y switch
        {
            < Belly => Vector2.Lerp(Vector2.Max(waist, skeleton.Seat * 0.94f), waist, Maths.InverseLerp(Seams[0], Belly, y)),
            < Breast => Vector2.Lerp(waist, shoulders, Maths.InverseLerp(Belly, Breast, y)),
            < Yoke => shoulders with { Y = shoulders.Y * float.Lerp(1, 0.9f, Maths.InverseLerp(Breast, Yoke, y)) },
            _ => Vector2.Lerp(
                shoulders with { Y = shoulders.Y * 0.9f }, new(shoulders.X * 0.55f, 0.15f), Maths.InverseLerp(Yoke, Collar, y)),
        };
    }

    /// <summary>
    /// A point on the chest, half the depth out from the middle. The extra 0.002 puts a patch just
    /// in front of a band on the same layer: layer 3 lies 0.017 off the trunk.
    /// </summary>
    private Vector3 Front(float x, float y, int layer = 1) => new(x, y, Girth(y).Y / 2 + layer * Layer + 0.002f);

    /// <summary>
    /// Seams equal to either end are left out, which avoids strips without height. From 0.16 to
    /// Collar the cuts are 0.16, 0.29, 0.385 and 0.445.
    /// </summary>
    private static float[] Cuts(float low, float high) => [low, .. Seams.Where(seam => seam > low && seam < high), high];

    /// <summary>A strip of cloth that lies on the chest, from a (middle, height, width) at the bottom to one at the top.</summary>
    private void Patch(Color color, Vector3 low, Vector3 high, int layer = 1)
    {
        // Middle and width are interpolated along with the height, so a slanting or tapering strip
        // keeps straight edges across its cuts.
        var cuts = Array.ConvertAll(Cuts(low.Y, high.Y), y => Vector3.Lerp(low, high, Maths.InverseLerp(low.Y, high.Y, y)));
        Vector3 Edge(Vector3 cut, int side) => Front(cut.X + side * cut.Z / 2, cut.Y, layer);
        // This corner order faces the cloth forward, provided that low is below high.
        for (var i = 1; i < cuts.Length; i++)
            mesh.Face(color, Edge(cuts[i - 1], -1), Edge(cuts[i - 1], 1), Edge(cuts[i], 1), Edge(cuts[i], -1));
    }

    /// <summary>
    /// Goes all the way round the trunk, where Patch covers just the front.
    /// </summary>
    private void Band(Color color, float low, float high, int layer = 1) =>
        mesh.Loft(color, Array.ConvertAll(Cuts(low, high), y => Ring(y, Girth(y), layer * Layer)));

    private void Buttons(Color color, float x, float low, float high)
    {
        // One button every 0.09, starting at low: a shirt, from 0.04 to Yoke, gets four.
        for (var y = low; y < high; y += 0.09f)
            Patch(color, new(x, y, 0.018f), new(x, y + 0.018f, 0.018f), 2);
    }

    private void Tailoring()
    {
        switch (look.Top)
        {
            case Top.TShirt:
                Patch(skin, new(0, Yoke, 0.03f), new(0, Collar, 0.11f));
                break;
            case Top.Shirt:
                Buttons(top.Darker(0.4f), 0, 0.04f, Yoke);
                // Multiplying x by the side mirrors the collar; a width of 0 at the bottom brings
                // each half to a point.
                foreach (var side in Bone.Sides)
                    Patch(top.Lighter(0.35f), new(side * 0.055f, Yoke - 0.015f, 0), new(side * 0.04f, Collar, 0.08f), 3);
                break;
            case Top.Jumper:
                Band(accent, 0.24f, Breast);
                mesh.Cylinder(new(0, Collar - 0.01f, 0), 0.078f, 0.04f, top.Darker(0.15f));
                break;
            case Top.Striped:
                // Gives four stripes, starting at 0.005, 0.11, 0.215 and 0.32. The margin of 0.04
                // ends the last one below Yoke.
                for (var y = 0.005f; y < Yoke - 0.04f; y += 0.105f)
                    Band(accent, y, y + 0.045f);
                break;
            case Top.Hoodie:
                Patch(top.Darker(0.18f), new(0, 0.01f, 0.19f), new(0, 0.13f, 0.13f));
                mesh.Ellipsoid(new(0, Collar - 0.01f, -0.06f), new(0.135f, 0.06f, 0.115f), top.Darker(0.12f), LimbSides);
                foreach (var side in Bone.Sides)
                    Patch(Palette.Chalk, new(side * 0.035f, Breast, 0.01f), new(side * 0.035f, Collar, 0.01f));
                break;
            // Coats, jackets and any top without a case of its own open in lapels.
            default:
                Lapels();
                break;
        }
    }

    /// <summary>
    /// The shirt front widens upwards from 0.16, where the buttons stop, and the lapels lie one
    /// layer above to cover its edges.
    /// </summary>
    private void Lapels()
    {
        Patch(look.Has(Extras.Tie | Extras.BowTie) ? Palette.Chalk : accent, new(0, 0.16f, 0.01f), new(0, Collar, 0.13f));
        Buttons(Palette.Brass, 0.015f, 0.02f, 0.16f);
        foreach (var side in Bone.Sides)
            Patch(top.Darker(0.22f), new(side * 0.005f, 0.15f, 0.01f), new(side * 0.072f, Yoke + 0.02f, 0.055f), 2);
    }

    private void Workwear()
    {
        if (look.Legs == Legs.Dungarees)
            Bib(legs);
        if (look.Has(Extras.Apron))
            Bib(accent);
        if (look.Has(Extras.Vest))
        {
            Band(accent, 0.01f, Yoke + 0.01f, 2);
            Band(Palette.Chalk, 0.13f, 0.175f, 3);
        }

        if (look.Has(Extras.Badge))
        {
            Patch(Palette.Mustard, new(-0.06f, 0.255f, 0.012f), new(-0.06f, 0.33f, 0.065f), 4);
            mesh.Box(Front(0.07f, 0.33f, 4), new(0.045f, 0.08f, 0.035f), Palette.Ink);
        }

        // The strap follows the chest; Seat hangs the bag on the hips, on the same side as the
        // strap's lower end.
        if (look.Has(Extras.Satchel))
            Patch(accent.Darker(0.3f), new(-0.08f, -0.03f, 0.035f), new(0.085f, Collar, 0.035f), 3);
    }

    private void Bib(Color color)
    {
        // Starts at the trunk's lowest seam and ends where the bib and straps begin.
        Band(color, Seams[0], 0.06f, 2);
        Patch(color, new(0, 0.06f, 0.22f), new(0, 0.31f, 0.19f), 3);
        Patch(color.Darker(0.18f), new(0, 0.15f, 0.1f), new(0, 0.24f, 0.1f), 4);
        foreach (var side in Bone.Sides)
        {
            Patch(color, new(side * 0.075f, 0.31f, 0.035f), new(side * 0.08f, Collar, 0.035f), 3);
            // The trunk is as deep behind as in front, so a half turn lets Patch lay the back
            // straps too.
            using (mesh.At(Vector3.Zero, yaw: 180))
                Patch(color, new(side * 0.03f, 0.06f, 0.035f), new(side * 0.08f, Collar, 0.035f), 3);
        }
    }

    private void Neckwear()
    {
        if (look.Has(Extras.Scarf))
        {
            mesh.Lathe(new(0, Collar - 0.025f, 0.005f), accent, 8, new(0.115f, 0), new(0.12f, 0.04f), new(0.085f, 0.075f));
            // The hanging end, on layer 4 to clear shirt, lapels and tie.
            Patch(accent, new(0.05f, 0.17f, 0.075f), new(0.035f, Collar, 0.06f), 4);
        }

        if (look.Has(Extras.Tie))
            Patch(accent, new(0, 0.2f, 0.045f), new(0, Collar, 0.022f), 3);
        foreach (var side in Bone.Sides)
        {
            // Each half is a four-sided rod that widens from 0.008 at the knot to 0.034.
            if (look.Has(Extras.BowTie))
                mesh.Rod(Front(0, 0.42f, 3), Front(side * 0.06f, 0.42f, 3), 0.008f, accent, 4, 0.034f);
            if (look.Has(Extras.Chain))
                Patch(Palette.Mustard, new(0, Breast, 0.018f), new(side * 0.07f, Collar, 0.018f), 4);
        }

        // The pendant hangs just under Breast, where the two strips of the chain meet.
        if (look.Has(Extras.Chain))
            mesh.Sphere(Front(0, Breast - 0.015f, 4), 0.028f, Palette.Mustard, 4);
    }

    private void ToolBelt()
    {
        // The larger of seat and waist in each direction, so that the belt goes round both.
        var girth = Vector2.Max(skeleton.Seat, skeleton.Waist);
        mesh.Loft(Leather, Ring(0.03f, girth, 0.012f), Ring(0.085f, girth, 0.012f));
        // Centred on the belt's front face, so half of the buckle stands out.
        mesh.Box(new(0, 0.058f, girth.Y / 2 + 0.012f), new(0.06f, 0.045f, 0.012f), Palette.Brass);
        mesh.Box(new(girth.X * 0.36f, 0.01f, girth.Y / 2), new(0.08f, 0.12f, 0.07f), Leather.Lighter(0.1f));
        mesh.Rod(new(-girth.X * 0.5f, 0.12f, 0.08f), new(-girth.X * 0.58f, -0.22f, 0.03f), 0.017f, Leather, 4);
    }
}
