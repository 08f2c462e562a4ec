namespace Quillmoor.Game.Town.Npc;

/// <summary>Anyone in the town but the player: someone who can be talked to, hit, knocked out and dragged.</summary>
public abstract class Character(CharacterBody body, InteractionType interactionType)
    : Fixture(body.Outline, interactionType), IPickable, ISinkable
{
    protected const int HitPoints = 1;
    protected const int KnockPoints = 2;

    private const int KnockOutPoints = 5;

    public CharacterBody Body { get; } = body;

    public RigidBody PickUpRigidbody => Body.Ragdoll.PickUpPart;

    public bool IsVisible => Body.IsVisible;

    /// <summary>The hit points taken today.</summary>
    public int HitCount { get; protected set; }

    /// <summary>Lying until the next morning, and ready to be picked up.</summary>
    public bool IsKnockedOut => Body.SphereCollider.Enabled;

    /// <summary>The seconds that are left of its present state.</summary>
    protected float StateCounter { get; set; }

    public override string GetInteractionText() => IsKnockedOut ? "interactionUI.TapToPickUp" : "interactionUI.TapToChat";

    public abstract void Hit();

    public abstract void Knock();

    public abstract void Sink();

    /// <summary>Runs the present state's timer down by this frame.</summary>
    protected bool StateTimeIsUp() => (StateCounter -= Clock.Delta) <= 0;

    /// <summary>Counts a blow.</summary>
    /// <returns>Whether it knocks the character out.</returns>
    protected bool TakeBlow(int points)
    {
        HitCount += points;
        return HitCount >= KnockOutPoints;
    }

    /// <summary>Lets the player target it.</summary>
    protected void StartPlayerInteraction() => Object.Layer = Layers.NPC;

    protected void StopPlayerInteraction() => Object.Layer = Layers.BusyNPC;
}
