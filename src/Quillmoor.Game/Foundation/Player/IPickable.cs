namespace Quillmoor.Game.Foundation.Player;

/// <summary>A body that the player can punch, knock over and drag.</summary>
public interface IPickable
{
    /// <summary>The part by which it is dragged.</summary>
    RigidBody PickUpRigidbody { get; }

    /// <summary>Takes a light blow.</summary>
    void Hit();

    /// <summary>Is knocked down.</summary>
    void Knock();
}
