/*
 * Builds the ground floor of a shop and registers it with the plan's survey. Shop expects the
 * plan's frame to lie at the middle of the building's front, with the back wall towards negative
 * Z. It draws the front, the outer back and the ceiling at street level, then raises the frame to
 * the floor for the counter, staff door, pallets, rug and the design's own stock. The poses taken
 * on the way go into a ShopSite, to which a callback later adds the doors, lights and fans that
 * need a scene root.
 */
namespace Quillmoor.Content.Town.Kit;

/// <summary>What all shops have: a front with a door between two windows, a counter, and a staff door behind it.</summary>
internal static class ShopRooms
{
    /// <summary>From the back wall to the middle of the counter.</summary>
    public const float CounterSetback = 2.6f;

    private const float CounterWidth = 3.6f, CounterHeight = 1;

    /// <summary>How far above the counter a jump is stopped, so that nobody hops over it to the shopkeeper's side.</summary>
    private const float CounterRail = 0.4f;

    extension(Plan plan)
    {
        public Pose Shop(Building building, ShopDesign shop)
        {
            var room = plan.ShopFront(building, shop);
            plan.ShopBack(building);
            var ceiling = new Ceiling(plan, building, room);
            // Taken before the frame is raised to the floor, so the entrance lies at street level.
            var entrance = plan.Here(0, Fronts.Doorstep);
            var floor = building.Footprint.Inset(Rooms.WallThickness);

            using var indoors = plan.At(0, 0, y: Rooms.FloorLevel);
            // South is the back wall of the room, so the counter is measured from there and keeps
            // its distance however deep the building is.
            var counterZ = floor.South + CounterSetback;
            plan.Counter(counterZ, building.Accent);
            var staffDoor = plan.StaffDoor(floor, building.Accent);
            // Pallets line up along the west wall, 0.9, 2.6 and 4.3 from the back wall for the
            // first three. A count of 0 adds none.
            for (var i = 0; i < shop.Pallets; i++)
                plan.Survey.Pallets.Add((shop.Kind, plan.Here(floor.West + 0.85f, floor.South + 0.9f + 1.7f * i, 90)));
            plan.Rug(new Plot(-0.9f, 0.9f, -1.7f, -0.5f), building.Accent);
            plan.Furnish(() => shop.Furnish(plan, floor));

            // The keeper's place is 1.05 behind the middle of the counter and the customer's 1.1
            // before it, turned by 180 to face the keeper.
            var site = new ShopSite
            {
                Kind = shop.Kind,
                Name = shop.Name,
                District = Survey.DistrictOf(entrance),
                Interior = room,
                Keeper = plan.Here(0, counterZ - 1.05f),
                KeeperHome = staffDoor,
                Counter = plan.Here(0, counterZ + 1.1f, 180),
                Entrance = entrance,
            };
            // These poses must be read now: plan.Here answers for the current frame, which is
            // closed by the time a callback could run after this method.
            var (threshold, hinge) = (plan.Here(0, -0.15f), plan.Here(Doors.Width / 2, -0.15f));
            var leaf = Doors.HingedLeaf(building.Accent);
            // The scene objects are made per call, under the root passed in, and put on a copy of
            // the site. One of Door and SlidingDoor is null, depending on the design.
            plan.Survey.Shops.Add(root => site with
            {
                Door = shop.HasSlidingDoor ? null : Doors.Hang(root, "Shop door", hinge, leaf),
                SlidingDoor = shop.HasSlidingDoor ? Doors.HangSliding(root, threshold) : null,
                Lights = ceiling.HangLights(root),
                Fans = ceiling.HangFans(root),
            });
            return entrance;
        }

