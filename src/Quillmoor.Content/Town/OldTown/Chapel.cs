/*
 * Builds the chapel and its grounds. Draw first lays lawns, fences and graves in world
 * coordinates, then opens a frame at the chapel door, turned south, in which Tower and Nave work.
 * In that frame z = 0 is the tower's front wall and negative z runs north into the building.
 * Nested frames close in reverse order, so each part leaves the origin as it found it.
 */
using Quillmoor.Content.Town.Kit;

namespace Quillmoor.Content.Town.OldTown;

/// <summary>The chapel, whose spire closes the view up the market square, and its churchyard.</summary>
internal static class Chapel
{
    private const float TowerWidth = 5.6f, TowerHeight = 18;
    private const float NaveWidth = 11, NaveLength = 16, NaveHeight = 7;

    private static readonly Color Masonry = Palette.Cream.Darker(0.06f);

    public static void Draw(Plan plan)
    {
        plan.Lawn(new Plot(-34.5f, -23, 50.5f, 80));
        plan.Lawn(new Plot(-13, -5, 50.5f, 80));
        plan.Lawn(new Plot(-23, -13, 76, 80));
        plan.Fence(-34.3f, 50.7f, -23.2f, 50.7f, Palette.Iron);
        plan.Fence(-12.8f, 50.7f, -5.2f, 50.7f, Palette.Iron);
        Churchyard(plan);
        plan.DealPlace("On the chapel steps", -20.5f, 52, Facing.South);

        using var front = plan.At(-18, 54.5f, Facing.South);
        plan.IdleSpot(-2, 2.2f, 160);
        // Local z = -3 is 0.2 behind the tower's middle, so the siren sits inside the tower. Here
        // reads the open frame, so this can't move above it.
        plan.Survey.CurfewSiren = plan.Here(0, -3, y: 15).Position;
        Tower(plan);
        Nave(plan);
    }

    private static void Tower(Plan plan)
    {
        plan.DoorFrame(Palette.Stone);
        plan.ShutDoor(Palette.Wine);
        Lancet(plan, new(0, 4, 0), 1.3f, 3);
        plan.NightLight(new(0, 5, 3), 14);

        using var middle = plan.At(0, -TowerWidth / 2);
        plan.Mass(Vector3.Zero, new(TowerWidth, TowerHeight, TowerWidth), Masonry);
        // A negative inset grows the empty plot by 2.8 each way into the tower's 5.6 square.
        plan.Chart(MapLayer.Building, new Plot(0, 0, 0, 0).Inset(-TowerWidth / 2));
        foreach (var y in (ReadOnlySpan<float>)[8.6f, 13, TowerHeight])
            plan.Shell.Block(new(0, y, 0), new(TowerWidth + 0.5f, 0.35f, TowerWidth + 0.5f), Palette.Stone);
        plan.Shell.Cone(new(0, TowerHeight + 0.35f, 0), 3, 0, 11, Palette.Teal.Lighter(0.1f));
        plan.Shell.Sphere(new(0, TowerHeight + 11.3f, 0), 0.35f, Palette.Brass, 6);
        foreach (var way in Spread.FourWays)
        {
            // Each quarter turn adds one corner and one wall, so the offsets describe a single
            // side. The second frame then steps out to the wall's face, where z = 0 suits the
            // brickwork, clock and windows.
            using var turned = plan.At(0, 0, way);
            plan.Shell.Cone(new(2.5f, TowerHeight + 0.35f, 2.5f), 0.6f, 0, 2.4f, Palette.Stone, 4);
            plan.Shell.Block(new(2.65f, 0, 2.65f), new(0.8f, 8.6f, 0.8f), Palette.Stone);
            using var wall = plan.At(0, TowerWidth / 2);
            plan.Brickwork(TowerWidth, 0, TowerHeight, Masonry.Darker(0.1f), perSquareMetre: 0.7f, size: 0.7f);
            plan.ClockFace(new(0, 11, 0), 1.25f);
            foreach (var side in Spread.BothSides)
                Lancet(plan, new(side * 0.95f, 14, 0), 0.9f, 2.2f);
        }
    }

