namespace Quillmoor.Tests.Places;

public sealed class SolidityTests
{
    /// <summary>From the floor to a little above table height, where a walker meets what stands in a room.</summary>
    private const float KneeHeight = 0.2f, WaistHeight = 0.75f;

    /// <summary>Stones, kerbs and steps in the street are walked onto, not into.</summary>
    private const float StepHeight = 0.34f;

    /// <summary>Pictures, switches and panelling on the walls are left out; the walls themselves are solid.</summary>
    private const float WallMargin = 0.3f;

    /// <summary>The street is looked at in squares this wide, and so many facets in one make a part of something.</summary>
    private const float PatchSize = 2;

    private const int FacetsOfAPart = 4;

    /// <summary>The curtains' room reaches a little past the cloth, which a piece may touch.</summary>
    private const float ClothMargin = 0.02f;

    [Theory]
    [InlineData(-1.5f)]
    [InlineData(0)]
    [InlineData(1.2f)]
    public void No_shop_counter_can_be_walked_or_jumped_over_to_the_shopkeepers_side(float alongCounter)
    {
        using var town = Stage.InTown();
        foreach (var shop in town.Sites.Shops)
        {
            var start = shop.Counter.ToWorld(new Vector3(alongCounter, 0, 0));
            town.Teleport(start);
            town.Input.SetKey(Key.Space, true);
            town.TryWalkTo(shop.Keeper.Position + (start - shop.Counter.Position));
            town.Input.SetKey(Key.Space, false);
            town.Wait(1);

            var onward = Vector3.Dot(town.Position - start, shop.Counter.Forward);
            Assert.True(onward < ShopCounterReach, $"In {shop.Name} the player got {onward:0.00} m past the customer's spot.");
        }
    }

    [Fact]
    public void Whatever_stands_in_a_shop_or_a_house_stops_a_walker()
    {
        using var town = Stage.InTown();
        var rooms = town.Sites.Shops.Select(shop => (shop.Name, shop.Interior))
            .Concat(town.Sites.Houses.Select(house => (house.Name, house.Interior)));
        var unstopped = new List<string>();
        foreach (var (name, room) in rooms)
        {
            var inner = new Bounds(room.Min + new Vector3(WallMargin, 0, WallMargin), room.Max - new Vector3(WallMargin, 0, WallMargin));
            unstopped.AddRange(Unstopped(town, middle => inner.Contains(middle), room.Min.Y).Select(middle => $"{name} at {middle}"));
        }

        Assert.Empty(unstopped.Distinct());
    }

    /// <summary>
    /// Stalls, bins, benches, lamps, fences, tables and fountains. Leaves are soft, what is low enough is a step, and a few facets of a round thing may
    /// stand out of its box, but no whole part of one may be left open.
    /// </summary>
    [Fact]
    public void Whatever_stands_in_the_street_stops_a_walker()
    {
        using var town = Stage.InTown();
        var indoors = town.Sites.Shops.Select(shop => shop.Interior).Concat(town.Sites.Houses.Select(house => house.Interior)).ToList();
        var streets = town.Sites.WalkableAreas;
        var patches = Unstopped(
                town,
                middle => !indoors.Any(room => room.Contains(middle))
                    && streets.Any(area => area.Contains(middle with { Y = area.Center.Y })),
                floor: 0, StepHeight, skipLeaves: true)
            .GroupBy(middle => (MathF.Round(middle.X / PatchSize), MathF.Round(middle.Z / PatchSize)))
            .Where(patch => patch.Count() >= FacetsOfAPart)
            .Select(patch => $"{patch.Count()} facets around {patch.First()}");

        Assert.Empty(patches);
    }

    /// <summary>The player owns every house and sets a floor lamp down ever closer to each curtained window's wall.</summary>
    [Fact]
    public void No_piece_is_set_down_into_the_curtains_of_a_window()
    {
        using var town = Stage.InTown(game => game.Progression.HouseOwnedList = [.. Enumerable.Range(1, 8)]);
        var curtains = town.Scene.Objects.Where(each => each.Layer == Quillmoor.Game.Layers.Clearance)
            .Select(each => each.Get<Collider>()!.Bounds).ToList();
        Assert.NotEmpty(curtains);
        var into = new List<string>();
        foreach (var curtain in curtains)
        {
            var room = town.Sites.Houses.Single(house => house.Interior.Contains(curtain.Center)).Interior;
            var toRoom = room.Center - curtain.Center;
            var inward = curtain.Size.X < curtain.Size.Z ? new Vector3(MathF.Sign(toRoom.X), 0, 0) : new Vector3(0, 0, MathF.Sign(toRoom.Z));
            var below = curtain.Center with { Y = room.Min.Y };
            var cloth = new Bounds(curtain.Min + new Vector3(ClothMargin), curtain.Max - new Vector3(ClothMargin));
            foreach (var distance in (ReadOnlySpan<float>)[0.5f, 0.25f, 0])
            {
                town.Give(Wares.FloorLamp);
                town.Teleport(below + inward * (distance + 1.5f), inward.Yaw + 180);
                if (town.TryPlace(Wares.FloorLamp, below + inward * distance) is { } lamp)
                {
                    if (lamp.Object.Get<Collider>()!.Bounds.Overlaps(cloth))
                        into.Add($"A lamp at {lamp.Object.Position}");
                    town.Hold(lamp.Object);
                    town.Deselect();
                }
            }
        }

        Assert.Empty(into);
    }

    /// <summary>The middles of the triangles of the scenery and the bins, at a walker's knees and waist, with nothing solid there.</summary>
    private static List<Vector3> Unstopped(
        Stage town, Func<Vector3, bool> where, float floor, float lowest = KneeHeight, bool skipLeaves = false)
    {
        var models = town.Scene.Objects.Where(each => each.Name is "Scenery" or "Bins" or "Bin").Select(each => each.Get<MeshRenderer>())
            .OfType<MeshRenderer>().Where(renderer => !renderer.Material.Transparent);
        var unstopped = new List<Vector3>();
        foreach (var renderer in models)
        {
            var vertices = renderer.Mesh.Vertices;
            var indices = renderer.Mesh.Indices;
            for (var i = 0; i < indices.Length; i += 3)
            {
                var middle = renderer.Object.Pose.ToWorld((vertices[indices[i]].Position + vertices[indices[i + 1]].Position
                    + vertices[indices[i + 2]].Position) / 3);
                var height = middle.Y - floor;
                if (height >= lowest && height <= WaistHeight && !(skipLeaves && IsLeafy(vertices[indices[i]].Color)) && where(middle)
                    && !town.Scene.Physics.CheckBox(new Pose(middle), new Vector3(0.2f), Quillmoor.Game.Layers.Solids, triggers: false))
                    unstopped.Add(middle);
            }
        }

        return unstopped;
    }

    /// <summary>Green above all: a hedge, a bush, a bed of flowers.</summary>
    private static bool IsLeafy(uint color)
    {
        var (red, green, blue) = (color & 0xFF, (color >> 8) & 0xFF, (color >> 16) & 0xFF);
        return green > red && green > blue;
    }

    /// <summary>The customer stands 1.1 m before the middle of the counter, which is 0.7 m deep.</summary>
    private const float ShopCounterReach = 1.1f - 0.35f;
}