        private Bounds ShopFront(Building building, ShopDesign shop)
        {
            // Sliding leaves need blind wall to vanish into.
            var (doorWidth, pier) = shop.HasSlidingDoor ? (Doors.SlidingWidth, 2.2f) : (Doors.Width, 1.5f);
            // What is left of half the front after 0.7 at the corner and the pier by the door. A
            // front 10 wide with a hinged door gets windows of 2.8 centred at 2.9, so they run
            // from 1.5 to 4.3; with sliding leaves they are 2.1 wide, centred at 3.25. The front
            // must be wider than 4.4, or 5.8 with sliding leaves, or no width remains.
            var windowWidth = building.Width / 2 - 0.7f - pier;
            var windowX = pier + windowWidth / 2;
            plan.DoorFrame(building.Accent, doorWidth);
            plan.Signboard(shop.Name, building.Width - 0.6f, building.Accent);
            plan.NightLight(new(0, 2.6f, 1.4f), 7);
            foreach (var side in Spread.BothSides)
            {
                plan.Awning(side * windowX, windowWidth + 0.3f, building.Accent);
                plan.WallLantern(side * (doorWidth / 2 + 0.42f), 2);
            }

            return plan.Room(building, shop.Decor, Opening.Doorway(0, doorWidth),
                new(Side.Front, -windowX, windowWidth, Bottom: 0.7f), new(Side.Front, windowX, windowWidth, Bottom: 0.7f));
        }

        /// <summary>The blind walls, and the goods entrance that is always shut.</summary>
        private void ShopBack(Building building)
        {
            // The front is missing here because ShopFront draws it with its openings. Each wall's
            // frame closes before the next one opens.
            foreach (var side in (ReadOnlySpan<Side>)[Side.Left, Side.Back, Side.Right])
            {
                using var wall = building.Wall(plan, side);
                var bricks = building.Look.Wall.Darker(0.12f);
                plan.Brickwork(building.LengthOf(side), Walls.PlinthHeight, Rooms.Height, bricks, perSquareMetre: 1.3f);
            }

            // Turned by 180 so that the door faces away from the building. Local X is thereby
            // reversed, which puts the lantern on the side away from the near corner.
            using var doorway = plan.At(building.Width / 2 - 1.6f, -building.Depth, 180);
            plan.DoorFrame(building.Trim);
            plan.ShutDoor(building.Accent.Darker(0.2f));
            plan.WallLantern(1.2f, 2.1f);
        }

        private void Counter(float z, Color color)
        {
            using var counter = plan.At(0, z);
            plan.Solid(Vector3.Zero, new(CounterWidth, CounterHeight, 0.7f));
            plan.Rail(new(0, CounterHeight, 0), new(CounterWidth, CounterRail, 0.7f));
            plan.Detail.Block(Vector3.Zero, new(CounterWidth, CounterHeight - 0.06f, 0.7f), color);
            plan.Detail.Block(new(0, CounterHeight - 0.06f, 0), new(CounterWidth + 0.14f, 0.06f, 0.84f), Palette.Pine);
            // Four panels, 0.875 apart and 0.7 wide, on the customers' side. They stand 0.006
            // proud of the counter's face at 0.35, so that the two surfaces don't coincide.
            foreach (var x in Spread.Across(CounterWidth - 0.1f, 4))
                plan.Detail.Panel(new(x, 0.16f, 0.356f), 0.7f, 0.64f, color.Darker(0.2f));

            plan.Detail.Taper(new(1.15f, CounterHeight, 0), new(0.46f, 0.42f), new(0.42f, 0.2f), 0.24f, Palette.Iron);
            plan.Detail.Block(new(1.15f, CounterHeight + 0.24f, 0), new(0.3f, 0.13f, 0.07f), Palette.Ink);
            // The finish lasts for this one panel; what is drawn after it must not glow.
            using (plan.Detail.With(Finish.Glowing))
                plan.Detail.Panel(new(1.15f, CounterHeight + 0.27f, 0.04f), 0.22f, 0.07f, Palette.Grass.Lighter(0.3f));
            plan.Detail.Lathe(new(-0.8f, CounterHeight, 0.15f), Palette.Brass, 8,
                new(0.07f, 0), new(0.05f, 0.05f), new(0.01f, 0.08f));
            plan.Detail.Block(new(-1.35f, CounterHeight, 0), new(0.42f, 0.05f, 0.3f), Palette.Chalk);
        }

        private Pose StaffDoor(Plot floor, Color color)
        {
            using var doorway = plan.At(floor.East - 1.3f, floor.South);
            plan.DoorFrame(Palette.Chalk);
            plan.ShutDoor(color.Darker(0.2f));
            // A step into the room from the door, read while the doorway's frame is still open.
            // Shop uses it as the keeper's home.
            return plan.Here(0, 1);
        }
    }
}