    private static void Nave(Plan plan)
    {
        // The tower reaches back to z = -5.6; the extra 0.5 brings the nave's front to -5.1, so
        // the two overlap and no slit shows between them.
        using var middle = plan.At(0, -TowerWidth - NaveLength / 2 + 0.5f);
        plan.Mass(Vector3.Zero, new(NaveWidth, NaveHeight, NaveLength), Masonry.Darker(0.03f));
        plan.Chart(MapLayer.Building, new Plot(-NaveWidth / 2, NaveWidth / 2, -NaveLength / 2, NaveLength / 2));
        using (plan.At(0, 0, y: NaveHeight))
            plan.PitchedRoof(NaveWidth, NaveLength, 5.2f, Masonry.Darker(0.03f), Palette.Slate);
        foreach (var side in Spread.BothSides)
        {
            Lancet(plan, new(side * 4.2f, 2.2f, NaveLength / 2), 1, 2.6f);
            using var wall = plan.At(side * NaveWidth / 2, 0, side * 90);
            plan.Brickwork(NaveLength, 0, NaveHeight, Masonry.Darker(0.12f), perSquareMetre: 0.6f, size: 0.7f);
            foreach (var x in Spread.Across(NaveLength - 1, 4))
                Lancet(plan, new(x, 2.2f, 0), 1.3f, 2.8f);
            foreach (var x in Spread.From(-7.5f, 7.5f, 5))
                plan.Shell.Taper(new(x, 0, 0), new(0.7f, 1.4f), new(0.7f, 0.3f), 6.2f, Palette.Stone);
        }
    }

    /// <summary>
    /// Draws a pointed window whose tip rises 0.8 of its width above the straight sides: 1.3 by 3
    /// peaks at 3 + 0.65 * 1.6 = 4.04. The pane is deeper than its stone surround (0.24 against
    /// 0.16), so it stands out in front of it. The foot lies on the wall's face, with z pointing
    /// outwards.
    /// </summary>
    private static void Lancet(Plan plan, Vector3 foot, float width, float height)
    {
        Vector2[] Outline(float half, float top) => [new(-half, 0), new(half, 0),
            new(half, top), new(0, top + half * 1.6f), new(-half, top)];
        plan.Shell.Prism(foot - new Vector3(0, 0.16f, 0), 0.16f, Palette.Stone, Outline(width / 2 + 0.16f, height + 0.2f));
        using (plan.Shell.With(Finish.LitWindow))
            plan.Shell.Prism(foot, 0.24f, Palette.Ochre.Lighter(0.2f), Outline(width / 2, height));
        // Adds only 0.7 of the width to the height, so the bar stops just short of the tip. At
        // 0.135 it clears the pane's face, which is at 0.12.
        plan.Detail.Panel(foot + new Vector3(0, 0, 0.135f), 0.07f, height + width * 0.7f, Palette.Stone);
    }

    private static void Churchyard(Plan plan)
    {
        foreach (var x in Spread.From(-32, -26.5f, 3))
        {
            foreach (var z in Spread.From(55, 67, 4))
            {
                using var grave = plan.At(x, z, plan.Dice.Range(-8f, 8));
                // One height serves both the solid and the drawn stone, so they agree up to the
                // shoulders; the crown rises 0.18 above the solid.
                var height = plan.Dice.Range(0.6f, 1);
                plan.Solid(Vector3.Zero, new(0.7f, height, 0.25f));
                plan.Detail.Prism(Vector3.Zero, 0.16f, plan.Vary(Palette.Stone, 0.15f),
                    new(-0.35f, 0), new(0.35f, 0), new(0.35f, height), new(0.15f,
                        height + 0.18f), new(-0.15f, height + 0.18f), new(-0.35f, height));
            }
        }

        plan.Tree(-29, 74, 1.6f);
        plan.Tree(-8.6f, 56, 1.2f);
    }
}
