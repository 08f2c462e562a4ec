/*
 * Builds one mesh for a person from a Look, which sets proportions, colours and clothes. Make
 * opens a scale for the person's height, and Draw then goes through the bones, using On to tie
 * each piece to its bone and move the origin to that joint. The drawing methods therefore work in
 * joint coordinates, with limbs hanging down along negative y. Neighbouring pieces overlap at the
 * joints, because they turn separately once the bones move.
 */
using Quillmoor.Content.People.Looks;
using static Quillmoor.Content.Modelling.Solids;

namespace Quillmoor.Content.People.Bodies;

/// <summary>Models a dressed person. Each piece is drawn around the joint of the bone that it follows.</summary>
internal sealed partial class BodyModel(MeshBuilder mesh, Look look)
{
    private const int LimbSides = 6;

    /// <summary>Heights on the trunk, above the joint of the chest.</summary>
    private const float Belly = 0.1f, Breast = 0.29f, Yoke = 0.385f, Collar = 0.445f;

    private readonly Skeleton skeleton = new(look.Build);
    private readonly Color skin = look.Skin.Tone;
    private readonly Color top = look.TopDye.Color;
    private readonly Color legs = look.LegDye.Color;
    private readonly Color accent = look.Accent.Color;

    public static Mesh Make(Look look) => MeshBuilder.Make(mesh =>
    {
        // Outermost, so joint positions are scaled along with the shapes, and every measure in
        // this class is for a person of StandardHeight.
        using (mesh.Scaled(look.Height / Skeleton.StandardHeight))
            new BodyModel(mesh, look).Draw();
    });

    /// <summary>
    /// Grow is added on every side, so 0.005 makes the ring 0.01 wider and deeper. The corner cut
    /// depends on the depth before growing, which keeps layers of clothing alike in shape.
    /// </summary>
    private static Vector3[] Ring(float y, Vector2 size, float grow = 0) =>
        Octagon(new Vector3(0, y, 0), size + new Vector2(2 * grow), size.Y * 0.27f);

    private void Draw()
    {
        // The head shares this mesh and so gets the same height scale; its moving parts are drawn
        // separately because each follows its own bone.
        var head = new HeadModel(mesh, look);
        On(Bone.Head, head.Draw);
        On(Bone.Lids, head.Lids);
        On(Bone.OpenMouth, head.OpenMouth);
        On(Bone.Brows, head.Brows);
        On(Bone.Hips, Seat);
        On(Bone.Chest, Trunk);
        foreach (var side in Bone.Sides)
        {
            On(Bone.Arm(side), Arm);
            On(Bone.Forearm(side), Forearm);
            On(Bone.Hand(side), () => Hand(side));
            On(Bone.Thigh(side), () => Thigh(side));
            On(Bone.Shin(side), Shin);
            On(Bone.Foot(side), Shoe);
        }
    }

    /// <summary>
    /// Draw runs at once, inside both scopes, and the builder is back to its former bone and place
    /// afterwards. Faces drawn outside this method would keep the builder's default bone.
    /// </summary>
    private void On(int bone, Action draw)
    {
        using (mesh.OnBone(bone))
        using (mesh.At(skeleton.PositionOf(bone)))
            draw();
    }

    /// <summary>A length of arm or leg, from (radius, height) points, bottom first.</summary>
    private void Limb(Color color, params Vector2[] profile) =>
        mesh.Lathe(Vector3.Zero, color, LimbSides, Array.ConvertAll(profile, point => point with { X = point.X * skeleton.Limb }));

    private void Seat()
    {
        // A coat covers the hips, so its colour replaces that of the legs.
        var cloth = look.Top == Top.Coat ? top : legs;
        // The negative growth narrows the top ring to less than the trunk's waist, and the lowest
        // one towards the thighs.
        mesh.Loft(cloth, Ring(-0.11f, skeleton.Seat, -0.02f), Ring(0, skeleton.Seat), Ring(0.14f, skeleton.Waist, -0.012f));
        if (look.Has(Extras.ToolBelt))
            ToolBelt();
        if (look.Has(Extras.Satchel))
            mesh.BevelBox(
                new(-skeleton.Seat.X * 0.36f, 0.03f, skeleton.Seat.Y / 2 + 0.035f), new(0.17f, 0.15f, 0.08f), 0.02f, accent);
    }

