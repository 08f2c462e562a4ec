/*
 * Builds the camera and the player, a body with a head that carries the view, the fist and the
 * held item, and then the drag panel and the water volumes. The player is put together outside the
 * scene and added once its body, controller and holder are in place. InteractionSetup must have
 * run before, since the drag panel goes on its controller's object.
 */
using Quillmoor.Content.People;
using Quillmoor.Content.Town;
using Quillmoor.Game;

namespace Quillmoor.Content.Scenes;

/// <summary>The player's body, view and hands, and the water that they may fall into.</summary>
internal static class PlayerSetup
{
    /// <summary>
    /// Shared by the capsule, the flat base and the navigation presence, so that people keep clear
    /// of the same width that collides.
    /// </summary>
    private const float Radius = 0.3f;
    private const float Height = 1.8f;

    public static void Build(Scene scene, Sites sites, FaderUI fader)
    {
        MovementScreen.Build(scene);
        scene.Add("Camera").Add(new Camera());

        // Only the position of the spawn is used here; the controller receives the whole spawn
        // pose.
        var player = new SceneObject("Player")
        {
            Tag = Tags.Player,
            Layer = Layers.Player,
            Pose = new Pose(sites.InitialSpawn.Position),
        };
        var head = player.AddChild("Head");
        head.Add(new VirtualCamera { FieldOfView = 62 });
        // The body is built first, as an argument, so the controller is created with its colliders
        // and rigid body already on the player.
        player.Add(new PlayerController(AddBody(player), Layers.Solids | LayerMask.Of(Layers.Placeable))
        {
            MoveSpeed = 4.6f,
            InputMovementSmooth = 14,
            JumpForce = 0.55f,
            InitialSpawnPoint = sites.InitialSpawn,
            Head = head.Add(new PlayerHead { EyeHeight = 1.65f, PitchLimit = 85, TurnSpeed = 4 }),
            Fader = fader,
            Fist = AddFist(head),
        });
        player.Add(new NavPresence { Radius = Radius });
        AddHolder(head);
        scene.Add(player);

        var dragAnchor = player.AddChild("Drag anchor", new Vector3(0, 1.1f, 0));
        var drag = InteractionSetup.AddPanel(new NPCPickUpInteraction(dragAnchor) { TrailingDistance = 1.4f });
        MovementScreen.BuildDragging(scene, drag);
        foreach (var water in sites.Water)
            AddWater(scene, water);
    }

    private static RigidBody AddBody(SceneObject player)
    {
        // Reaches from StepHeight up to Height and leaves the space below free for the legs. If
        // the step were 0.3, the capsule would be 1.5 tall and centred at 1.05, so it would span
        // 0.3 to 1.8.
        player.Add(
            new CapsuleCollider(Radius, Height - PlayerLegs.StepHeight, Vector3.UnitY * (Height + PlayerLegs.StepHeight) / 2));

        // Flat underneath, or the capsule's round end would ride up on beds and benches.
        const int sides = 16;
        // Sixteen corners, 22.5 degrees apart, on a circle as wide as the capsule.
        var ring = Enumerable.Range(0, sides).Select(side => Maths.Euler(0, side * 360f / sides).Rotate(Vector3.UnitZ * Radius));
        // Each corner is used twice, at StepHeight and at 0.7, which gives a prism with 32 points.
        // Its underside is level with the capsule's lowest point, so the flat face meets an edge
        // first.
        player.Add(new ConvexCollider(
            [.. ring.SelectMany(corner => new[] { corner with { Y = PlayerLegs.StepHeight }, corner with { Y = 0.7f } })]));
        // Rotation is frozen so that contacts cannot tip the player over.
        return player.Add(new RigidBody { Mass = 70, Friction = 0, FreezeRotation = true });
    }

    private static PlayerFist AddFist(SceneObject head) => head.Add(new PlayerFist(PlayerArm.AddPunching(head))
    {
        PunchCheckTransform = head.AddChild("Punch", new Vector3(0, -0.15f, 1)),
        PunchLayerMask = Layers.People,
    });

    private static void AddHolder(SceneObject head)
    {
        // To the right of, below and in front of the eyes, where a held item shows in the view.
        var holder = head.AddChild("Holder", new Vector3(0.28f, -0.27f, 0.58f));
        head.Add(new HoldController
        {
            HolderTransform = holder,
            HolderAnimator = PlayerArm.AddBobbing(holder),
            Walls = Layers.Solids,
            SwayScale = 0.05f,
            SwapClamp = 1,
            SwapRotationSpeed = 5,
            ForwardThrowForce = 6.5f,
            UpwardThrowForce = 2.2f,
        });
    }

    private static void AddWater(Scene scene, Bounds bounds)
    {
        var water = scene.Add("Water", bounds.Center);
        water.Layer = Layers.Water;
        // The box is a trigger, so the player sinks into the water instead of standing on it.
        water.Add(new Water(water.Add(new BoxCollider(bounds.Size) { IsTrigger = true })));
    }
}
