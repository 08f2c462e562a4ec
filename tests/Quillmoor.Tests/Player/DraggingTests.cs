/*
 * Checks how a felled body behaves when a player drags it: it settles, follows, and is let go when
 * dropped, snagged or left far behind. The constructor puts a Dummy before the player and fells
 * it, so the tests start from a body already lying down. They then tap it to take hold, move the
 * player, and read the drop button or InteractionController to learn whether the hold lasts.
 */
using Quillmoor.Content.People;
using Quillmoor.Content.People.Looks;
using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Tests.Player;

public sealed class DraggingTests : IDisposable
{
    private const string DropButton = "movementUI.Drop";

    /// <summary>
    /// xUnit creates a new instance for each test case, so stage and dummy are never shared.
    /// </summary>
    private readonly Stage stage = new();
    private readonly Dummy dummy;

    public DraggingTests()
    {
        var person = Person.Build("Dummy", Uniforms.Mover, new Pose(0, 0, 1.3f));
        dummy = person.Object.Add(new Dummy(person.Body));
        stage.Scene.Add(person.Object);
        // The dummy must be in the scene before this press, which fells it; the wait lets the
        // ragdoll settle.
        stage.Press(Key.RightButton, 1);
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
    [InlineData(0.15f)]
    [InlineData(0.2f)]
    [InlineData(0.3f)]
    public void A_body_follows_at_a_walk_over_kerbs_and_through_turns_until_it_is_dropped(float kerb)
    {
        // The block spans z -15 to -9 with its top at the kerb's height, so the route crosses it
        // going out and coming back.
        stage.PutBlock(new(0, -1, -12), new(40, 1 + kerb, 6));
        stage.Tap(dummy.Object);

        foreach (var corner in new Vector3[] { new(0, 0, -20), new(10, 0, -20), new(-5, 0, -19), new(-5, 0, 0) })
        {
            stage.WalkTo(corner);
            Assert.True(stage.Sees(DropButton), $"The body was lost at {dummy.PickUpRigidbody.Position}.");
            Assert.InRange(dummy.PickUpRigidbody.Position.DistanceTo(stage.Position), 0, 3.2f);
        }

        stage.Press(Key.E);
        // The last corner was at x -5, so a body still in tow would be drawn towards positive x.
        stage.WalkTo(new(10, 0, 0));
        Assert.False(stage.Sees(DropButton));
        Assert.True(dummy.PickUpRigidbody.Position.X < 0);
    }

    [Fact]
    public void A_body_that_snags_is_let_go()
    {
        stage.Tap(dummy.Object);
        stage.WalkTo(new(0, 0, -1));
        // The wall comes down between player and body. That alone must not end the hold; walking
        // on to z -6 must.
        stage.PutBlock(new(0, 0, -0.4f), new(8, 3, 0.1f));
        stage.Wait(0.5f);
        Assert.True(stage.Sees(DropButton));

        stage.WalkTo(new(0, 0, -6));

        Assert.False(stage.Sees(DropButton));
        Assert.False(InteractionController.Instance.InInteraction);
        Assert.True(dummy.PickUpRigidbody.Position.Z > -0.4f);
    }

    [Fact]
    public void A_body_is_not_slung_after_a_player_who_is_suddenly_far_away()
    {
        stage.Tap(dummy.Object);
        stage.Teleport(new(80, 0, 0));
        stage.Wait(1);

        Assert.False(InteractionController.Instance.InInteraction);
        // The body fell near x 0, so even a brief pull towards x 80 would show here.
        Assert.InRange(dummy.PickUpRigidbody.Position.X, -2, 2);
    }

    private sealed class Dummy(CharacterBody body) : Character(body, InteractionType.NPCPickUp)
    {
        public override bool Interact(InteractType type) => true;

        public override void Hit() { }

        /// <summary>
        /// The ragdoll starts here; Hit and Sink do nothing.
        /// </summary>
        public override void Knock() => Body.EnableRagdoll(knockedOut: true);

        public override void Sink() { }
    }
}
