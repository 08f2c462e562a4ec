/*
 * Builds the houses for sale and registers them with the survey. House stands at street level
 * behind a hinged door, while Loft sits on a roof and is reached by a pair of elevators. Both make
 * the room, let FitOut furnish it and fill in a HouseSite, then move the origin to the street door
 * and call PutOnSale. That adds a function to plan.Survey.Houses which creates the scene objects
 * under a given root. Poses are taken with plan.Here while drawing, because they depend on the
 * origin of that moment.
 */
namespace Quillmoor.Content.Town.Kit;

/// <summary>The houses for sale. Door, switches, sinks and workers keep to a strip along the front; the rest is free floor.</summary>
internal static class HouseRooms
{
    /// <summary>
    /// Depth of the strip behind the front wall. The Floors of a site end where it begins.
    /// </summary>
    private const float FrontStrip = 1.8f;
    private const float SwitchHeight = 1.35f;

    extension(Plan plan)
    {
        public Pose House(Building building, HouseDesign house)
        {
            var doorX = building.Width / 2 - 2;
            // A rented house keeps its back wall whole, and its shelf stands there.
            var backWindows = house.IsRented ? [] : WindowsAlong(Side.Back, building.Width);
            var room = plan.Room(building, house.Decor,
                [Opening.Doorway(doorX, Doors.Width), .. WindowsBeside(doorX, building), .. backWindows]);
            // Must come before the origin moves to the doorway, since FitOut measures from the
            // middle of the front and takes doorX separately.
            var site = plan.FitOut(building, house, room, doorX, Doors.Width);
            var ceiling = new Ceiling(plan, building, room);

            using var doorway = plan.At(doorX, 0);
            plan.DoorFrame(building.Trim);
            var (hinge, leaf) = (plan.Here(Doors.Width / 2, -0.15f, y: Rooms.FloorLevel), Doors.HingedLeaf(building.Accent));
            return plan.PutOnSale(house, Doors.Width, ceiling,
                root => site with { Door = Doors.Hang(root, "House door", hinge, leaf) });
        }

        /// <summary>A house on the roof of a building, with an elevator from the street.</summary>
        public Pose Loft(Building building, HouseDesign house)
        {
            var doorX = building.Width / 2 - 4;
            // The street pose has to be taken before the origin is raised to the roof. The one
            // upstairs is filled in further down.
            var (street, upstairs) = (plan.Here(doorX, 0.06f), default(Pose));
            HouseSite site;
            Ceiling ceiling;
            using (plan.At(0, 0, y: building.Height + 0.2f))
            {
                var sides = new[] { Side.Left, Side.Back,
                    Side.Right }.SelectMany(side => WindowsAlong(side, building.LengthOf(side), 0.7f));
                // No doorway is cut, as the elevator is set against the inner face of the wall.
                // Passing doorX less 0.4 ends the windows that much further from it than in House.
                var room = plan.Room(building, house.Decor, [.. WindowsBeside(doorX - 0.4f, building), .. sides]);
                site = plan.FitOut(building, house, room, doorX, Doors.SlidingWidth);
                ceiling = new Ceiling(plan, building, room);
                plan.Mass(new(0, Rooms.Height, -building.Depth / 2), new(building.Width, 0.5f, building.Depth), building.Look.Wall);
                using (plan.At(0, -building.Depth / 2, y: Rooms.Height + 0.5f))
                    plan.FlatRoof(building.Width, building.Depth, building.Look.Wall);
                // Turned round, so the surround faces into the room and 0.06 in front of it is
                // indoors.
                using (plan.At(doorX, -Rooms.WallThickness, 180, Rooms.FloorLevel))
                {
                    plan.ElevatorSurround();
                    upstairs = plan.Here(0, 0.06f);
                }
            }

            // Street windows stop 3 short of the elevator, leaving wall for the sign and the
            // seller.
            foreach (var x in Walls.Bays(building.Width).Where(x => x < doorX - 3))
                plan.Window(new(x, 1.15f, 0), building.Trim);
            // The origin is back at street level here, so the sign, lantern and seller go beside
            // the lower door.
            using var doorway = plan.At(doorX, 0);
            plan.ElevatorSurround();
            var outside = plan.Here(0, Fronts.Doorstep + 0.4f);
            // Each elevator gets its own pose and then the pose it leads to: from the street to
            // Spawn, from upstairs to the pavement.
            return plan.PutOnSale(house, Doors.SlidingWidth, ceiling, root => site with
            {
                ElevatorIn = Doors.HangElevator(root, street, site.Spawn),
                ElevatorOut = Doors.HangElevator(root, upstairs, outside),
            });
        }

