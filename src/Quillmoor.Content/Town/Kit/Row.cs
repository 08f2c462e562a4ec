namespace Quillmoor.Content.Town.Kit;

/// <summary>Buildings that stand wall to wall along a street, added from west to east or from south to north.</summary>
/// <param name="line">The z of the fronts when they face north or south, else their x.</param>
internal sealed class Row(Plan plan, float facing, float line, float from, float depth = 10) : IDisposable
{
    private static readonly Color[] Accents = [Palette.Teal, Palette.Navy, Palette.Wine,
        Palette.Fir, Palette.Denim, Palette.Signal.Darker(0.15f)];

    private float next = from;
    private (Building Building, float Middle)? last;

    /// <summary>False where the backs stand against something else.</summary>
    public bool HasBacks { get; init; } = true;

    private Side FirstSide => facing is Facing.North or Facing.West ? Side.Left : Side.Right;

    private Side LastSide => FirstSide == Side.Left ? Side.Right : Side.Left;

    /// <summary>A house whose door stays shut.</summary>
    /// <returns>Its doorstep.</returns>
    public Pose Dwelling(Look look) => Add(look, building => plan.DwellingFront(building, residents: null));

    public Pose Customer(Look look) => Add(look, building => plan.DwellingFront(building, plan.Survey.CustomerHomes));

    public Pose Dealer(Look look) => Add(look, building => plan.DwellingFront(building, plan.Survey.DealerHomes));

    /// <summary>A business that the player has no dealings with.</summary>
    public Pose Business(Look look, string name) => Add(look, building => plan.BusinessFront(building, name));

    public Pose PoliceStation(Look look, int officers) => Add(look, building => plan.PoliceFront(building, officers));

    public Pose Shop(Look look, ShopDesign shop) => Add(look, building => plan.Shop(building, shop), isHollow: true);

    public Pose House(Look look, HouseDesign house) => Add(look, building => plan.House(building, house), isHollow: true);

    /// <summary>Raises a building and has its ground floor drawn.</summary>
    public Pose Add(Look look, Func<Building, Pose> groundFloor, bool isHollow = false)
    {
        // No two roofs meet at one height, where they would flicker.
        var height = Building.LevelOf(look.Floors) + plan.Dice.Range(0.15f, 0.75f);
        var building = new Building(look, look.Depth ?? depth, height,
            look.Accent ?? plan.Dice.Pick(Accents))
        { IsHollow = isHollow };
        var middle = next + look.Width / 2;
        if (last is var (previous, previousMiddle))
        {
            using (At(previousMiddle))
                plan.DressAbove(previous, LastSide, building);
        }

        using var site = At(middle);
        plan.Raise(building);
        if (last is var (neighbour, _))
            plan.DressAbove(building, FirstSide, neighbour);
        else
            plan.Dress(building, FirstSide);
        if (HasBacks)
            plan.Dress(building, Side.Back);

        next += look.Width;
        last = (building, middle);
        return groundFloor(building);
    }

    /// <summary>Leaves room for a passage or a garden.</summary>
    public void Gap(float width)
    {
        if (last is var (building, middle))
        {
            using (At(middle))
                plan.Dress(building, LastSide);
        }

        next += width;
        last = null;
    }

    /// <summary>Gives the last building its end wall.</summary>
    public void Dispose() => Gap(0);

    private Plan.Scope At(float middle) =>
        facing is Facing.North or Facing.South ? plan.At(middle, line, facing) : plan.At(line, middle, facing);
}
