using Quillmoor.Game;

namespace Quillmoor.Tests.Player;

public sealed class DraggingTests : IDisposable
{
    private const string DropButton = "movementUI.Drop";

    private readonly Stage stage = new();
    private readonly Dummy dummy;

    public DraggingTests()
    {
        dummy = Dummy.Fell(stage.Scene, new(0, 0, 1.6f));
        stage.Wait(4);
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_felled_body_comes_to_lie_still_and_whole_on_the_ground() =>
        Assert.All(dummy.Object.GetAll<RigidBody>(), part =>
        {
            Assert.InRange(part.Object.Get<Collider>()!.Bounds.Min.Y, -0.03f, 0.4f);
            Assert.InRange(part.Velocity.Length(), 0, 0.05f);
            Assert.InRange(part.Position.DistanceTo(dummy.PickUpRigidbody.Position), 0, 1);
        });

    [Theory]
    [InlineData(0)]
    [InlineData(0.15f)]
    public void A_body_follows_at_a_walk_over_kerbs_and_through_turns_until_it_is_dropped(float kerb)
    {
        stage.PutBlock(new(0, -1, -12), new(40, 1 + kerb, 6));
        InteractionController.Instance.Force(dummy, InteractType.Tap);

        foreach (var corner in new Vector3[] { new(0, 0, -20), new(10, 0, -20), new(-5, 0, -19), new(-5, 0, 0) })
        {
            stage.WalkTo(corner);
            Assert.True(stage.Sees(DropButton), $"The body was lost at {dummy.PickUpRigidbody.Position}.");
            Assert.InRange(dummy.PickUpRigidbody.Position.DistanceTo(stage.Position), 0, 3.2f);
        }

        stage.Press(Key.E);
        stage.WalkTo(new(10, 0, 0));
        Assert.False(stage.Sees(DropButton));
        Assert.True(dummy.PickUpRigidbody.Position.X < 0);
    }

    [Fact]
    public void A_body_that_snags_is_let_go()
    {
        InteractionController.Instance.Force(dummy, InteractType.Tap);
        stage.WalkTo(new(0, 0, -1));
        stage.PutBlock(new(0, 0, -0.4f), new(8, 3, 0.1f));
        stage.Wait(0.5f);
        Assert.True(stage.Sees(DropButton));

        stage.WalkTo(new(0, 0, -6));

        Assert.False(stage.Sees(DropButton));
        Assert.False(InteractionController.Instance.InInteraction);
        Assert.True(dummy.PickUpRigidbody.Position.Z > -0.4f);
    }

    /// <summary>Seventy kilograms in eleven jointed parts.</summary>
    private sealed class Dummy(Outline outline, RigidBody chest) : Fixture(outline, InteractionType.NPCPickUp), IPickable
    {
        public RigidBody PickUpRigidbody => chest;

        public static Dummy Fell(Scene scene, Vector3 feet)
        {
            var root = new SceneObject("Dummy") { LocalPosition = feet };
            var hips = Part(root, new(0, 0.9f, 0), 0.14f, 0.28f, 12);
            var chest = Ball(hips, new(0, 0.25f, 0), 0.16f, 0.36f, 18, swing: 25);
            Ball(chest, new(0, 0.38f, 0), 0.11f, 0.25f, 5, swing: 35);
            foreach (var side in new[] { -1, 1 })
            {
                Hinge(Ball(hips, new(side * 0.1f, 0, 0), 0.08f, -0.44f, 8, swing: 60), -0.44f, 5, 0, 120);
                Hinge(Ball(chest, new(side * 0.22f, 0.3f, 0), 0.05f, -0.3f, 2.5f, swing: 90), -0.3f, 2, -130, 0);
            }

            var dummy = root.Add(new Dummy(root.Add(new Outline()), chest));
            scene.Add(root);
            chest.AddForce(new(0.5f, 0, 3), ForceMode.VelocityChange);
            return dummy;
        }

        public override bool Interact(InteractType type) => true;

        public override string GetInteractionText() => "interactionUI.TapToPickUp";

        public void Hit() { }

        public void Knock() { }

        private static RigidBody Part(SceneObject parent, Vector3 at, float radius, float length, float mass)
        {
            var part = parent.AddChild("Part", at);
            part.Layer = Layers.Ragdoll;
            part.Add(new CapsuleCollider(radius, MathF.Abs(length), Vector3.UnitY * length / 2));
            return part.Add(new RigidBody { Mass = mass, AngularDamping = 3 });
        }

        private static RigidBody Ball(RigidBody parent, Vector3 at, float radius, float length, float mass, float swing)
        {
            var part = Part(parent.Object, at, radius, length, mass);
            part.Object.Add(new BallJoint(part, parent, Vector3.UnitY, swing, twist: 20));
            return part;
        }

        private static void Hinge(RigidBody parent, float length, float mass, float from, float to)
        {
            var part = Part(parent.Object, Vector3.UnitY * length, 0.055f, length, mass);
            part.Object.Add(new HingeJoint(part, parent, Vector3.UnitX, from, to));
        }
    }
}