        private HouseSite FitOut(Building building, HouseDesign house, Bounds room, float doorX, float doorWidth)
        {
            using var indoors = plan.At(0, 0, y: Rooms.FloorLevel);
            var floor = building.Footprint.Inset(Rooms.WallThickness);
            // Switches and workers line up leftwards from the door: light switch, save switch 0.5
            // on, first worker 1.1 on. The sinks and workers share the middle line of the strip.
            var (switchX, stripZ) = (doorX - doorWidth / 2 - 0.5f, floor.North - FrontStrip / 2);
            var sink = plan.Here(floor.West + 0.35f, stripZ, 90);
            plan.Furnish(() => house.Decorate(plan, floor));
            plan.Rug(new Plot(doorX - 0.7f, doorX + 0.7f, -1.4f, -0.5f), building.Accent);
            // Fills in only what belongs indoors. The caller adds the door or elevators, and
            // PutOnSale the entrance, seller, lights, fans, sign and barriers. A building 16 wide
            // or more gets a second sink at the east wall.
            return new HouseSite
            {
                Id = house.Id,
                Name = house.Name,
                District = Survey.DistrictOf(plan.Origin),
                Interior = room,
                Spawn = plan.Here(doorX - 0.4f, floor.North - FrontStrip + 0.3f, 205),
                SellerHome = house.SellerHome,
                Sinks = building.Width < 16 ? [sink] : [sink, plan.Here(floor.East - 0.35f, stripZ, 270)],
                LightSwitch = plan.Here(switchX, floor.North, 180, SwitchHeight),
                SaveSwitch = plan.Here(switchX - 0.5f, floor.North, 180, SwitchHeight),
                Floors = [plan.Between(new(floor.West, 0, floor.South), new(floor.East, 0, floor.North - FrontStrip))],
                WorkerSpots = [.. Spread.From(switchX - 1.1f, floor.West + 2.2f,
                    house.WorkerSpots).Select(x => plan.Here(x, stripZ, 180))],

                // A bust sends the player to the newest house. With no bed there, the way to one would lead past the officers again.
                Bed = plan.Here(floor.East - 0.9f, floor.South + 1.25f),
                Shelf = house.IsRented ? plan.Here(floor.East - 2.9f, floor.South + 0.45f) : null,
            };
        }

        /// <summary>Adds what is seen from the street, with the origin on the threshold.</summary>
        private Pose PutOnSale(HouseDesign house, float doorWidth, Ceiling ceiling, Func<SceneObject, HouseSite> withDoors)
        {
            // These poses are fixed now and captured, since the function added below may run after
            // the origin has moved.
            var (entrance, seller) = (plan.Here(0, Fronts.Doorstep), plan.Here(-doorWidth / 2 - 1.5f, 1.3f));
            var (board, threshold) = (plan.Here(-doorWidth / 2 - 3, 0.9f), plan.Here(0, 0.26f));
            plan.WallLantern(doorWidth / 2 + 0.45f, 2.1f);
            plan.NightLight(new(0, 2.6f, 1.4f), 7);
            plan.Detail.Block(new(0, 2.78f, 0.05f), new(2.6f, 0.42f, 0.1f), Palette.Ink);
            // The board's front is at 0.1, so the letters float 0.02 before it, centred on its
            // height.
            plan.Write(house.Name, new(0, 2.99f, 0.12f), 0.24f, 2.4f, Palette.Lamplight);
            // Starts from the site with its doors and copies it with the rest, so everything hung
            // here shares one root. A rented house gets a different sign and no grille.
            plan.Survey.Houses.Add(root => withDoors(root) with
            {
                Entrance = entrance,
                Seller = seller,
                Lights = ceiling.HangLights(root),
                Fans = ceiling.HangFans(root),
                ForSaleObjects = [SaleSigns.Board(root, board, house.IsRented ? "TO LET" : "FOR SALE")],
                Barriers = house.IsRented ? [] : [SaleSigns.Grille(root, threshold, doorWidth)],
            });
            return entrance;
        }

        private void ElevatorSurround()
        {
            plan.DoorFrame(Palette.Ink, Doors.SlidingWidth);
            plan.Detail.Block(new(1.5f, 1.1f, 0.02f), new(0.16f, 0.32f, 0.04f), Palette.Brass);
            // The finish covers only the button. It sits at the middle of the brass plate and
            // 0.005 in front of it.
            using (plan.Detail.With(Finish.Glowing))
                plan.Detail.Disc(new(1.5f, 1.26f, 0.045f), 0.045f, Palette.Lamplight);
        }
    }

    /// <summary>
    /// Spreads the windows over the length less 3, keeping them away from the corners, while their
    /// number follows from the full length.
    /// </summary>
    private static Opening[] WindowsAlong(Side side, float length, float bottom = 0.95f) =>
        [.. Spread.Across(length - 3, Spread.Fitting(length, 4.2f)).Select(x => new Opening(side, x, 2.6f, bottom, Top: 2.8f))];

    /// <summary>Windows in the front, leaving wall for the switches beside the door.</summary>
    private static Opening[] WindowsBeside(float doorX, Building building)
    {
        // The free stretch lies off centre, so its midpoint is added to each offset. A width of 14
        // with the door at 5 gives -6.4 to 2.8, a span of 9.2 around -1.8.
        var (left, right) = (0.6f - building.Width / 2, doorX - 2.2f);
        return [.. Spread.Across(right - left,
            Spread.Fitting(right - left, 3)).Select(x => new Opening(Side.Front, x + (left + right) / 2, 2))];
    }
}
