namespace Quillmoor.Content.Vehicles;

/// <summary>The pressings and fittings that car bodies are made of.</summary>
internal static class Coachwork
{
    public static readonly Color Tinted = Color.Hex(0x2A3F50);
    public static readonly Color Chrome = Palette.Steel.Lighter(0.3f);
    public static readonly Color Amber = Color.Hex(0xE8902E);

    private const float Sill = 0.24f;
    private const float ArchGap = 0.075f;
    private const float Shoulder = 0.09f;
    private const float Crown = 0.035f;

    /// <summary>How far paint and glass lie above the panel that they are on.</summary>
    private const float Proud = 0.006f;

    extension(MeshBuilder mesh)
    {
        /// <summary>Draws the right side, and its mirror image on the left.</summary>
        public void BothSides(Action side)
        {
            side();
            using (mesh.Scaled(new Vector3(-1, 1, 1)))
                side();
        }

        /// <summary>The body up to the waist, along an outline from tail to nose, with arches cut for the wheels.</summary>
        public void Shell(Color paint, Chassis chassis, Section[] outline)
        {
            var arch = chassis.WheelRadius + ArchGap;
            float[] axles = [chassis.RearAxle, chassis.FrontAxle];
            float Underside(float z)
            {
                var fromAxle = axles.Min(axle => MathF.Abs(z - axle));
                return fromAxle > arch + 0.001f
                    ? Sill
                    : chassis.WheelRadius + MathF.Sqrt(MathF.Max(0, arch * arch - fromAxle * fromAxle));
            }

            float[] archCuts = [-1.05f, -1, -0.87f, -0.6f, -0.22f, 0.22f, 0.6f, 0.87f, 1, 1.05f];
            var cuts = axles.SelectMany(axle => archCuts.Select(share => axle + share * arch))
                .Concat(outline.Select(section => section.Z));
            mesh.Loft(paint, [.. cuts.Distinct().Order().Select(z => Ring(Section.Along(outline, z), Underside(z)))]);

            var floor = new Vector3(chassis.Track - 0.26f, chassis.WheelRadius + arch - Sill + 0.02f, chassis.Wheelbase + 2 * arch);
            using (mesh.With(Finish.Matte))
                mesh.Block(new Vector3(0, Sill - 0.03f, axles.Average()), floor, Palette.Ink);
        }

        /// <summary>A painted line over bonnet or deck, between two distances from the middle.</summary>
        public void Stripe(Color paint, Section[] outline, float inner, float outer, float rise = Crown)
        {
            Vector3 At(Section section, float x) => new(x, section.Top + rise + Proud, section.Z);
            foreach (var (rear, front) in outline.Zip(outline.Skip(1)))
                mesh.Face(paint, At(rear, inner), At(front, inner), At(front, outer), At(rear, outer));
        }

        /// <summary>
        /// A cabin with glass at both ends, from its corners: foot and top of the rear pillar, top and foot of the front one.
        /// </summary>
        public void Cabin(Color paint, Color roof, Section[] corners)
        {
            var (rearFoot, rearTop, frontTop, frontFoot) =
                (corners[0].Corner, corners[1].Corner, corners[2].Corner, corners[3].Corner);
            Vector3[] eaves = [Mirror(frontTop), frontTop, rearTop, Mirror(rearTop)];
            mesh.Loft(paint, [Mirror(frontFoot), frontFoot, rearFoot, Mirror(rearFoot)], eaves);

            var middle = (frontTop + rearTop) with { X = 0 } / 2;
            Vector3[] Raised(float lift, float scale) =>
                [.. eaves.Select(corner => middle + (corner - middle) * scale + Vector3.UnitY * lift)];
            mesh.Loft(roof, Raised(-0.01f, 1.03f), Raised(0.03f, 1.02f), Raised(0.07f, 0.86f));
            mesh.Pane([frontFoot, frontTop, Mirror(frontTop), Mirror(frontFoot)], 0.05f, 0.95f);
            mesh.Pane([Mirror(rearFoot), Mirror(rearTop), rearTop, rearFoot], 0.08f, 0.92f);
        }

