/*
 * Adds shop furniture to Plan as extension methods, so a shop's Furnish calls them like Plan's
 * own. Most open a frame with plan.At, register a Solid for what stands in the way and draw into
 * plan.Detail in local coordinates, until the frame is disposed. Exhibit and Sample place finished
 * meshes; Stand and GlassCase build a support and put a row of models on it through Sample.
 */
using Quillmoor.Content.Town.Kit;

namespace Quillmoor.Content.Town.Shops;

/// <summary>The shopfitter's pieces, which show off the goods that are really for sale.</summary>
internal static class Fittings
{
    public const float TableTop = 0.78f;

    extension(Plan plan)
    {
        /// <summary>A model that stands on the floor and in the way.</summary>
        public void Exhibit(Mesh model, float x, float z, float yaw)
        {
            using var foot = plan.At(x, z, yaw);
            // The solid is placed by its foot, so the centre's height is dropped. Taking x and z
            // from the bounds keeps the barrier right for a mesh that is not centred on its
            // origin.
            plan.Solid(model.Bounds.Center with { Y = 0 }, model.Bounds.Size);
            plan.Detail.Add(model);
        }

        /// <summary>A model that rests on something else.</summary>
        public void Sample(Mesh model, Vector3 foot, float yaw = 0, float scale = 1)
        {
            // The position is applied before the scale, so that scale changes the model's size and
            // not where it stands. No Solid is added, as the support has its own.
            using var place = plan.Detail.At(foot, yaw);
            using var size = plan.Detail.Scaled(scale);
            plan.Detail.Add(model);
        }

        /// <summary>A stepped stand, with the first half of the models on its upper step.</summary>
        public void Stand(float x, float z, float yaw, Color color, float scale, params Mesh[] models)
        {
            const float Spacing = 0.6f, Step = 0.5f;
            using var foot = plan.At(x, z, yaw);
            // Takes an even number of models, two at least: half of them set the columns, and
            // Chunk throws on a size of zero. Six models give three columns and a width of 1.8.
            var columns = Spread.Across(models.Length / 2 * Spacing, models.Length / 2);
            var width = columns.Length * Spacing;
            plan.Solid(Vector3.Zero, new(width, 1, 2 * Step));
            foreach (var (row, onStep) in models.Chunk(columns.Length).Index())
            {
                // Row 0 is the back step, 0.95 high at z -0.25; row 1 is the front one, 0.6 high
                // at z 0.25.
                var top = new Vector3(0, 0.95f - row * 0.35f, (row - 0.5f) * Step);
                plan.Detail.Block(top with { Y = 0 }, new(width, top.Y - 0.04f, Step), color);
                plan.Detail.Box(top - new Vector3(0, 0.02f, 0), new(width + 0.06f, 0.04f, Step + 0.04f), Palette.Pine);
                foreach (var (across, model) in columns.Zip(onStep))
                {
                    plan.Sample(model, top with { X = across }, plan.Dice.Range(-30f, 30f), scale);
                    // The label hangs just in front of the step's face and below the overhanging
                    // board.
                    plan.Detail.Panel(top + new Vector3(across, -0.16f, Step / 2 + 0.006f), 0.18f, 0.09f, Palette.Chalk);
                }
            }
        }

        /// <summary>A glass-topped case with a row of models on baize.</summary>
        public void GlassCase(float x, float z, float yaw, Color baize, float scale, params Mesh[] models)
        {
            const float Depth = 0.65f, Shelf = 0.72f, Glass = 0.42f;
            using var foot = plan.At(x, z, yaw);
            var width = models.Length * 0.6f;
            plan.Solid(Vector3.Zero, new(width, Shelf + Glass, Depth));
            plan.Detail.Taper(Vector3.Zero, new(width - 0.15f, Depth - 0.15f), new(width, Depth), Shelf, Palette.Walnut);
            plan.Detail.Block(new(0, Shelf, 0), new(width - 0.06f, 0.02f, Depth - 0.06f), baize);
            foreach (var corner in Solids.Rectangle(new(0, Shelf, 0), new(width - 0.03f, Depth - 0.03f)))
                plan.Detail.Block(corner, new(0.03f, Glass + 0.01f, 0.03f), Palette.Brass);
            foreach (var side in Spread.BothSides)
            {
                plan.Detail.Box(new(0, Shelf + Glass, side * (Depth - 0.03f) / 2), new(width, 0.035f, 0.035f), Palette.Brass);
                plan.Detail.Box(new(side * (width - 0.03f) / 2, Shelf + Glass, 0), new(0.035f, 0.035f, Depth), Palette.Brass);
            }

            // One slot of 0.6 per model; the models rest on the baize, whose top is 0.02 above the
            // shelf.
            foreach (var (across, model) in Spread.Across(width, models.Length).Zip(models))
                plan.Sample(model, new(across, Shelf + 0.02f, 0), 70, scale);
            // The glass starts 0.005 above the baize and is slightly narrower than the case, which
            // keeps its faces off those of cloth and frame. It goes into Glazing, apart from the
            // opaque parts in Detail.
            using (plan.Glazing.With(Finish.Glossy))
                plan.Glazing.Block(new(0, Shelf + 0.025f, 0), new(width - 0.02f, Glass - 0.025f, Depth - 0.02f),
                    Palette.Glass.WithAlpha(0.2f));
        }

