/*
 * Adds the hair and hat of a head to the shared mesh. Draw calls Hairdo and then Headwear, and
 * both read the same look, so the hat decides which hair is made: BackHair can stay under a hat,
 * while TopHair needs a bare head. Headwear moves the origin up to the hairline, so the hat
 * helpers measure height from there and not from the neck, and fit only inside that frame.
 */
using Quillmoor.Content.People.Looks;
using static Quillmoor.Content.Modelling.Solids;

namespace Quillmoor.Content.People.Bodies;

// What grows or sits on the head.
internal sealed partial class HeadModel
{
    /// <summary>
    /// Hair is 0.276 wide against the head's 0.25, so it stands 0.013 clear of the skin on each
    /// side.
    /// </summary>
    private const float Thatch = Width + 0.026f;

    private void Hairdo()
    {
        // A hood encloses the head, so no hair is made inside it. Beard and brows are drawn
        // elsewhere and still take the hair colour.
        if (look.Hair == Hair.Bald || look.Hat == Hat.Hood)
            return;

        // A crest leaves the back and sides bare, so under a hat it adds no hair at all.
        if (look.Hair != Hair.Crest)
            BackHair();
        // Tall tops would come through a hat: curls reach 0.41, while a cap ends near 0.327. A
        // fringe is made by BackHair alone.
        if (look.Hat == Hat.None && look.Hair != Hair.Fringe)
            TopHair();
        if (look.Hair == Hair.Ponytail)
        {
            mesh.Sphere(new(0, 0.19f, -0.15f), 0.032f, look.Accent.Color, 5);
            using (mesh.At(new(0, 0.08f, -0.19f), pitch: 14))
                mesh.Ellipsoid(Vector3.Zero, new(0.05f, 0.125f, 0.045f), hair, 6);
        }
        else if (look.Hair == Hair.Bun)
        {
            // Under a hat the bun drops from 0.33 to 0.14, below the hat's seat at 0.227.
            mesh.Sphere(look.Hat == Hat.None ? new(0, 0.33f, -0.085f) : new(0, 0.14f, -0.165f), 0.068f, hair, 6);
        }
    }

    /// <summary>The hair round the back of the head; the longer it is, the further it comes over the ears.</summary>
    private void BackHair()
    {
        // The lower edge has a height (end), a forward limit (front) and a change of width
        // (flare). Short styles stop 0.035 behind the middle of the head, which keeps that edge
        // behind the ears.
        var (end, front, flare) = look.Hair switch
        {
            Hair.Long => (-0.08f, 0f, 0.02f),
            Hair.Bob => (0.035f, 0.05f, 0.045f),
            _ => (0.075f, -0.035f, -0.015f),
        };
        // A layer runs from half its width behind the middle to reach in front. Width 0.276 and
        // reach 0.1 give centre -0.019 and depth 0.238, so it spans -0.138 to 0.1.
        Vector3[] Layer(float y, float reach, float width) =>
            Octagon(new(0, y, (reach - width / 2) / 2), new(width, reach + width / 2), 0.04f);

        // Most styles end at 0.24, just above the 0.232 where TopHair begins, so the two overlap.
        // A fringe stops at 0.205, below the hairline.
        var crest = look.Hair == Hair.Fringe ? 0.205f : Hairline + 0.005f;
        // Only a positive flare reaches the middle layer, so a nape narrowed to 0.261 still widens
        // to the full 0.276 there.
        mesh.Loft(
            hair,
            Layer(end, front, Thatch + flare),
            Layer(0.17f, front + 0.035f, Thatch + Math.Max(flare, 0) * 0.6f),
            Layer(crest, 0.1f, Thatch));
    }

    private void TopHair()
    {
        if (look.Hair == Hair.Crest)
        {
            // The quarter turn lays the outline from front to back, and 0.055 becomes its
            // thickness from side to side.
            using (mesh.At(Vector3.Zero, yaw: 90))
                mesh.Prism(
                    Vector3.Zero,
                    0.055f,
                    hair,
                    new(-0.13f, 0.24f),
                    new(-0.15f, 0.36f),
                    new(0, 0.4f),
                    new(0.16f, 0.32f),
                    new(0.15f, 0.14f));
            return;
        }

        mesh.Loft(hair, Ring(Hairline - 0.003f, Thatch), Ring(Crown - 0.012f, Thatch - 0.012f), Ring(Crown + 0.028f, 0.17f));
        if (look.Hair == Hair.Curls)
        {
            // Six curls start at the front, at height 0.296, and sink to 0.24 at the back, so the
            // ring tips towards the nape.
            for (var angle = 0; angle < 360; angle += 60)
                mesh.Sphere(
                    new(Maths.Sin(angle) * 0.105f, 0.268f + Maths.Cos(angle) * 0.028f, Maths.Cos(angle) * 0.095f - 0.01f),
                    0.078f,
                    hair,
                    5);
            mesh.Sphere(new(0, 0.325f, -0.02f), 0.085f, hair, 5);
        }
        else if (look.Hair == Hair.Quiff)
        {
            using (mesh.At(new(0.01f, Crown + 0.005f, 0.075f), pitch: -22, roll: 8))
                mesh.Ellipsoid(Vector3.Zero, new(0.1f, 0.052f, 0.105f), hair, 6);
        }
        else
        {
            // Short, Bob, Long, Bun and Ponytail all end up here, with a slanting lock whose lower
            // edge runs from 0.2 to 0.232.
            mesh.Prism(
                new(0, 0, FaceDepth),
                0.03f,
                hair,
                new(-0.095f, 0.26f),
                new(0.06f, 0.26f),
                new(0.04f, 0.232f),
                new(-0.095f, 0.2f));
        }
    }