        /// <summary>A window in the right side of a cabin, between two shares of the way from its rear to its front.</summary>
        public void SideWindow(Section[] corners, float from, float to) =>
            mesh.Pane([.. corners.Select(corner => corner.Corner)], from, to);

        /// <summary>The seams and handle of a door on the right.</summary>
        public void Door(Color paint, float x, float rear, float front, float top)
        {
            foreach (var seam in (ReadOnlySpan<float>)[rear, front])
                mesh.Block(new Vector3(x, Sill + 0.08f, seam), new Vector3(0.01f, top - Sill - 0.08f, 0.018f), paint.Darker(0.5f));
            mesh.Box(new Vector3(x, top - 0.05f, rear + 0.16f), new Vector3(0.05f, 0.035f, 0.16f), Chrome);
        }

        public void WingMirror(Vector3 foot, Color paint, float height = 0.11f)
        {
            var head = foot + new Vector3(0.14f, 0.09f, -0.03f);
            mesh.Rod(foot, head, 0.015f, Palette.Iron);
            mesh.BevelBox(head, new Vector3(0.16f, height, 0.07f), 0.02f, paint);
            mesh.Box(head - Vector3.UnitZ * 0.034f, new Vector3(0.11f, height - 0.045f, 0.006f), Palette.Glass);
        }

        /// <summary>A dark opening with bright bars, facing forward.</summary>
        public void Grille(Vector3 center, Vector2 size, int bars)
        {
            mesh.Box(center, new Vector3(size, 0.04f), Palette.Ink);
            for (var bar = 0; bar < bars; bar++)
                mesh.Box(
                    center + new Vector3(0, size.Y * ((bar + 0.5f) / bars - 0.5f), 0.015f),
                    new Vector3(size.X, 0.016f, 0.03f),
                    Chrome);
        }

        public void NumberPlate(Vector3 center, Color color)
        {
            mesh.Box(center, new Vector3(0.42f, 0.11f, 0.02f), color);
            foreach (var x in (ReadOnlySpan<float>)[-0.155f, -0.1f, -0.045f, 0.045f, 0.1f, 0.155f])
                mesh.Box(center + Vector3.UnitX * x, new Vector3(0.032f, 0.06f, 0.026f), Palette.Iron);
        }

        /// <summary>A round lens or bezel that faces along the car.</summary>
        public void Disc(Vector3 center, float radius, float depth, Color color) =>
            mesh.Rod(center - Vector3.UnitZ * depth / 2, center + Vector3.UnitZ * depth / 2, radius, color, sides: 12);

        public void Tailpipe(Vector3 mouth)
        {
            mesh.Disc(mouth + Vector3.UnitZ * 0.15f, 0.045f, 0.3f, Chrome);
            mesh.Disc(mouth, 0.032f, 0.01f, Palette.Ink);
        }

        /// <summary>
        /// Glass on a four-cornered panel: lower left, upper left, upper right and lower right as seen from outside.
        /// </summary>
        private void Pane(Vector3[] panel, float from, float to)
        {
            var outward = Vector3.Cross(panel[1] - panel[0], panel[3] - panel[0]).Normalized * Proud;
            Vector3 At(float across, float up, int layer) =>
                Vector3.Lerp(Vector3.Lerp(panel[0], panel[3], across), Vector3.Lerp(panel[1], panel[2], across), up)
                    + outward * layer;

            const float low = 0.2f, high = 0.92f, seal = 0.012f;
            var (left, right, bottom, top) = (from - seal, to + seal, low - 0.03f, high + 0.03f);
            mesh.Face(Palette.Ink, At(left, bottom, 1), At(left, top, 1), At(right, top, 1), At(right, bottom, 1));
            mesh.Face(Tinted, At(from, low, 2), At(from, high, 2), At(to, high, 2), At(to, low, 2));

            Vector3 Glint(float share, float up) => At(float.Lerp(from, to, share), up, 3);
            mesh.Face(Tinted.Lighter(0.12f), Glint(0.15f, low), Glint(0.35f, high), Glint(0.55f, high), Glint(0.35f, low));
        }
    }