    private void Trunk()
    {
        var (waist, shoulders) = (skeleton.Waist, skeleton.Shoulders);
        // The heights and sizes are repeated in Seams and Girth, which fit the clothes to this
        // shape. Taking the larger of waist and most of the seat at the hem keeps the top from
        // ending narrower than wide hips.
        mesh.Loft(top, Ring(-0.04f, Vector2.Max(waist, skeleton.Seat * 0.94f), 0.004f), Ring(Belly, waist), Ring(Breast, shoulders),
            Ring(Yoke, shoulders with { Y = shoulders.Y * 0.9f }), Ring(Collar, new Vector2(shoulders.X * 0.55f, 0.15f)));
        // Starts 0.02 below the collar so that no gap shows round the neck.
        mesh.Cylinder(new(0, Collar - 0.02f, 0), 0.056f, 0.1f, skin.Darker(0.12f), LimbSides);
        Tailoring();
        Workwear();
        Neckwear();
    }

    private void Arm()
    {
        // The joint is at the shoulder, so the elbow lies at minus the arm's length. Profiles go
        // on from there upwards; listed top first, their faces would point inwards.
        const float Elbow = -Skeleton.ArmLength;
        var shortSleeve = look.Top == Top.TShirt;
        // A long sleeve runs 0.02 past the elbow to meet the forearm, while a short one stops at
        // -0.15.
        Limb(
            top,
            new(shortSleeve ? 0.064f : 0.054f, shortSleeve ? -0.15f : Elbow - 0.02f),
            new(0.066f, -0.025f),
            new(0.052f, 0.012f),
            new(0.02f, 0.03f));
        // Bare skin reaches 0.01 up into the wider sleeve, hiding its end.
        if (shortSleeve)
            Limb(skin, new(0.046f, Elbow - 0.02f), new(0.052f, -0.14f));
    }

    private void Forearm()
    {
        const float Wrist = -Skeleton.ForearmLength;
        if (look.Top == Top.TShirt)
        {
            Limb(skin, new(0.034f, Wrist), new(0.048f, -0.02f), new(0.03f, 0.03f));
            return;
        }

        // The sleeve ends 0.035 above the wrist and the slimmer cuff reaches up to 0.04, so they
        // overlap by 0.005.
        Limb(top, new(0.046f, Wrist + 0.035f), new(0.055f, -0.01f), new(0.035f, 0.035f));
        Limb(look.Top is Top.Jacket or Top.Striped ? accent : top.Darker(0.15f), new(0.041f, Wrist), new(0.043f, Wrist + 0.04f));
    }

    private void Hand(int side)
    {
        var color = look.Has(Extras.Gloves) ? accent : skin;
        // Rings from the fingertips up to the wrist; the lowest is shifted by side, so the two
        // hands curl in mirror image.
        mesh.Loft(color,
            Rectangle(new(-side * 0.016f, -0.125f, 0), new(0.022f, 0.06f)),
            Rectangle(new(0, -0.065f, 0), new(0.046f, 0.084f)),
            Rectangle(new(0, 0.01f, 0), new(0.042f, 0.052f)));
        mesh.Rod(new(0, -0.02f, 0.02f), new(-side * 0.018f, -0.075f, 0.062f), 0.019f, color, 4, 0.013f);
        if (side == Bone.Left && look.Has(Extras.Clipboard))
        {
            mesh.Box(new(0.026f, -0.15f, 0.02f), new(0.012f, 0.2f, 0.28f), Palette.Oak);
            // Thicker than the board but on the same centre, so the paper shows 0.003 proud on
            // both faces.
            mesh.Box(new(0.026f, -0.15f, 0.01f), new(0.018f, 0.165f, 0.22f), Palette.Chalk);
        }
    }