    private void Headwear()
    {
        var color = look.HatDye.Color;
        // This frame lasts until the method ends, so height 0 in a hat is 0.227 on the head. A
        // hood stays level, as 5 degrees would shift its lower edge, 0.25 down, by about 0.022.
        using var seated = mesh.At(new(0, Hairline - 0.008f, 0), pitch: look.Hat == Hat.Hood ? 0 : -5);
        switch (look.Hat)
        {
            case Hat.Beanie:
                Dome(color, 0.13f);
                HatBand(color.Lighter(0.2f), 0.05f);
                mesh.Sphere(new(0, 0.15f, 0), 0.035f, color.Lighter(0.4f), 5);
                break;
            case Hat.Cap:
                Dome(color, 0.1f);
                Peak(color.Darker(0.2f), 0.12f);
                break;
            case Hat.FlatCap or Hat.Beret:
                using (mesh.At(new(0, 0, 0.012f), pitch: 7, roll: look.Hat == Hat.Beret ? -9 : 0))
                    Turned(color, new(0.15f, 0), new(0.182f, 0.04f), new(0.12f, 0.09f));
                // The tilted frame has closed by now, so the peak follows the seat's tilt alone.
                if (look.Hat == Hat.FlatCap)
                    Peak(color.Darker(0.2f), 0.075f);
                break;
            case Hat.Peaked:
                HatBand(Palette.Chalk, 0.045f);
                Turned(color, new(0.155f, 0.045f), new(0.2f, 0.1f), new(0.12f, 0.125f));
                Peak(Palette.Ink, 0.09f);
                mesh.Sphere(new(0, 0.068f, 0.162f), 0.03f, Palette.Mustard, 4);
                break;
            case Hat.Straw or Hat.Trilby or Hat.Bowler:
                Brimmed(color);
                break;
            case Hat.HardHat:
                using (mesh.With(Finish.Glossy))
                    Turned(color, new(0.185f, 0), new(0.16f, 0.018f), new(0.145f, 0.085f), new(0.07f, 0.135f));
                Peak(color, 0.085f);
                break;
            case Hat.Toque:
                Turned(color, new(0.155f, 0), new(0.15f, 0.1f), new(0.195f, 0.15f), new(0.185f, 0.21f), new(0.09f, 0.24f));
                break;
            case Hat.Hood:
                Hood(color);
                break;
        }
    }

    /// <summary>
    /// Each profile point is a radius and a height above the seat.
    /// </summary>
    private void Turned(Color color, params ReadOnlySpan<Vector2> profile) => mesh.Lathe(Vector3.Zero, color, 8, profile);

    private void Dome(Color color, float height) => Turned(color, new(0.162f, 0), new(0.148f, height * 0.6f), new(0.075f, height));

    /// <summary>
    /// The band's 0.168 exceeds the Dome's 0.162, so it wraps the foot of the dome instead of
    /// sinking into it.
    /// </summary>
    private void HatBand(Color color, float height) => Turned(color, new(0.168f, -0.002f), new(0.166f, height));

    /// <summary>
    /// Length counts from 0.11 in front of the middle, and the rear half hides in the hat. A length
    /// of 0.12 reaches 0.23, which is 0.068 beyond a Dome.
    /// </summary>
    private void Peak(Color color, float length) =>
        mesh.Loft(
            color,
            Octagon(new(0, 0, 0.11f), new(0.23f, length * 2), 0.05f),
            Octagon(new(0, 0.014f, 0.11f), new(0.22f, length * 1.9f), 0.05f));

    private void Brimmed(Color color)
    {
        var brim = look.Hat == Hat.Straw ? 0.3f : 0.215f;
        Turned(color, new(brim, 0), new(0.15f, 0.022f));
        HatBand(look.Hat == Hat.Straw ? Palette.Fir : color.Darker(0.45f), 0.048f);
        // The last point drops from 0.135 to 0.115, which dents the trilby's top.
        if (look.Hat == Hat.Trilby)
            Turned(color, new(0.16f, 0.04f), new(0.125f, 0.135f), new(0.05f, 0.115f));
        else
            Dome(color, 0.15f);
    }

    private void Hood(Color color)
    {
        // Whatever the depth, the front edge stays at 0.085, which is 0.04 behind the face and
        // leaves it uncovered.
        Vector3[] Layer(float y, float width, float depth) => Octagon(new(0, y, 0.085f - depth / 2), new(width, depth), 0.045f);
        mesh.Loft(color, Layer(-0.25f, 0.24f, 0.2f), Layer(-0.13f, 0.34f, 0.26f), Layer(0.02f, 0.32f, 0.26f));
        mesh.Loft(color, Ring(0, 0.31f), Ring(0.06f, 0.27f, -0.005f), Ring(0.105f, 0.13f, -0.03f));
    }
}