    /// <summary>A body with its lamps dark, and the same lamps alight.</summary>
    /// <param name="lenses">Draws the lamps on the right, in the colours of head lamp and tail lamp, so much thicker.</param>
    public static (Mesh Body, Mesh Lamps) Finished(Action<MeshBuilder> body, Action<MeshBuilder, Color, Color, float> lenses) =>
    (
        MeshBuilder.Make(mesh =>
        {
            using var gloss = mesh.With(Finish.Glossy);
            body(mesh);
            mesh.BothSides(() => lenses(mesh, Palette.Chalk, Palette.Signal.Darker(0.35f), 0));
        }),
        MeshBuilder.Make(mesh =>
        {
            using var glow = mesh.With(Finish.Glowing);
            mesh.BothSides(() => lenses(mesh, Palette.Lamplight.Lighter(0.6f), Color.Hex(0xFF4034), 0.015f));
        }));

    /// <summary>
    /// A tyre on a rim whose spokes show it turning, on the side towards +X; a wheel on the left of a car is this mirrored. The
    /// side towards the car is the tyre alone, for it is only ever seen from beneath.
    /// </summary>
    public static Mesh Wheel(float radius, float width, float rimShare, Color rim, int spokes) => MeshBuilder.Make(mesh =>
    {
        var (half, inner) = (width / 2, radius * rimShare);
        void Half(bool withRim)
        {
            using var onItsSide = mesh.At(Vector3.Zero, roll: 90);
            mesh.Lathe(
                Vector3.Zero,
                Palette.Ink.Lighter(0.05f),
                16,
                new(radius, 0),
                new(radius, half - 0.035f),
                new(radius - 0.04f, half));
            if (!withRim)
                return;

            using var gloss = mesh.With(Finish.Glossy);
            mesh.Cylinder(Vector3.UnitY * half, inner, 0.008f, rim, 16);
            mesh.Cylinder(Vector3.UnitY * half, inner * 0.82f, 0.011f, Palette.Iron, 16);
            mesh.Cone(Vector3.UnitY * half, inner * 0.42f, inner * 0.25f, 0.035f, Chrome);
            for (var spoke = 0; spoke < spokes; spoke++)
            {
                using (mesh.At(Vector3.UnitY * half, yaw: 360f * spoke / spokes))
                    mesh.Block(Vector3.UnitZ * inner / 2, new Vector3(inner * 0.36f, 0.018f, inner * 0.85f), rim);
            }
        }

        // Laid on its side, the half that is turned here faces -X.
        Half(withRim: false);
        using (mesh.Scaled(new Vector3(-1, 1, 1)))
            Half(withRim: true);
    });

    /// <summary>How a wheel at this hub is turned so that its rim faces out: see <see cref="Wheel"/>.</summary>
    public static Vector3 WheelScaleAt(Vector3 hub) => new(hub.X < 0 ? -1 : 1, 1, 1);

    private static Vector3 Mirror(Vector3 point) => point with { X = -point.X };

    private static Vector3[] Ring(Section section, float underside)
    {
        var (z, top, x) = section;
        var crease = MathF.Max(top - Shoulder, underside + 0.02f);
        Vector3[] right =
        [
            new(x - (underside > Sill ? 0 : 0.05f), underside, z),
            new(x, MathF.Min(MathF.Max(underside, Sill + 0.1f) + 0.01f, crease - 0.005f), z),
            new(x, crease, z), new(x - Shoulder, top, z), new(x * 0.5f, top + Crown, z),
        ];
        return [.. right, .. Enumerable.Reverse(right).Select(Mirror)];
    }
}