    private void Thigh(int side)
    {
        const float Knee = -Skeleton.ThighLength;
        // Under shorts or a skirt the skin goes up to -0.2, above the lower edge of either, so no
        // gap appears.
        var bare = look.Legs is Legs.Shorts or Legs.Skirt;
        if (bare)
            Limb(skin, new(0.06f, Knee - 0.02f), new(0.074f, -0.2f));
        // Shorts end at -0.29 and are wider there than trousers, which continue 0.02 past the
        // knee.
        if (look.Legs != Legs.Skirt)
            Limb(legs, new(bare ? 0.086f : 0.072f, bare ? -0.29f : Knee - 0.02f), new(0.094f, -0.03f), new(0.06f, 0.05f));
        // A coat gets tails over any legwear, and over a skirt the coat's colour wins.
        if (look.Legs == Legs.Skirt || look.Top == Top.Coat)
            HalfSkirt(side, look.Top == Top.Coat ? top : legs);
        // Each thigh carries nearly half of the apron, which lets it part as the legs move. It
        // ends at -0.33, level with a skirt.
        if (look.Has(Extras.Apron))
            mesh.Box(new(-side * 0.01f, -0.13f, skeleton.Seat.Y / 2 + 0.012f), new(skeleton.Seat.X * 0.48f, 0.4f, 0.02f), accent);
    }

    /// <summary>A skirt or coat tail comes in two halves, which swing with the legs.</summary>
    private void HalfSkirt(int side, Color color)
    {
        // More than half the seat's width, which gives the two sides room to overlap in the
        // middle.
        var half = skeleton.Seat with { X = skeleton.Seat.X * 0.56f };
        mesh.Loft(
            color,
            Octagon(new(side * 0.008f, -0.33f, 0), half + new Vector2(0.07f), 0.04f),
            Octagon(new(-side * 0.012f, 0.03f, 0), half, 0.04f));
    }

    /// <summary>
    /// The lower leg matches Thigh: bare for shorts and skirts, otherwise trousers down to just
    /// above the ankle.
    /// </summary>
    private void Shin()
    {
        const float Ankle = -Skeleton.ShinLength;
        if (look.Legs is Legs.Shorts or Legs.Skirt)
            Limb(skin, new(0.04f, Ankle), new(0.063f, -0.08f), new(0.05f, 0.03f));
        else
            Limb(legs, new(0.058f, Ankle + 0.01f), new(0.073f, -0.02f), new(0.05f, 0.04f));
        // Wider than the trouser leg at both ends, so the boot goes over it.
        if (look.Has(Extras.Boots))
            Limb(Leather, new(0.064f, Ankle - 0.01f), new(0.076f, Ankle + 0.19f));
    }

    /// <summary>
    /// One choice for shoes, boots and belt, so that they match on the same person.
    /// </summary>
    private Color Leather => look.Has(Extras.Badge) || look.LegDye == Dye.Ink ? Palette.Iron : Palette.Walnut;

    private void Shoe()
    {
        // The pattern is tested as a whole before the &&, so boots rule out trainers with a hoodie
        // as well as with a T-shirt.
        var trainer = look.Top is Top.Hoodie or Top.TShirt && !look.Has(Extras.Boots);
        var width = 0.115f * skeleton.Limb;
        // The lower rings are centred ahead of the ankle, which makes the toe longer than the
        // heel.
        mesh.Loft(trainer ? Palette.Chalk : Leather,
            Octagon(new(0, -0.058f, 0.05f), new(width, 0.25f), 0.028f),
            Octagon(new(0, -0.015f, 0.042f), new(width * 0.95f, 0.225f), 0.03f),
            Octagon(new(0, 0.03f, 0), new(width * 0.8f, 0.11f), 0.025f));
        // The sole's top, at -0.056, overlaps the upper's lower edge at -0.058 and so closes the
        // seam.
        mesh.Block(new(0, -0.08f, 0.05f), new(width * 0.92f, 0.024f, 0.235f), trainer ? accent : Palette.Ink);
    }
}
