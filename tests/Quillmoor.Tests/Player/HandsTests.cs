/*
 * Exercises the player's hand: punching with the right button, and holding, throwing and dropping
 * a thing through HoldController. xUnit makes a new instance for each case, so every case gets its
 * own stage, disposed after it. PickUpCan and PutTarget supply the props, and Target records the
 * blows it takes as text.
 */
using Quillmoor.Game;

namespace Quillmoor.Tests.Player;

public sealed class HandsTests : IDisposable
{
    private readonly Stage stage = new();

    private static HoldController Hand => HoldController.Instance;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The charge is how long the button is held: 0.8 seconds still gives a hit and 0.85 a knock,
    /// while at a distance of 2.2 the same charge reaches nothing.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 0.8f, "hit")]
    [InlineData(1.2f, 0.85f, "knock")]
    [InlineData(2.2f, 0.85f, "")]
    public void A_short_punch_hits_a_long_one_knocks_over_and_none_lands_during_the_cooldown(
        float distance, float charge, string blows)
    {
        var target = PutTarget(distance);

        stage.Press(Key.RightButton, charge);
        // This second punch falls within the cooldown. Blows are appended, so if it landed the
        // text would grow to "hithit" and the comparison would fail.
        stage.Press(Key.RightButton, 0.5f);
        Assert.True(stage.Player.Fist.IsShown);
        stage.Wait(0.6f);

        Assert.Equal(blows, target.Blows);
        Assert.False(stage.Player.Fist.IsShown);
    }

    [Fact]
    public void A_punch_whose_button_goes_away_is_taken_back()
    {
        var target = PutTarget(1.2f);
        stage.Input.SetKey(Key.RightButton, true);
        // One second is more than the 0.85 that makes a knock, so letting go normally would have
        // landed a blow.
        stage.Wait(1);

        MovementUI.Instance.Hide();
        stage.Input.SetKey(Key.RightButton, false);
        stage.Frames(2);

        Assert.Empty(target.Blows);
        Assert.False(stage.Player.Fist.IsShown);
    }

    [Fact]
    public void A_held_thing_settles_sways_against_the_look_and_flies_when_thrown()
    {
        var can = PickUpCan();
        Assert.InRange(can.LocalPosition.Length(), 0, 0.001f);

        stage.Input.Look(new(200, 0));
        stage.Frames();
        // A look to the right pushes the can to the left, hence a range below zero that ends at
        // the clamp.
        Assert.InRange(can.LocalPosition.X, -Hand.SwayScale * Hand.SwapClamp, -0.002f);

        Hand.ThrowItem();
        stage.Wait(3);
        Assert.InRange(can.Position.Z, 4, 12);
        Assert.Equal(0.1f, can.Position.Y, 0.02f);
    }

    [Fact]
    public void At_a_wall_a_held_thing_shows_in_front_of_it_and_falls_on_this_side()
    {
        var can = PickUpCan();
        var wall = stage.PutBlock(new(0, 0, 3), new(6, 3, 0.1f));

        Assert.False(stage.TryWalkTo(wall.Position));
        Assert.True(can.Get<MeshRenderer>()!.Material.InFront);
        Hand.DropItem();
        stage.Wait(2);

        // The wall is 0.1 thick around z = 3, so its near face is at 2.95 and a centre up to 2.9
        // is still on the player's side.
        Assert.InRange(can.Position.Z, 2, 2.9f);
        Assert.False(can.Get<MeshRenderer>()!.Material.InFront);
    }

    [Fact]
    public void A_thing_discarded_from_the_hand_is_solid_again_for_its_next_life()
    {
        var can = PickUpCan();

        can.Destroy();
        stage.Frames();

        Assert.False(can.Get<Collider>()!.IsTrigger);
        Assert.False(can.Get<MeshRenderer>()!.Material.InFront);
    }

    private SceneObject PickUpCan()
    {
        var can = stage.Scene.Add("Can", new(1, 0.2f, 1));
        can.Add(new MeshRenderer(new Mesh([], [])));
        can.Add(new BoxCollider(new(0.2f)));
        can.Add(new RigidBody());
        Hand.PickUpItem(can, Vector3.Zero, Vector3.Zero, 10);
        stage.Wait(1);
        return can;
    }

    private Target PutTarget(float distance) =>
        stage.PutBlock(new(0, 0, distance), new(0.5f, 1.8f, 0.5f), Layers.NPC).Add(new Target());

    private sealed class Target : Component, IPickable
    {
        public string Blows { get; private set; } = "";

        public RigidBody PickUpRigidbody => throw new NotSupportedException();

        public void Hit() => Blows += "hit";

        public void Knock() => Blows += "knock";
    }
}