        /// <summary>A clerk's desk, with a visitor's chair before it.</summary>
        public void Desk(float x, float z, float yaw, Color chairs)
        {
            using var foot = plan.At(x, z, yaw);
            // The clerk sits on the negative z side and the visitor on the positive, so the desk's
            // yaw points towards the visitor. What lies on the desk is measured from TableTop,
            // which has to match the height of the table.
            plan.Table(0, 0, 1.7f, 0.8f, Palette.Oak);
            plan.Detail.Block(new(0.52f, 0.1f, 0), new(0.45f, 0.55f, 0.66f), Palette.Oak.Darker(0.1f));
            plan.Detail.Taper(new(-0.2f, TableTop, -0.1f), new(0.42f, 0.34f), new(0.38f, 0.14f), 0.15f, Palette.Iron);
            plan.Detail.Block(new(-0.2f, TableTop + 0.14f, -0.06f), new(0.24f, 0.2f, 0.01f), Palette.Chalk);
            plan.Detail.Block(new(0.25f, TableTop, 0.1f), new(0.24f, 0.09f, 0.32f), Palette.Cream);
            plan.Detail.Lathe(new(0.65f, TableTop, -0.15f), Palette.Brass, 5, new(0.09f, 0), new(0.015f, 0.03f), new(0.015f, 0.36f));
            plan.Detail.Cone(new(0.65f, TableTop + 0.3f, -0.15f), 0.15f, 0.06f, 0.13f, Palette.Fir);
            plan.Chair(-0.2f, -0.7f, 0, chairs.Darker(0.3f));
            plan.Chair(-0.1f, 0.8f, 190, chairs);
        }

        /// <summary>A pole under the ceiling, hung with bunches that are drying.</summary>
        public void DryingPole(float x, float z, float length)
        {
            const float Height = 2.85f;
            plan.Detail.Rod(new(x, Height, z - length / 2), new(x, Height, z + length / 2), 0.025f, Palette.Oak, 5);
            foreach (var side in Spread.BothSides)
                plan.Detail.Cylinder(new(x, Height, z + side * length / 2), 0.01f, Rooms.Height - Height, Palette.Iron, 3);
            // The number of bunches follows from the pole's length, at a spacing of about 0.35.
            foreach (var along in Spread.Across(length, Spread.Fitting(length, 0.35f)))
            {
                var (drop, color) = (plan.Dice.Range(0.4f, 0.6f),
                    plan.Dice.Pick([Palette.Sage, Palette.Brick, Palette.Ochre, Palette.Leaf]));
                // The bunch is drawn upwards from its lower tip, at Height - drop, and narrows to
                // 0.01 at the pole, so it hangs from there whatever its random length.
                plan.Detail.Lathe(new(x, Height - drop, z + along), color, 5, new(0, 0), new(0.12f, drop * 0.25f), new(0.01f, drop));
            }
        }

        public void Wheelbarrow(float x, float z, float yaw)
        {
            using var foot = plan.At(x, z, yaw);
            // From the ends of the handles to the front of the wheel.
            plan.Solid(new(0, 0, -0.08f), new(0.7f, 0.7f, 1.66f));
            plan.Detail.Taper(new(0, 0.36f, 0), new(0.42f, 0.55f), new(0.7f, 0.95f), 0.3f, Palette.Signal);
            plan.Detail.Ellipsoid(new(0, 0.66f, 0), new(0.32f, 0.14f, 0.44f), Palette.Earth, 6);
            // The wheel is a very short, thick rod lying across the barrow; its centre is as high
            // as its radius, so it touches the floor.
            plan.Detail.Rod(new(-0.04f, 0.19f, 0.55f), new(0.04f, 0.19f, 0.55f), 0.19f, Palette.Ink, 10);
            foreach (var side in Spread.BothSides)
            {
                plan.Detail.Rod(new(side * 0.06f, 0.19f, 0.55f), new(side * 0.3f, 0.58f, -0.9f), 0.025f, Palette.Iron, 4);
                // The legs end under the shafts: at z -0.28 a shaft is at x 0.2 and about 0.41
                // high, and the leg is 0.42.
                plan.Detail.Cylinder(new(side * 0.2f, 0, -0.28f), 0.02f, 0.42f, Palette.Iron, 4);
            }
        }
    }
}
