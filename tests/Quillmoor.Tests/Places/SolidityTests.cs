namespace Quillmoor.Tests.Places;

public sealed class SolidityTests
{
    /// <summary>From the floor to a little above table height, where a walker meets what stands in a room.</summary>
    private const float KneeHeight = 0.2f, WaistHeight = 0.75f;

    /// <summary>Pictures, switches and panelling on the walls are left out; the walls themselves are solid.</summary>
    private const float WallMargin = 0.3f;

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
        var scenery = town.Scene.Objects.Where(each => each.Name == "Scenery").Select(each => each.Get<MeshRenderer>()!)
            .Where(renderer => !renderer.Material.Transparent).ToList();
        var rooms = town.Sites.Shops.Select(shop => (shop.Name, shop.Interior))
            .Concat(town.Sites.Houses.Select(house => (house.Name, house.Interior)));
        var unstopped = new List<string>();
        foreach (var (name, room) in rooms)
        {
            var inner = new Bounds(room.Min + new Vector3(WallMargin, 0, WallMargin), room.Max - new Vector3(WallMargin, 0, WallMargin));
            foreach (var renderer in scenery)
            {
                var vertices = renderer.Mesh.Vertices;
                var indices = renderer.Mesh.Indices;
                for (var i = 0; i < indices.Length; i += 3)
                {
                    var middle = (vertices[indices[i]].Position + vertices[indices[i + 1]].Position
                        + vertices[indices[i + 2]].Position) / 3;
                    var height = middle.Y - room.Min.Y;
                    if (height is >= KneeHeight and <= WaistHeight && inner.Contains(middle)
                        && !town.Scene.Physics.CheckBox(new Pose(middle), new Vector3(0.2f), Quillmoor.Game.Layers.Solids, triggers: false))
                        unstopped.Add($"{name} at {middle}");
                }
            }
        }

        Assert.Empty(unstopped.Distinct());
    }

    /// <summary>The customer stands 1.1 m before the middle of the counter, which is 0.7 m deep.</summary>
    private const float ShopCounterReach = 1.1f - 0.35f;
}
